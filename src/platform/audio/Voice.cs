namespace Ribbonfall.Platform;

/// <summary>One playing of a clip. The game's thread tunes it and the sound device's thread reads it.</summary>
sealed class Voice(SoundClip clip, double startSeconds)
{
    // Loudness glides over about 5 ms, so that neither a fade nor a stop clicks.
    const float Glide = 1f / 220;

    double frame = Math.Max(0, startSeconds) * Score.SampleRate;
    float gain = float.NaN;
    volatile float volume, pitch;
    volatile bool loop, released;

    public void Tune(float newVolume, float newPitch, bool newLoop) =>
        (volume, pitch, loop) = (Math.Clamp(newVolume, 0, 1), Math.Max(0, newPitch), newLoop);

    public void Release() => released = true;

    /// <summary>Adds the voice's next samples to <paramref name="output"/>. False when it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.Samples is not { } samples)
            return !released;

        var frames = samples.Length / 2;
        var target = released ? 0 : volume;
        if (float.IsNaN(gain))
            gain = target;

        for (var i = 0; i < output.Length; i += 2, frame += pitch)
        {
            if (frame >= frames && (!loop || frames == 0))
                return false;
            frame %= frames;
            gain += Math.Clamp(target - gain, -Glide, Glide);

            var (here, between) = ((int)frame, (float)(frame % 1));
            var next = (here + 1) % frames;
            for (var channel = 0; channel < 2; channel++)
            {
                var sample = float.Lerp(samples[here * 2 + channel], samples[next * 2 + channel], between);
                output[i + channel] += gain * sample / short.MaxValue;
            }
        }
        return !released || gain > 0;
    }
}
