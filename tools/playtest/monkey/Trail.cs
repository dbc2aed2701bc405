namespace Ribbonfall.Playtest;

/// <summary>The last inputs and events of a run, each with the game time at which it happened.</summary>
sealed class Trail
{
    const int Kept = 40;

    readonly Queue<string> steps = [];
    readonly Lock gate = new();

    public double Seconds { get; set; }

    /// <summary>Also from other threads.</summary>
    public void Add(string step)
    {
        lock (gate)
        {
            steps.Enqueue($"{Seconds,8:0.00} s  {step}");
            if (steps.Count > Kept)
                steps.Dequeue();
        }
    }

    public override string ToString()
    {
        lock (gate)
            return string.Join('\n', steps);
    }
}
