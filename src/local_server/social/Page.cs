namespace Ribbonfall.LocalServer;

/// <summary>A stretch of a list that runs newest first.</summary>
/// <param name="More">Whether older rows follow.</param>
sealed record Page<T>(IReadOnlyList<T> Rows, bool More)
{
    /// <summary>The list as the wire has it, with each row in the form that <paramref name="row"/> gives it.</summary>
    public object ToWire(Func<T, object> row) => new { list = Rows.Select(row), more = More };
}

static class Page
{
    public const int Size = 20;

    /// <summary>How many rows to ask for: the one beyond the page tells that there are more.</summary>
    public const int Limit = Size + 1;

    /// <summary>The cursor of the first page.</summary>
    public const int Top = int.MaxValue;

    public static Page<T> Of<T>(IEnumerable<T> upToLimit)
    {
        var rows = upToLimit.ToList();
        return new Page<T>([.. rows.Take(Size)], rows.Count > Size);
    }

    /// <summary>The id below which the asked page begins. Nothing is below 0, the cursor of a finished list.</summary>
    public static int Cursor(Call call, string name = "first") => call.Parameters.OptionalInt(name) ?? Top;

    /// <summary>How many rows precede the asked page. "p" 1 is the second page.</summary>
    public static long Offset(Call call) => (long)(call.Parameters.OptionalInt("p") ?? 0) * Size;
}
