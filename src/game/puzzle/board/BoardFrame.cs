namespace Ribbonfall.Game;

/// <summary>
/// The lace, rim and tile under every playable cell. They overlap into one frame of the stage's shape, which stays the same
/// all through a play and so is drawn as one picture.
/// </summary>
static class BoardFrame
{
    public static SceneObject Build(PieceGrid grid)
    {
        bool IsPlayable(GridCell cell) => grid.Contains(cell) && !grid[cell].IsHole;

        var playable = grid.Cells.Where(IsPlayable).ToList();
        var edges = playable.Where(cell => !GridCell.Area(cell.X - 1, cell.X + 1, cell.Y - 1, cell.Y + 1).All(IsPlayable));
        // From the back: the lace round the edge, the rims, then the tiles, which do not overlap.
        List<(Texture, Rect)> parts =
        [
            .. Lay("frame_lace", edges), .. Lay("frame_rim", playable),
            .. Lay("cell_light", playable.Where(IsLight)), .. Lay("cell_dark", playable.Where(cell => !IsLight(cell))),
        ];
        if (parts.Count == 0)
            return new SceneObject("Frame");

        var extent = parts.Select(part => part.Item2).Aggregate(Enclosing);
        var picture = Texture.Composed("Image/Puzzle/frame", extent, parts);
        return new SceneObject("Frame", BoardArt.NewSprite(picture)).Standing(extent.Center / BoardArt.CellUnits, BoardArt.Lace);
    }

    static bool IsLight(GridCell cell) => (cell.X + cell.Y) % 2 == 0;

    // In the pictures' own units, y upward.
    static IEnumerable<(Texture, Rect)> Lay(string picture, IEnumerable<GridCell> cells)
    {
        var texture = Assets.App.Texture(BoardArt.Folder + picture)!;
        return cells.Select(cell => (texture, Rect.Around(cell.Position * BoardArt.CellUnits, texture.Size)));
    }

    static Rect Enclosing(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        return new Rect(min, max - min);
    }
}
