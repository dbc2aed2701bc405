namespace Ribbonfall.Game;

public static class CountText
{
    /// <summary>A count from ten thousand up keeps two significant digits: 1.2万, 120万, 1億.</summary>
    public static string GetNumberString(int count)
    {
        if (count < 10_000)
            return $"{count}";
        var step = (decimal)Math.Pow(10, $"{count}".Length - 2);
        var rounded = Math.Round(count / step, MidpointRounding.AwayFromZero) * step;
        var (unit, name) = rounded < 100_000_000 ? (10_000, "万") : (100_000_000, "億");
        return FormattableString.Invariant($"{rounded / unit:0.#}{name}");
    }
}
