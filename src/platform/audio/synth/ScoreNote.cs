namespace Ribbonfall.Platform;

/// <summary>One note, placed in time. It glides from <c>Pitch</c> to <c>EndPitch</c>, which are MIDI note numbers.</summary>
readonly record struct ScoreNote(ScoreTrack Track, double Start, double Seconds, int Pitch, int EndPitch, double Velocity);
