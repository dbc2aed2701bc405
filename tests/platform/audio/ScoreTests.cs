/*
 * Parses small scores written as text and checks the error messages, the pitch, the length and the
 * repeatability of what they render to. Most bodies are appended to Header, which sets the tempo,
 * track "a" and the chord Am, so that each case holds only what it is about. Left cuts a span of
 * one channel out of the interleaved samples for the tests that measure sound.
 */
namespace Ribbonfall.Platform.Tests;

public class ScoreTests
{
    // Four steps of half a second, on an instrument that is nearly a sine.
    const string Header = "tempo 120\nmeter 4 1\ntrack a whistle reverb 0\nchord Am A3 C4 E4\n";

    [Theory]
    [InlineData("speed 3", "Line 5: unknown setting 'speed'")]
    [InlineData("tempo NaN", "Line 5: 'NaN' is not a number")]
    [InlineData("meter 4", "Line 5: a value must follow")]
    [InlineData("track b kazoo", "Line 5: unknown instrument")]
    [InlineData("track a flute", "Line 5: track 'a' is defined twice")]
    [InlineData("b | C4 . . . |", "Line 5: unknown track")]
    [InlineData("a | C4 . . . |\na | C4 . . |", "Line 6: the bar 'C4 . .' has 3 steps")]
    [InlineData("a | H4 . . . |", "Line 5: 'H4' is not a note")]
    [InlineData("a | - . . . |", "Line 5: a section cannot begin with a hold")]
    [InlineData("a | 1 . . . |", "Line 5: '1' needs a harmony")]
    [InlineData("harmony | G |", "Line 5: unknown chord")]
    [InlineData("harmony | Am |\na | 4 . . . |", "Line 6: chord Am has no voice 4")]
    [InlineData("harmony | Am | Am | Am |\na | 1 . . . | 2 . . . |", "Line 6: 2 bars do not repeat evenly")]
    [InlineData("play verse", "Line 5: unknown section")]
    [InlineData("a | . . . . |", "Line 5: the score has no notes")]
    public void A_mistake_names_its_line(string body, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => Score.Parse(Header + body)).Message);

    /// <summary>
    /// Each case brings its note to the third step another way. In "C4,Bb4 -" the second step is
    /// split in two, and the hold carries its latter half, Bb4, into the third.
    /// </summary>
    [Theory]
    [InlineData("a | A4 - - - |", 440)]
    [InlineData("a | . . F#5 - | # F#5 is a note, this a comment\r\n", 740)]
    [InlineData("a | C4 C4 Bb4,- C4 |", 466.2)]
    [InlineData("a | C4 C4,Bb4 - C4 |", 466.2)]
    [InlineData("track b whistle octave 1 reverb 0\nb | A4 - - - |", 880)]
    [InlineData("chord D D5\nharmony | Am D |\na | 1 . 1 . |", 587.3)]
    [InlineData("section x\na | C4 - - - |\nsection y\na | E5 - - - |\nplay y x", 659.3)]
    public void The_third_beat_sounds_at_its_written_pitch(string body, double hertz)
    {
        // The third step lasts from 1.0 to 1.5 s; 0.05 s is left off at either end to keep clear
        // of the neighbouring notes.
        var beat = Left(Score.Parse(Header + body).Render(), 1.05, 1.45);
        var cycles = beat.Zip(beat.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        // A4 gives about 176 rising crossings in 0.4 s, which is 440 Hz; one percent either way is
        // accepted.
        Assert.InRange(cycles / 0.4, hertz * 0.99, hertz * 1.01);
    }

    /// <summary>
    /// A bar lasts 2 s. A tail of 0.5 makes 2.5, two bars make 4 whatever the swing, and a section
    /// of two bars played three times makes 12.
    /// </summary>
    [Theory]
    [InlineData("tail 0.5\na | C4 - - - |", 2.5)]
    [InlineData("loop\nswing 0.66\na | C4 - - - | . . . C4 |", 4)]
    [InlineData("loop\nsection x\nharmony | Am | Am |\na | 1 2 3 . |\nplay x x x", 12)]
    public void The_length_is_known_before_rendering(string body, double seconds)
    {
        var score = Score.Parse(Header + body);
        Assert.Equal(seconds, score.Seconds);
        // Two samples, left and right, for each moment.
        Assert.Equal(2 * seconds * Score.SampleRate, score.Render().Length);
    }

    [Theory]
    [InlineData("chime reverb 0")]
    [InlineData("woodblock reverb 1")]
    public void A_loop_begins_with_what_rings_on_from_its_end(string track)
    {
        // The hit falls on the second half of the last step, at 1.75 s, so it is still ringing
        // when the bar ends at 2 s.
        var text = $"{Header}track b {track}\nb | . . . .,x |\n";
        // With a tail the ringing can be read after the end; with "loop" the same samples must
        // turn up at the start.
        var overhang = Left(Score.Parse(text + "tail 10").Render(), 2, 2.1);
        var start = Left(Score.Parse(text + "loop").Render(), 0, 0.1);

        // Without this, two silent spans would count as equal.
        Assert.True(overhang.Max() > 0.005);
        Assert.All(overhang.Zip(start), pair => Assert.Equal(pair.First, pair.Second, 0.001));
    }

    [Fact]
    public void Every_rendering_is_the_same_on_any_thread()
    {
        var score = Score.Parse(Header + "track b brush\nb | x x x x |\na | C5>C6 - E5 . |");
        var expected = score.Render();
        // Four renderings of one Score at once must match the first, so rendering may not leave
        // anything behind in it.
        Parallel.For(0, 4, _ => Assert.True(expected.SequenceEqual(score.Render())));
    }

    /// <summary>
    /// Doubling after the cast to int keeps the start even, so that index 0 of the slice is a left
    /// sample.
    /// </summary>
    static float[] Left(float[] stereo, double from, double to) =>
        [.. stereo[(2 * (int)(from * Score.SampleRate))..(2 * (int)(to * Score.SampleRate))].Where((_, i) => i % 2 == 0)];
}
