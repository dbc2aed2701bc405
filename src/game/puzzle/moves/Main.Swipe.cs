/*
 * Turns a press and its release into a direction, and the press point into the piece under it.
 * Swipe stores the press position in one frame and compares it in the frame of release, so it has
 * to run every frame or it misses one of them. Touch hands the direction to NeighbourOf, which
 * answers with the swap partner, or null off the board.
 */
namespace Ribbonfall.Game;

// Reading the finger.
public sealed partial class Main
{
    public enum Direction { NONE, STATIONARY, UP, DOWN, LEFT, RIGHT }

    /// <summary>A drag is a swipe within 30° of a direction, however short it is.</summary>
    const float threshold = 0.5f;

    /// <summary>Null for a touch that belongs to a dialog.</summary>
    Vector2? _firstPressPos;

    Vector2 _secondPressPos, _currentSwipe;

    /// <summary>What a touch that ends in this frame was.</summary>
    Direction Swipe()
    {
        if (Pointer.WentDown)
            _firstPressPos = Root.dialogManager.GetDisplayNumber() == 0 ? Pointer.Position : null;
        if (!Pointer.WentUp || _firstPressPos is not { } press)
            return Direction.NONE;
        _secondPressPos = Pointer.Position;
        // Leaves before Normalize, which would divide a zero vector by its zero length and give
        // NaN.
        if (press == _secondPressPos)
            return Direction.STATIONARY;

        _currentSwipe = Vector2.Normalize(_secondPressPos - press);
        // A drag of (30, 10) becomes about (0.95, 0.32) and is RIGHT; (10, 10) becomes (0.71,
        // 0.71), fits no direction and counts as a tap.
        var (direction, word) = _currentSwipe switch
        {
            { Y: > threshold, X: > -threshold and < threshold } => (Direction.UP, "up"),
            { Y: < -threshold, X: > -threshold and < threshold } => (Direction.DOWN, "down"),
            { X: < -threshold, Y: > -threshold and < threshold } => (Direction.LEFT, "left"),
            { X: > threshold, Y: > -threshold and < threshold } => (Direction.RIGHT, "right"),
            _ => (Direction.STATIONARY, null),
        };
        if (word is not null)
            Log.Info($"{word} swipe");
        return direction;
    }

    PieceData? PressedPiece() => _firstPressPos is { } press ? PieceAt(GridCell.Nearest(camera.ScreenToWorld(press))) : null;

    PieceData? NeighbourOf(PieceData piece, Direction direction) => direction switch
    {
        Direction.UP => PieceAt(piece.Cell + GridCell.Up),
        Direction.DOWN => PieceAt(piece.Cell + GridCell.Down),
        Direction.LEFT => PieceAt(piece.Cell + GridCell.Left),
        Direction.RIGHT => PieceAt(piece.Cell + GridCell.Right),
        _ => null,
    };

    PieceData? PieceAt(GridCell cell) => _arrayOfShapes.Contains(cell) ? _arrayOfShapes[cell] : null;
}
