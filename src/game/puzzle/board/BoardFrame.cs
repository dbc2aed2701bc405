namespace Ribbonfall.Game;

/// <summary>The lace, rim and tile under every playable cell. They overlap into one frame of the stage's shape.</summary>
static class BoardFrame
{
    public static SceneObject Build(PieceGrid grid)
    {
        bool IsPlayable(GridCell cell) => grid.Contains(cell) && !grid[cell].IsHole;

        var frame = new SceneObject("Frame");
        foreach (var cell in grid.Cells.Where(IsPlayable))
        {
            void Lay(string picture, float depth) =>
                frame.AddChild(BoardArt.Picture(BoardArt.Folder + picture, cell.Position, depth));

            if (!GridCell.Area(cell.X - 1, cell.X + 1, cell.Y - 1, cell.Y + 1).All(IsPlayable))
                Lay("frame_lace", BoardArt.Lace);
            Lay("frame_rim", BoardArt.Rim);
            Lay((cell.X + cell.Y) % 2 == 0 ? "cell_light" : "cell_dark", BoardArt.Tile);
        }
        return frame;
    }
}
