namespace Ribbonfall.Game;

/// <summary>
/// The effects that have begun in this frame. A rainbow can set off twenty bombs at once, which would hide each other and
/// paint the screen a hundred times over. This decides only what is shown: every one of them hits and holds the board.
/// </summary>
sealed class EffectCrowd
{
    readonly List<(PieceEffect Effect, GridCell Cell)> begun = [];

    long frame;

    /// <summary>Null where the same effect covers the cell already. Only the first of a kind has its halo.</summary>
    public PieceEffect? Admit(PieceEffect effect, GridCell cell)
    {
        if (frame != Clock.Frame)
            begun.Clear();
        frame = Clock.Frame;
        if (effect.Covers is not { } reach)
            return effect;

        var alike = begun.FindAll(other => other.Effect == effect).ConvertAll(other => other.Cell - cell);
        if (alike.Exists(apart => Math.Abs(apart.X) <= reach.X && Math.Abs(apart.Y) <= reach.Y))
            return null;
        begun.Add((effect, cell));
        return effect with { HasHalo = alike.Count == 0 };
    }
}
