/*
 * Checks on which frame routines, timers, tweens and R3 streams go on. The game's clock moves only
 * when a test steps it, at 60 frames a second, so notes that carry the frame number can be
 * compared exactly. OneFrame is the shared routine that waits a single frame.
 */
using R3;

namespace Ribbonfall.Platform.Tests;

public sealed class RoutineTests : PlatformTest
{
    [Fact]
    public void A_routine_runs_at_once_and_each_wait_takes_its_frames()
    {
        var thing = Spawn();

        IEnumerator<Wait> Steps()
        {
            Note($"began@{Clock.Frame}");
            // A condition that already holds costs no frame.
            yield return Wait.Until(() => true);
            Note($"held@{Clock.Frame}");
            yield return Wait.Seconds(0.3f);
            Note($"seconds@{Clock.Frame}");
            yield return Wait.For(OneFrame("inner"));
            yield return Wait.For(thing.Transform.TweenScale(2, 0.1f));
            Note($"tween@{Clock.Frame}");
            yield return Wait.EndOfFrame;
            Note($"end@{Clock.Frame}");
        }

        thing.Run(Steps());
        // Turning the object off does not pause a routine that is already running.
        thing.Active = false;

        Assert.Equal("began@0 held@0", Notes());
        // 0.3 s is 18 frames, the inner routine takes one more and the tween's 0.1 s six, which
        // makes 25; the end of a frame still belongs to that frame.
        Assert.Equal("seconds@18 inner@19 tween@25 end@25", NotesAfter(30));
    }

    [Fact]
    public void What_begins_early_in_a_frame_still_waits_for_the_next()
    {
        var probe = new Probe("", _ => { });
        // Start comes in frame 1, before that frame's timers, tweens and routines have had their
        // turn. Without a rule, the zero delay and the tween shorter than a frame could already
        // finish in it.
        probe.On["start"] = () =>
        {
            probe.Run(OneFrame("routine"));
            probe.After(0, () => Note($"timer@{Clock.Frame}"));
            Tween.Value(probe, 0, 1, 0.001f, _ => Note($"tween@{Clock.Frame}"));
            Observable.EveryUpdate().Take(1).Subscribe(_ => Note($"observer@{Clock.Frame}"));
        };
        Spawn(probe);

        Assert.Equal("timer@2 tween@2 routine@2 observer@2", NotesAfter(3));
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("destroyed")]
    [InlineData("stopped by itself")]
    public void A_routine_that_is_cut_short_cleans_up_and_goes_no_further(string how)
    {
        var thing = Spawn();
        Routine routine = null!;

        IEnumerator<Wait> Steps()
        {
            // Runs only if the routine's iterator is disposed when it is cut short.
            using var cleanUp = Disposable.Create(() => Note("cleaned"));
            yield return Wait.NextFrame;
            // The field is set by now, because Run returns at the first wait. Stopping from inside
            // lets the code go on to its next yield, where it is ended and cleaned up.
            routine.Stop();
            yield return Wait.NextFrame;
            Note("further");
        }

        routine = thing.Run(Steps());
        if (how == "stopped")
            routine.Stop();
        else if (how == "destroyed")
            thing.Destroy();

        Assert.Equal("cleaned", NotesAfter(3));
    }

    [Fact]
    public void Timers_and_streams_keep_the_games_time()
    {
        var thing = Spawn();
        // Due times add up unrounded: 60, 72.6, 85.2 and 97.8 frames, each met by the next whole
        // one. Rounding each interval up to 13 would give 99 for the last.
        thing.Every(0.21f, () => Note($"every@{Clock.Frame}"), firstAfter: 1);
        Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => Note($"timer@{Clock.Frame}"));
        Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => Note("disposed")).Dispose();
        // Reports the current value on subscribing, hence the note at frame 0, and then only
        // changes.
        Observable.EveryValueChanged(thing, _ => Clock.Frame >= 40).Subscribe(late => Note($"{late}@{Clock.Frame}"));

        Assert.Equal("False@0 timer@30 True@40 every@60 every@73 every@86 every@98", NotesAfter(100));
    }

    IEnumerator<Wait> OneFrame(string name)
    {
        yield return Wait.NextFrame;
        Note($"{name}@{Clock.Frame}");
    }
}
