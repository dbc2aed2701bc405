namespace Ribbonfall.Platform;

/// <summary>The grid that notes are written on.</summary>
/// <param name="Swing">The share of each pair of steps that the first one takes.</param>
sealed record ScoreMeter(double Tempo = 120, int Beats = 4, int StepsPerBeat = 2, double Swing = 0.5)
{
    public int StepsPerBar => Beats * StepsPerBeat;

    /// <summary>When a step falls, counted from the start of the score.</summary>
    public double SecondsAt(double step)
    {
        var inPair = step % 2;
        var swung = inPair < 1 ? inPair * 2 * Swing : 2 - (2 - inPair) * 2 * (1 - Swing);
        return (step - inPair + swung) * 60 / Tempo / StepsPerBeat;
    }

    /// <summary>Players lean on the beat, and most on a bar's first.</summary>
    public double StressAt(double step) => step % StepsPerBar == 0 ? 1 : step % StepsPerBeat == 0 ? 0.92 : 0.82;
}
