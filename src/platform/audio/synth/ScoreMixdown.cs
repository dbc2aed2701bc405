namespace Ribbonfall.Platform;

/// <summary>One rendering of a score. In a loop, whatever rings past the end comes round to the start.</summary>
sealed class ScoreMixdown
{
    // Low notes sit a little left of their track and high ones right, as on a keyboard.
    const double PanPerSemitone = 0.012;

    // No player strikes two notes quite alike.
    const double Unevenness = 0.12;

    readonly Score score;
    readonly float[] stereo;
    readonly float[] reverbSend;

    ScoreMixdown(Score score)
    {
        this.score = score;
        stereo = new float[2 * score.Frames];
        reverbSend = new float[score.Frames];
    }

    public static float[] Render(Score score)
    {
        var mix = new ScoreMixdown(score);
        mix.AddNotes();
        mix.AddReverb();
        mix.FadeTail();
        Scale(mix.stereo, Gain(score.PeakDecibels) / Math.Max(Peak(mix.stereo), 1e-6f));
        return mix.stereo;
    }

    void AddNotes()
    {
        var random = new Random(0);
        foreach (var notes in score.Notes.GroupBy(ToneOf))
        {
            var samples = notes.Key.Render();
            foreach (var note in notes)
                Add(note, samples, Gain(note.Track.Decibels) * (float)(note.Velocity * (1 - Unevenness * random.NextDouble())));
        }
    }

    // Lengths are rounded to the millisecond, so that notes written alike share a tone.
    static SynthTone ToneOf(ScoreNote note) =>
        new(note.Track.Instrument, note.Pitch, note.EndPitch, Score.ToFrames(Math.Round(note.Seconds, 3)));

    void Add(ScoreNote note, ReadOnlySpan<float> samples, float gain)
    {
        var pan = Math.Clamp(note.Track.Pan + PanPerSemitone * (note.Pitch - note.Track.Instrument.HomePitch), -1, 1);
        var (right, left) = MathF.SinCos((float)(pan + 1) * MathF.PI / 4);
        var send = (float)note.Track.ReverbSend;
        var (output, sent) = (stereo, reverbSend);
        var frame = Score.ToFrames(note.Start);
        foreach (var sample in samples)
        {
            if (frame >= sent.Length)
            {
                if (!score.Loops)
                    return;
                frame %= sent.Length;
            }
            var scaled = sample * gain;
            output[2 * frame] += scaled * left;
            output[2 * frame + 1] += scaled * right;
            sent[frame++] += scaled * send;
        }
    }

    void AddReverb()
    {
        var reverb = new SynthReverb();
        var frames = score.Frames;
        // A loop starts in a hall that has just heard its end.
        var leadIn = score.Loops ? Score.ToFrames(2 * SynthReverb.DecaySeconds) : 0;
        for (var frame = -leadIn; frame < 0; frame++)
            reverb.Process(reverbSend[(frame % frames + frames) % frames]);

        for (var frame = 0; frame < frames; frame++)
        {
            var (left, right) = reverb.Process(reverbSend[frame]);
            stereo[2 * frame] += left;
            stereo[2 * frame + 1] += right;
        }
    }

    void FadeTail()
    {
        var tail = stereo.AsSpan(stereo.Length - 2 * score.TailFrames);
        for (var i = 0; i < tail.Length; i++)
            tail[i] *= 0.5f + 0.5f * MathF.Cos(MathF.PI * i / tail.Length);
    }

    static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            if (Math.Abs(sample) > peak)
                peak = Math.Abs(sample);
        }
        return peak;
    }

    static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);
}
