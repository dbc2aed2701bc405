/*
 * Checks when scene objects and their components are created, enabled, started, updated and
 * destroyed, and what ends along with them. Probes write the callbacks they get into a log of
 * notes, which the tests compare as one string, so that order and absence both count. Reading the
 * log empties it, so each comparison covers only what happened since the last one.
 */
using R3;

namespace Ribbonfall.Platform.Tests;

public sealed class ObjectTests : PlatformTest
{
    [Fact]
    public void Creation_runs_inside_instantiation_and_start_before_the_first_frame()
    {
        Template.Register("Prefabs/Box", () =>
            new SceneObject("", new Probe("parent", Note)).Holding(new SceneObject("Child", new Probe("child", Note))));

        var box = Template.Load("Prefabs/Box").Instantiate();

        // Create and enable run child first, within the call to Instantiate; start is left for the
        // first frame.
        Assert.Equal("child.create child.enable parent.create parent.enable", Notes());
        Assert.Equal("child.start parent.start child.update parent.update", NotesAfter(1));
        // The message calls the root Box, after the last part of the template's path.
        Assert.Contains("Box\" has no child \"Child/Lid\"", Assert.ThrowsAny<Exception>(() => box.Find("Child/Lid")).Message);
        Assert.Contains("Prefabs/Bag", Assert.ThrowsAny<Exception>(() => Template.Load("Prefabs/Bag")).Message);
    }

    [Fact]
    public void A_hidden_object_is_created_at_first_activation_and_started_once()
    {
        var thing = Scenes.Add(new SceneObject("Thing").Hidden().Holding(new SceneObject("Child", new Probe("a", Note))));
        Assert.Equal("", NotesAfter(1));

        // Create and enable run inside the setter, but start waits for a frame that finds the
        // object active, so going on and off between two frames leaves it pending.
        thing.Active = true;
        thing.Active = false;
        Assert.Equal("a.create a.enable a.disable", NotesAfter(1));

        thing.Active = true;
        Assert.Equal("a.enable a.start a.update", NotesAfter(1));

        thing.Active = false;
        thing.Active = true;
        Assert.Equal("a.disable a.enable a.update", NotesAfter(1));
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_with_all_that_it_began()
    {
        IEnumerator<Wait> Endless()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                Note("routine");
            }
        }

        var (parent, probe) = (Spawn(), new Probe("a", Note, "update", "destroy"));
        var child = parent.AddChild(new SceneObject("Child").Holding(new SceneObject("Grandchild", probe)));
        // The routine, timer and subscription hang on the probe and the tween on the child above
        // it, so one Destroy has to end all four.
        var (routine, tween) = (probe.Run(Endless()), child.Transform.TweenScale(2, 0.1f).Then(() => Note("tween")));
        probe.Every(0.01f, () => Note("timer"));
        MessageBroker.Receive<string>().Subscribe(Note).AddTo(probe);
        Game.Step();
        // Drops what the first frame noted, so that only notes made after the destruction are
        // compared.
        Notes();

        child.Destroy();
        // Published before another frame runs, so the subscription must already be gone.
        MessageBroker.Publish("message");

        Assert.Equal([false, false, false, false], [child.Exists(), probe.Exists(), routine.IsRunning, tween.IsRunning]);
        Assert.Empty(parent.Children);
        Assert.Equal("", Notes());
        // The destroy callback comes with the next frame. Twenty frames outlast the tween's 0.1 s,
        // which is six, so anything that survived would show here.
        Assert.Equal("a.destroy", NotesAfter(20));
    }

    [Fact]
    public void Touching_a_destroyed_screen_is_harmless()
    {
        var screen = Ui.AddChild(new SceneObject("Screen").Holding(new SceneObject("Text", new Label())));
        screen.Destroy();
        Game.Step();

        screen.Find<Label>("Text").Text = "おそい";
        screen.Active = true;
        screen.MoveToFront();
        // On a living object a zero-length tween completes at once; here its callback must not
        // run.
        screen.Transform.TweenScale(0, 0).Then(() => Note("tween"));
        screen.After(0, () => Note("timer"));
        // Under a dead parent the row is still created, then destroyed without ever starting.
        var row = screen.AddChild(new SceneObject("Row", new Probe("row", Note, "create", "start", "destroy")));

        Assert.Equal("row.create row.destroy", NotesAfter(2));
        Assert.False(row.IsAlive);
        Assert.Empty(Ui.Children);
    }

    [Fact]
    public void Callbacks_may_make_and_destroy_objects_while_the_frame_walks_them()
    {
        var (first, second) = (new Probe("a", Note, "update", "destroy"), new Probe("b", Note, "update", "destroy"));
        var third = new Probe("c", Note, "destroy");
        // This runs while the frame is handing out updates: b is destroyed before its turn and
        // gets none, and d has to wait for the next frame to start.
        first.On["update"] = () =>
        {
            first.Owner.Destroy();
            second.Owner.Destroy();
            Spawn(new Probe("d", Note, "start", "update"));
        };
        // Destroys c from within a destroy callback; c's own callback must still come in the same
        // frame.
        second.On["destroy"] = () => third.Owner.Destroy();
        foreach (var probe in new[] { first, second, third })
            Spawn(probe);

        Assert.Equal("a.update a.destroy b.destroy c.destroy", NotesAfter(1));
        Assert.Equal("d.start d.update", NotesAfter(1));
    }

    [Fact]
    public void A_subscription_that_throws_as_it_ends_does_not_leave_the_tree_half_alive()
    {
        var thing = Spawn();
        var child = thing.AddChild(new SceneObject("Child"));
        // Throws when it is disposed, which destroying the object brings about.
        Disposable.Create(() => throw new InvalidOperationException()).AddTo(thing);

        Game.Provoke(thing.Destroy);

        Assert.False(child.IsAlive);
    }
}
