namespace Ribbonfall.Platform;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the game's clock and not the sound device's, so the game
/// behaves the same with and without sound.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    /// <summary>Setting it stops what was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>For whoever shares out sources; the mixer itself plays them all.</summary>
    public int Priority { get; set; } = 128;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>A hidden or disabled source stays silent: nothing would ever stop it.</summary>
    public void Play(float from = 0)
    {
        Stop();
        if (Clip is null || !IsAlive || !Enabled || !Owner.IsActiveInHierarchy)
            return;
        (IsPlaying, Position) = (true, from);
        Clip.Prepare();
        voice = new Voice(Clip, from);
        Tune();
        Runtime.Current.Options.Mixer?.Add(voice);
    }

    /// <summary>Falls silent and keeps <see cref="Position"/>.</summary>
    public void Pause()
    {
        IsPlaying = false;
        voice?.Release();
        voice = null;
    }

    public void Stop()
    {
        Pause();
        Position = 0;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Tune();
        Position += Clock.Delta * Pitch;
        if (Position < Clip!.Seconds)
            return;
        if (Loop)
            Position %= Clip.Seconds;
        else
            (IsPlaying, Position, voice) = (false, 0, null); // The voice is a little behind, and ends by itself.
    }

    protected override void OnDisable() => Stop();

    void Tune() => voice?.Tune(Mute ? 0 : Volume, Pitch, Loop);
}
