namespace Ribbonfall.Game;

// Making pieces, and putting them into cells and out of them.
public sealed partial class Main
{
    public const int _gridWidth = 9, _gridHeight = 11;

    public readonly PieceGrid _arrayOfShapes = new(_gridWidth, _gridHeight);

    readonly List<PieceData> _emptyList = [];

    SceneObject pieceLayer = null!;

    /// <summary>A new piece that stands at the cell. It is the caller's to put into the grid.</summary>
    public PieceData GetPieceWithInstantiate(int pieceID, GridCell cell)
    {
        var piece = PieceCatalog.GetPiece(pieceID) ?? throw new ArgumentOutOfRangeException(nameof(pieceID));
        pieceLayer.AddChild(piece.Build().Standing(cell.Position, BoardArt.Piece));
        if (piece.IsEmpty)
            _emptyList.Add(piece);
        return piece;
    }

    /// <summary>Starts every piece that is not yet in its cell on its way there.</summary>
    internal void MovePiecesToCells(float seconds, Easing easing)
    {
        foreach (var cell in _arrayOfShapes.Cells)
        {
            if (_arrayOfShapes[cell].Transform is var transform && transform.LocalPosition != cell.Position)
                transform.TweenLocalPosition(cell.Position, seconds).Eased(easing).In(Motions);
        }
    }

    /// <summary>Whatever held the cell is left for the caller to destroy.</summary>
    PieceData Place(int pieceID, GridCell cell)
    {
        var piece = _arrayOfShapes[cell] = GetPieceWithInstantiate(pieceID, cell);
        Targets.AddPriorityList(piece);
        return piece;
    }

    /// <summary>Empties the piece's cell, unless something else has taken it already.</summary>
    void CreateEmptyObject(PieceData piece)
    {
        if (_arrayOfShapes.CellOf(piece) is { } cell)
            Place(PieceCatalog.Empty, cell);
    }

    /// <summary>Destroys the empty objects whose cells have been filled.</summary>
    void RemoveParityEmpty()
    {
        foreach (var empty in _emptyList.Where(empty => _arrayOfShapes.CellOf(empty) is null))
            empty.Owner.Destroy();
        _emptyList.RemoveAll(empty => !empty.IsAlive);
    }
}
