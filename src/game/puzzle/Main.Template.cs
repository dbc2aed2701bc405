/*
 * Builds the puzzle scene's tree, whose object names must match the paths that Main looks up in
 * OnCreate. One cell is one world unit, or 76 canvas units, and the camera is sized and placed by
 * that.
 */
namespace Ribbonfall.Game;

public sealed partial class Main
{
    /// <summary>The side of a cell, and how far the board's middle lies below the screen's, in canvas units.</summary>
    const float CellSize = 76, BoardDrop = 50;

    /// <summary>
    /// Each call builds another sparkle, so the scene gets three separate ones.
    /// </summary>
    static readonly Func<SceneObject> _particleEffect = BoardSparkle.Build;

    [Template("Scenes/Puzzle")]
    static SceneObject Build() => new SceneObject("Puzzle", new Main()).Holding(
        BuildCamera(),
        new SceneObject("Pieces"),
        new SceneObject("Gimmicks", new GimmickManager()),
        new SceneObject("Sparkles").Holding(_particleEffect(), _particleEffect(), _particleEffect()),
        PuzzleHud.Build().Holding(BuildDeveloperPanels()));

    static SceneObject BuildCamera()
    {
        var view = new Vector2(Canvas.Width, Canvas.Height) / CellSize;
        var background = BoardArt.Picture(BoardArt.Folder + "background", Vector2.Zero, BoardArt.Ground)
            .Where<Sprite>(sprite => sprite.UnitsPerWorldUnit = CellSize);
        var shade = new SceneObject("Shade", new WorldCanvas { SortingOrder = ShadeOrder })
            .With(new Box { Color = Palette.Dusk.WithAlpha(0.6f) }).Sized(view.X, view.Y).Hidden();
        // Cells are centred on whole numbers, so a board 7 wide has its middle at (7 - 1) / 2 = 3.
        // Raising the camera by 50 / 76 of a unit makes the board appear lower.
        return new SceneObject("Camera", new Camera { Size = view.Y / 2, CullingMask = 1 << (int)LayerSetting.LAYER_NUM.DEFAULT })
            .At((_gridWidth - 1) / 2f, (_gridHeight - 1) / 2f + BoardDrop / CellSize)
            .Holding(background, shade);
    }
}
