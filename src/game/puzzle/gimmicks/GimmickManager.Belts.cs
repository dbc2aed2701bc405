namespace Ribbonfall.Game;

public sealed partial class GimmickManager
{
    const float moveSpeed = 0.55f;

    readonly Dictionary<GridCell, BeltConveyor> _beltConveyorList = [];

    /// <summary>Lazy, so that it leaves out what a walk marks meanwhile.</summary>
    IEnumerable<GridCell> UncheckedBelts => _beltConveyorList.Keys.Where(cell => !_beltConveyorList[cell].isCheckedConveyor());

    public bool ExistBeltConveyor() => _beltConveyorList.Count > 0;

    /// <summary>Moves whatever stands on a belt, blocks and gaps too, one cell along it.</summary>
    public void MoveBeltConveyor()
    {
        UnCheckAllConveyor();
        foreach (var cell in UncheckedBelts)
            MovePieceOnConveyor(cell);
        main.MovePiecesToCells(moveSpeed, Ease.OutQuart);
    }

    /// <summary>Turns the whole loop that the cell belongs to.</summary>
    void MovePieceOnConveyor(GridCell start)
    {
        var grid = main._arrayOfShapes;
        var beforePiece = grid[start];
        foreach (var cell in Walk(start))
            (grid[cell], beforePiece) = (beforePiece, grid[cell]);
    }

    /// <summary>One belt that is no part of a closed loop stops them all. They stay drawn.</summary>
    void ConnectBelts()
    {
        foreach (var (cell, belt) in _beltConveyorList)
            _beltConveyorList.GetValueOrDefault(cell + belt.Move)?.Follow(belt);
        UnCheckAllConveyor();
        if (!UncheckedBelts.All(isCorrectBeltConveyor))
            _beltConveyorList.Clear();
    }

    bool isCorrectBeltConveyor(GridCell start) =>
        Walk(start).ToList() is var loop && loop[^1] == start && loop.TrueForAll(main._arrayOfShapes.Contains);

    /// <summary>Marks the belts from a cell on, and gives the cell that each leads to, until one is marked or missing.</summary>
    IEnumerable<GridCell> Walk(GridCell cell)
    {
        while (_beltConveyorList.TryGetValue(cell, out var belt) && !belt.isCheckedConveyor())
        {
            belt.CheckConveyor();
            yield return cell += belt.Move;
        }
    }

    void UnCheckAllConveyor()
    {
        foreach (var belt in _beltConveyorList.Values)
            belt.UnCheckConveyor();
    }
}
