namespace Ribbonfall.Platform;

/// <summary>
/// What a camera saw last time, put down mark by mark, so that the next look can tell whether anything has changed. It is
/// compared as it is written, and keeps its marks from one look to the next, so that looking allocates nothing.
/// </summary>
sealed class FilmSignature
{
    readonly List<Mark> marks = [];
    int next;
    bool changed;

    /// <summary>The marks put down since <see cref="Begin"/>.</summary>
    public int Count => next;

    public void Begin() => (next, changed) = (0, false);

    /// <param name="thing">What is drawn, compared by identity.</param>
    public void Add(object? thing, Matrix3x2 matrix, Vector4 values = default)
    {
        var mark = new Mark(thing, matrix, values);
        if (next == marks.Count)
        {
            marks.Add(mark);
            changed = true;
        }
        else if (!marks[next].Equals(mark))
        {
            marks[next] = mark;
            changed = true;
        }
        next++;
    }

    /// <summary>True when every mark since <see cref="Begin"/> was as it was the time before.</summary>
    public bool End()
    {
        if (next < marks.Count)
        {
            marks.RemoveRange(next, marks.Count - next);
            changed = true;
        }
        return !changed;
    }

    /// <summary>Makes the next look count as changed.</summary>
    public void Forget() => marks.Clear();

    readonly record struct Mark(object? Thing, Matrix3x2 Matrix, Vector4 Values)
    {
        public bool Equals(Mark other) =>
            ReferenceEquals(Thing, other.Thing) && Matrix.Equals(other.Matrix) && Values.Equals(other.Values);

        public override int GetHashCode() => HashCode.Combine(Matrix, Values);
    }
}
