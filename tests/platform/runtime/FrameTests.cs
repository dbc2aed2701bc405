/*
 * Pins down the order of work within a frame and how it copes with exceptions, pauses and quick
 * taps. Callbacks of many kinds write short notes; the tests step the runtime and compare the
 * notes, joined in the order they came.
 */
using R3;

namespace Ribbonfall.Platform.Tests;

public sealed class FrameTests : PlatformTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var button = Ui.AddChild(Block("Button", 100, 100)).Add<Button>();
        var column = Ui.AddChild(new SceneObject("Column", new StackLayout(Axis.Vertical), new SizeFitter { Height = true }));
        // Adds a row while being destroyed. The height of 40 noted at the draw shows that layout
        // runs after destruction and before drawing.
        var doomed = new Probe("doomed", Note, "destroy") { On = { ["destroy"] = () => column.AddChild(Block("Row", 9, 40)) } };
        Spawn(doomed);
        // The press is settled in earlier frames, so the release alone makes the click in the
        // frame under test.
        Game.Runtime.Input.Press(At(0, 0));
        Game.Step(2);

        IEnumerator<Wait> Await(Wait wait, Action then)
        {
            yield return wait;
            then();
        }

        // Begun against the order of the frame, so that the order of beginning cannot pass for it.
        Ui.Run(Await(Wait.EndOfFrame, () => Note("end")));
        Ui.Run(Await(Wait.NextFrame, () => Note("routine")));
        // Stands between two routines because observers and routines share a phase and run in the
        // order they were begun.
        Observable.EveryUpdate().Subscribe(_ => Note("observer")).AddTo(Ui);
        Ui.Run(Await(Wait.NextFrame, () => Note("routine")));
        Ui.Run(Await(Wait.NextFrame, doomed.Owner.Destroy));
        Tween.Value(Ui, 0, 1, 1, _ => Note("tween"));
        Ui.After(0, () => Note("timer"));
        Spawn(new Probe("new", Note, "start", "update"));
        var job = Bundle.Open(Device.Cache, "absent");
        button.Clicked += () => Note($"click(job:{job.IsDone})");
        Game.Runtime.Input.Release(At(0, 0));
        // The job's work may be over, but the job counts as done only once a frame takes it in,
        // which happens before clicks are handled.
        SpinWait.SpinUntil(() => Game.Runtime.UnfinishedJobs == 0);
        Assert.False(job.IsDone);

        Game.Runtime.Step(() => Note($"draw(height:{column.Transform.Size.Y})"));

        Assert.Equal(
            "click(job:True) new.start tween timer new.update routine observer routine doomed.destroy draw(height:40) end",
            Notes());
    }

    [Fact]
    public void An_exception_ends_one_callback_and_the_frame_goes_on()
    {
        static void Fail(string where) => throw new InvalidOperationException(where);

        IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            Fail("in a routine");
        }

        var thing = Spawn(new Probe("a", Note, "update") { On = { ["start"] = () => Fail("in a start") } });
        thing.Run(Failing());
        Tween.Value(thing, 0, 1, 1, _ => Fail("in a tween"));
        // The timer and its first completion both throw, and the second completion must still run.
        thing.After(0, () => Fail("in a timer")).Then(() => Fail("in a completion")).Then(() => Note("completed"));
        Observable.NextFrame().Subscribe(_ => Fail("in an observer"));

        var report = Game.Provoke(() => Game.Step());

        Assert.All(["a start", "a routine", "a tween", "a timer", "a completion", "an observer"],
            where => Assert.Contains($"in {where}", report));
        // The failed start does not keep the probe from updating, in this frame or the next.
        Assert.Equal("completed a.update a.update", NotesAfter(1));
    }

    [Fact]
    public void Pause_and_resume_come_in_pairs_and_a_pause_lets_go_of_the_touch()
    {
        Spawn(new Probe("a", Note, "pause", "resume"));
        Ui.AddChild(Block("Button", 100, 100)).Add<Button>().Clicked += () => Note("click");
        Game.Runtime.Input.Press(At(0, 0));
        Game.Step();

        // Repeats change nothing: resuming while not paused and pausing twice leave one pause and
        // one resume.
        foreach (var paused in new[] { false, true, true, false, false })
            Game.Runtime.SetPaused(paused);
        // The finger lifts over the button only after the pause, so no click may follow.
        Game.Lift();

        Assert.Equal("a.pause a.resume", Notes());
    }

    [Fact]
    public void Polling_sees_both_halves_of_the_quickest_tap()
    {
        // The interval is shorter than a frame, so no frame goes by without a poll. The press and
        // the release show in separate polls, and the third finds neither.
        Ui.Every(0.001f, () => Note($"{Pointer.WentDown}/{Pointer.IsDown}/{Pointer.WentUp}"));
        Game.Tap(At(0, 0));

        Assert.Equal("True/True/False False/False/True False/False/False", NotesAfter(1));
    }
}
