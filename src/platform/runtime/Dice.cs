namespace Ribbonfall.Platform;

/// <summary>The run's seeded randomness. Ranges include their lower bound and exclude their upper one.</summary>
public static class Dice
{
    /// <summary>An empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int to) => to <= from ? from : Runtime.Current.Random.Next(from, to);

    public static float Range(float from, float to) => from + (to - from) * Runtime.Current.Random.NextSingle();
}
