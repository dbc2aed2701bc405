namespace Ribbonfall.Game;

// The effects' animations. Each holds the board for its length, so these times are rules of the game.
public sealed partial class Main
{
    const float ShortEffect = 2 / 3f, SweepSeconds = 5 / 3f;

    readonly EffectCrowd crowd = new();

    void VanishAnimation(PieceData piece) =>
        Animate(piece, new PieceEffect("vanish", ShortEffect) { IsSmall = true, CameraSize = 128, Scale = 2, ShownFor = 1 });

    void BombAnimation(PieceData piece, bool isBigBomb) => Animate(piece, isBigBomb
        ? new PieceEffect("bomb_2", 2) { Covers = new GridCell(2, 2) }
        : new PieceEffect("bomb_1", 4 / 3f) { Covers = new GridCell(1, 1) });

    void RainbowAnimation(PieceData piece) => Animate(piece, new PieceEffect("rainbow", 2));

    void AimAnimation(PieceData piece) => Animate(piece, new PieceEffect("aim_1", ShortEffect));

    void CreateSpecialPieceAnimation(PieceData piece) => Animate(piece, new PieceEffect("entry_item", ShortEffect));

    /// <summary>Sweeps the whole screen: a row from the right, a column from the bottom.</summary>
    void HasamiAnimation(PieceData piece, int line, bool xDirection)
    {
        var effect = new PieceEffect($"scissors_{line}", SweepSeconds)
        {
            CameraSize = 1024, Scale = 1.5f, Loops = true, Covers = xDirection ? new(_gridWidth, 0) : new(0, _gridHeight),
        };
        if (Animate(piece, effect) is not { Transform: var image })
            return;
        var at = image.Position;
        image.Rotation = xDirection ? 0 : -90;
        image.Position = xDirection ? at with { X = Screen.Width } : at with { Y = 0 };
        image.TweenPosition(xDirection ? at with { X = 0 } : at with { Y = Screen.Height }, SweepSeconds).Eased(Ease.Linear);
    }

    /// <summary>A block shows no animation, and so holds nothing up.</summary>
    SceneObject? Animate(PieceData piece, PieceEffect effect)
    {
        if (piece.typeID < 0)
            return null;
        CreateNullAnimation(effect.Hold);
        return crowd.Admit(effect, piece.Cell)?.Show(hud.Effects, piece, camera.WorldToScreen(piece.Cell.Position));
    }
}
