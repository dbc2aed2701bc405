/*
 * Plays a short score through audio sources and checks both sides of it: the position that follows
 * the game's clock, and the samples that come out of the mixer. The tests advance the game by
 * waiting or stepping, and Listen steps a frame before it reads, so that changes to a source are
 * there to be heard.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class AudioSourceTests : PlatformTest
{
    readonly Mixer mixer;
    readonly AudioSource source;

    /// <summary>
    /// The mixer is made first because the base constructor needs it and the tests must read from
    /// the same one.
    /// </summary>
    public AudioSourceTests() : this(new Mixer()) { }

    AudioSourceTests(Mixer mixer) : base(mixer: mixer)
    {
        // A second of silence, then a second of 440 Hz.
        Write("tone.score", "tempo 120\nmeter 4 1\ntrack a whistle reverb 0\na | . . A4 - |");
        (this.mixer, source) = (mixer, NewSource());
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0.5, false)]
    [InlineData(1, 0, true)]
    public void Playing_follows_the_games_clock(float pitch, float from, bool loop)
    {
        (source.Pitch, source.Loop) = (pitch, loop);
        // Stops 0.05 s short of the end, then goes 0.05 s past it. At pitch 2 from 0.5, the 1.5 s
        // left of the clip last 0.75 s, so the waits end at 0.70 and 0.80.
        source.Play(from);
        Game.Wait((source.Clip!.Seconds - from) / pitch - 0.05);
        Assert.True(source.IsPlaying);

        Game.Wait(0.1);

        Assert.Equal(loop, source.IsPlaying);
        Assert.Equal(loop ? 0.05 : 0, source.Position, 0.02);
    }

    [Theory]
    [InlineData(1, 440)]
    [InlineData(1.5, 660)]
    public void The_mixer_plays_from_the_start_position_at_the_pitch(float pitch, double hertz)
    {
        source.Pitch = pitch;
        source.Play(from: 1.2f);

        var left = Listen(0.25).Where((_, index) => index % Mixer.Channels == 0).ToArray();

        // Counts rising zero crossings in a quarter of a second; times 4 gives hertz. One crossing
        // more or less is 4 Hz, so the tolerance allows three.
        Assert.Equal(hertz, left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0)) * 4, 12.0);
    }

    [Fact]
    public void Volume_scales_the_sound_and_many_voices_add_up_without_clipping()
    {
        float Loudest(float volume, int voices)
        {
            var sources = Enumerable.Range(0, voices).Select(_ => NewSource()).ToList();
            sources.ForEach(each => each.Volume = volume);
            sources.ForEach(each => each.Play(from: 1.2f));
            var peak = Listen(0.1).Max();
            sources.ForEach(each => each.Stop());
            // Reads on after the stop so that no remains of these voices enter the next
            // measurement.
            Listen(0.1);
            return peak;
        }

        var quiet = Loudest(0.1f, 1);

        Assert.InRange(quiet, 0.005f, 0.1f);
        // Three voices at twice the volume add up to six times the peak.
        Assert.Equal(6 * quiet, Loudest(0.2f, 3), 0.001f);
        Assert.InRange(Loudest(1, 40), 0.9f, 1);
    }

    [Theory]
    [InlineData("never", true)]
    [InlineData("muted", false)]
    [InlineData("stopped", false)]
    [InlineData("destroyed", false)]
    [InlineData("played while hidden", false)]
    public void A_loop_sounds_until_it_is_silenced(string how, bool sounds)
    {
        (source.Loop, source.Owner.Active) = (true, how != "played while hidden");
        source.Play();
        // 3.2 s into a loop of 2 s is 1.2 s into its second round, where the tone sounds; the
        // silent first half would prove nothing.
        Listen(source.Clip!.Seconds + 1.2);

        source.Mute = how == "muted";
        if (how == "stopped")
            source.Stop();
        else if (how == "destroyed")
            source.Owner.Destroy();
        // Discards the first moment after the change, so that only what lasts is judged.
        Listen(0.02);

        Assert.Equal(sounds, Listen(0.1).Max() > 0);
    }

    static AudioSource NewSource() => Spawn().Add(new AudioSource { Clip = Assets.App.Sound("tone") });

    /// <summary>Runs one frame, and then reads the mixer as a sound device would.</summary>
    float[] Listen(double seconds)
    {
        Game.Step();
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(samples);
        return samples;
    }
}
