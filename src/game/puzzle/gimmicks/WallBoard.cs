namespace Ribbonfall.Game;

/// <summary>A wall on a cell's left edge, its top edge or both. It stops swaps and nothing else.</summary>
public sealed class WallBoard(int variant) : Component
{
    public const int LeftEdge = 0, TopEdge = 1, BothEdges = 2;

    static readonly string[] Pictures = ["left", "top", "both"];

    int wallDirection = variant % 3;
    readonly bool breakable = variant < 3;

    /// <summary>The hits that a breakable wall takes.</summary>
    int strength = 1;

    public bool IsOnLeft => wallDirection != TopEdge;
    public bool IsOnTop => wallDirection != LeftEdge;

    public void SetWallDirection(int direction) => wallDirection = direction;
    public bool isBreakable() => breakable;
    public int GetStrength() => strength;
    public void SetStrength(int hits) => strength = hits;
    public void BreakWall() => strength--;

    internal static SceneObject Build(int variant, GridCell cell)
    {
        var wall = new WallBoard(variant);
        var picture = $"wall_{(wall.breakable ? "fence" : "railing")}_{Pictures[wall.wallDirection]}";
        return BoardArt.Picture(BoardArt.Folder + picture, cell.Position, BoardArt.Fixture)
            .With(wall).With(gimmickData.Of(GimmickManager.GimmickType.TYPE_WALLBOARD, variant));
    }
}
