/*
 * Plays jobs from the root's event queue, each adding its letter to a string, so that the string
 * shows their order and the full stop shows when the queue ran out.
 */
using R3;

namespace Ribbonfall.Game.Tests;

public class JobQueueTests : OnBlankScenes
{
    [Fact]
    public void Jobs_run_one_at_a_time_by_priority_and_each_completes_once()
    {
        var (queue, ran) = (Root.eventManager, "");
        Subject<Unit> first = new(), others = new();
        void Add(string name, int priority) => queue.AddEvent(new EventModel(() =>
        {
            ran += name;
            return others;
        }, priority));
        queue.OnEventComplete.Subscribe(_ => ran += ".");
        Add("d", 0);
        queue.AddEvent(new EventModel(() => ran += "a", first, 3));
        Add("c", 2);
        Assert.Equal("", ran);

        queue.PlayEvent();
        // b has the highest priority but must wait for a, which is running. The second signal
        // comes after a has ended and must not end b too.
        Add("b", 9);
        first.OnNext(Unit.Default);
        first.OnNext(Unit.Default);
        Assert.Equal("ab", ran);

        for (var job = 0; job < 3; job++)
            others.OnNext(Unit.Default);
        Assert.Equal("abcd.", ran);
    }
}
