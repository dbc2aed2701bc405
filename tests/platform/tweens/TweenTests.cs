/*
 * Checks tweens, their loops and groups, and the sequences built from them, by stepping a set
 * number of frames and reading the value reached. Most tests act on a single object, whose
 * rotation and scale count as separate properties. With 60 frames a second and linear easing, the
 * expected values are plain proportions; the first test covers the default easing.
 */
namespace Ribbonfall.Platform.Tests;

public sealed class TweenTests : PlatformTest
{
    /// <summary>
    /// Spawned on first use and then kept, so a test's calls all act on the same object.
    /// </summary>
    Transform Thing => field ??= Spawn().Transform;

    [Fact]
    public void A_tween_runs_from_its_creation_eases_out_and_ends_exactly_on_its_target()
    {
        Thing.Rotation = 1000;
        var tween = Thing.TweenRotation(0.1f, 1).Then(() => Note($"done@{Clock.Frame}"));
        Assert.Equal((true, 1000), (tween.IsRunning, Thing.Rotation));

        // Halfway, easing out leaves a quarter of the way to go: (1 - 0.5)² of 1000.
        Assert.Equal(250, RotationAfter(30), 0.1f);
        // Compared without tolerance: 1000 + (0.1 - 1000) in floats misses 0.1, so the end value
        // has to be set, not computed.
        Assert.Equal(0.1f, RotationAfter(40));
        Assert.Equal((false, "done@60"), (tween.IsRunning, Notes()));
    }

    [Fact]
    public void One_of_zero_length_completes_at_once_and_a_stopped_one_never()
    {
        // The tween is over before Then is called, and the callback must still run.
        Thing.TweenRotation(20, 0).Then(() => Note("zero"));
        Assert.Equal((20, "zero"), (Thing.Rotation, Notes()));

        var tween = Turn(80, 1).Then(() => Note("stopped"));
        Game.Step(30);
        tween.Stop();
        // Half of the way from 20 to 80, and still there long after the tween would have ended.
        Assert.Equal(50, RotationAfter(60), 0.01f);
        Assert.Equal("", Notes());
    }

    [Fact]
    public void The_last_one_started_on_a_property_wins_and_no_completion_is_lost()
    {
        Turn(600, 1).Then(() => Note("long"));
        var endless = Thing.TweenScale(3, 1).Looped();
        Game.Step(10);
        // Takes over at 100, where the long one stands after 10 of its 60 frames. The long one
        // writes no more but still reports its completion, after the short one's.
        Turn(0, 0.5f).Then(() => Note("short"));
        Assert.True(endless.IsRunning);
        // Even a zero-length tween takes the property over, which ends the endless loop.
        Thing.TweenScale(1, 0);

        Assert.Equal(50, RotationAfter(15), 0.01f);
        Assert.Equal(0, RotationAfter(60));
        Assert.Equal(("short long", Vector2.One, false), (Notes(), Thing.LocalScale, endless.IsRunning));
    }

    [Fact]
    public void A_delayed_one_leaves_the_property_alone_and_then_starts_from_where_it_is()
    {
        Thing.TweenRotation(0, 1, delay: 1).Eased(Ease.Linear);
        Turn(100, 1);

        Assert.Equal(50, RotationAfter(30), 0.01f);
        // The delayed tween takes its start value when the delay is over, at about 100, and is
        // halfway to 0 by now. The tolerance of 2 allows for one frame's movement, 100 / 60.
        Assert.Equal(50, RotationAfter(60), 2f);
        Assert.Equal(0, RotationAfter(30));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2, 15, 60)]
    [InlineData(LoopKind.Yoyo, 2, 45, 0)]
    [InlineData(LoopKind.Yoyo, 3, 45, 60)]
    public void Loops_restart_or_swing_back(LoopKind kind, int count, float intoTheSecond, float atTheEnd)
    {
        Turn(60, 1).Looped(count, kind).Then(() => Note($"{Clock.Frame / 60.0}"));

        // Frame 75 is a quarter into the second round: 15 when it restarts, 60 - 15 when it swings
        // back.
        Assert.Equal(intoTheSecond, RotationAfter(75), 0.01f);
        Assert.Equal((atTheEnd, $"{count}"), (RotationAfter(200), Notes()));
    }

    [Fact]
    public void Punches_end_where_the_first_began_even_when_they_overlap()
    {
        for (var tap = 0; tap < 3; tap++)
        {
            Thing.PunchScale(new Vector2(0.5f), 0.5f);
            Game.Step(4);
            // A punch that built on the scale left by the one before would go beyond 1.5, and the
            // object would not come back to 1.
            Assert.InRange(Thing.LocalScale.X, 1.3f, 1.5f);
        }
        Game.Step(30);

        Assert.Equal(Vector2.One, Thing.LocalScale);
    }

    [Fact]
    public void A_group_knows_only_of_its_own()
    {
        var board = new MotionGroup();
        Thing.TweenScale(2, 9);
        // The second tween starts inside the first one's callback, so the group must not look idle
        // between them; 30 + 30 frames make the 60 below.
        Turn(1, 0.5f).In(board).Then(() => Turn(2, 0.5f).In(board));
        Assert.True(board.IsRunning);

        Game.Until(() => !board.IsRunning);

        Assert.Equal(60, Clock.Frame);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_joined_ones_together()
    {
        // Steps are given as functions because a tween starts from the value it finds when
        // created, so each must be made only when its turn comes.
        new Sequence(Thing.Owner)
            .Append(() => Turn(60, 0.5f))
            .Join(() => Thing.TweenScale(2, 1))
            .Call(() => Note($"{Thing.LocalScale.X}@{Clock.Frame}"))
            .Pause(0.5f)
            .Append(() => Turn(0, 0.5f))
            .Then(() => Note($"done@{Clock.Frame}"));

        Assert.Equal(30, RotationAfter(15), 0.01f);
        // Frame 105. The joined step lasts as long as its longer tween, to 60, and the pause to
        // 90, so the turn back is halfway.
        Assert.Equal(30, RotationAfter(90), 0.01f);
        Assert.Equal("2@60 done@120", NotesAfter(30));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_looping_sequence_does_not_drift(bool beginsWithAJoin)
    {
        var sequence = new Sequence(Thing.Owner).Looped(100);
        // A round takes 1.5 frames. The time left over has to carry into the next, or 100 rounds
        // would take 200 frames instead of 150.
        Tween Onward() => Turn(Thing.Rotation + 1, 0.025f);
        (beginsWithAJoin ? sequence.Join(Onward) : sequence.Append(Onward)).Then(() => Note($"{Clock.Frame}"));

        Assert.Equal(("150", 100), (NotesAfter(200), Thing.Rotation));
    }

    [Fact]
    public void A_stopped_sequence_stops_its_tweens_and_an_empty_loop_does_not_hang()
    {
        // Owned by another object than the one its tweens move, so it has to stop them itself.
        var sequence = new Sequence(Spawn());
        sequence.Append(() => Turn(60, 1))
            .Join(() => Thing.TweenScale(2, 0.5f))
            .Call(() => Note("further"));
        new Sequence(Thing.Owner).Pause(0.5f).Call(sequence.Stop);
        var turns = 0;
        // A round that takes no time must still give way to the frame, so it runs about once in
        // each of the 90 frames.
        new Sequence(Thing.Owner).Call(() => turns++).Looped();

        Assert.Equal(30, RotationAfter(90), 0.01f);
        Assert.Equal("", Notes());
        Assert.InRange(turns, 90, 91);
    }

    Tween Turn(float degrees, float seconds) => Thing.TweenRotation(degrees, seconds).Eased(Ease.Linear);

    float RotationAfter(int frames)
    {
        Game.Step(frames);
        return Thing.Rotation;
    }
}
