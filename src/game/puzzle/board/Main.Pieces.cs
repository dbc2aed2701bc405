namespace Ribbonfall.Game;

// Making pieces, and putting them into cells and out of them.
public sealed partial class Main
{
    public const int _gridWidth = 9, _gridHeight = 11;

    public readonly PieceGrid _arrayOfShapes = new(_gridWidth, _gridHeight);

    readonly List<PieceData> _emptyList = [];

    /// <summary>Which of the specials <see cref="ChangePiece"/> makes; the rainbow is the first.</summary>
    public int specialIndex;

    SceneObject pieceLayer = null!;

    public static bool isImmovable(PieceData? piece) => piece is not null && !piece.isCanFall();

    /// <summary>Whether it is a special or, with the flag, one that the matches being resolved have made.</summary>
    public bool isSpecialPieces(PieceData piece, bool checkNextGenerateSpecialPiece) =>
        checkNextGenerateSpecialPiece ? _nextCreateSpecialPieces.Contains(piece) : piece.IsSpecial;

    /// <summary>A new piece that stands at the cell. It is the caller's to put into the grid.</summary>
    public PieceData GetPieceWithInstantiate(int pieceID, GridCell cell) =>
        Instantiate(PieceCatalog.GetPiece(pieceID) ?? throw new ArgumentOutOfRangeException(nameof(pieceID)), cell);

    /// <summary>For trying out a special: it takes the place of the piece, which counts for nothing.</summary>
    public void ChangePiece(PieceData piece) => Replace(piece, PieceCatalog._listOfSpecials[specialIndex]());

    /// <summary>Starts every piece that is not yet in its cell on its way there.</summary>
    internal void MovePiecesToCells(float seconds, Easing easing)
    {
        foreach (var cell in _arrayOfShapes.Cells)
        {
            if (_arrayOfShapes[cell].Transform is var transform && transform.LocalPosition != cell.Position)
                transform.TweenLocalPosition(cell.Position, seconds).Eased(easing).In(Motions);
        }
    }

    PieceData Instantiate(PieceData piece, GridCell cell)
    {
        pieceLayer.AddChild(piece.Build().Standing(cell.Position, BoardArt.Piece));
        if (piece.IsEmpty)
            _emptyList.Add(piece);
        return piece;
    }

    /// <summary>Whatever held the cell is left for the caller to destroy.</summary>
    PieceData Place(PieceData piece, GridCell cell)
    {
        Targets.AddPriorityList(_arrayOfShapes[cell] = Instantiate(piece, cell));
        return piece;
    }

    PieceData Place(int pieceID, GridCell cell) => Place(PieceCatalog.GetPiece(pieceID)!, cell);

    /// <summary>The old piece goes at once, and counts for nothing.</summary>
    PieceData Replace(PieceData piece, PieceData successor)
    {
        Targets.RemovePriorityList(piece);
        piece.Owner.Destroy();
        return Place(successor, _arrayOfShapes.CellOf(piece)!.Value);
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
