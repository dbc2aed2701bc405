namespace Ribbonfall.Game;

public sealed partial class GimmickManager
{
    readonly Dictionary<GridCell, WallBoard> _wallBoardList = [];

    /// <summary>Whether no wall parts two neighbouring cells.</summary>
    public bool isSwipeable(GridCell a, GridCell b) =>
        a == b || !_wallBoardList.TryGetValue(new GridCell(Math.Max(a.X, b.X), Math.Min(a.Y, b.Y)), out var wall) ||
        !(a.X != b.X ? wall.IsOnLeft : wall.IsOnTop);

    /// <summary>An edge breaks when the cells on both its sides lie in the area. A wall counts when its last edge goes.</summary>
    public void breakWall(int x1, int x2, int y1, int y2)
    {
        foreach (var cell in GridCell.Area(x1, x2, y1, y2))
        {
            if (_wallBoardList.GetValueOrDefault(cell) is not { } wall || !wall.isBreakable())
                continue;
            var (keepsLeft, keepsTop) = (wall.IsOnLeft && cell.X == x1, wall.IsOnTop && cell.Y == y2);
            if (keepsLeft == wall.IsOnLeft && keepsTop == wall.IsOnTop)
                continue;
            wall.BreakWall();
            if (wall.GetStrength() > 0)
                continue;

            if (keepsLeft || keepsTop)
                Place(WallCode + (keepsLeft ? WallBoard.LeftEdge : WallBoard.TopEdge), cell);
            else
                DestroyGimmick(_wallBoardList, cell, GimmickType.TYPE_WALLBOARD);
            Splinters.Burst(Owner, "fx_shard_red", cell);
            SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_32);
        }
    }
}
