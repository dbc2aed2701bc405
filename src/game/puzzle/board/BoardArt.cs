namespace Ribbonfall.Game;

/// <summary>The pictures that stand on the board, and how deep each kind lies. The less deep is in front.</summary>
static class BoardArt
{
    public const string Folder = "Image/Puzzle/", PieceFolder = "Image/GUI/Piece/";

    public const float Ground = 10, Lace = 2.2f, Rim = 2.1f, Tile = 2, Belt = 0.1f, Plate = 0, Bubble = -0.5f, Piece = -1;
    public const float Fixture = -3, Mark = -3.5f, Flying = -5;

    /// <summary>How many units of a picture span a cell.</summary>
    public const float CellUnits = 128;

    public static Sprite NewSprite(Texture? texture) => new() { Texture = texture, UnitsPerWorldUnit = CellUnits };

    /// <summary>A dormant object that shows the picture at <paramref name="path"/>.</summary>
    public static SceneObject Picture(string path, Vector2 position, float depth) =>
        new SceneObject(path[(path.LastIndexOf('/') + 1)..], NewSprite(Assets.App.Texture(path))).Standing(position, depth);

    public static SceneObject Standing(this SceneObject self, Vector2 position, float depth)
    {
        (self.Transform.LocalPosition, self.Transform.LocalDepth) = (position, depth);
        return self;
    }
}
