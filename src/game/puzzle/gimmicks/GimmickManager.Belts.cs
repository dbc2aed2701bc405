namespace Ribbonfall.Game;

public sealed partial class GimmickManager
{
    const float moveSpeed = 0.55f;

    readonly Dictionary<GridCell, BeltConveyor> _beltConveyorList = [];

    public bool ExistBeltConveyor() => _beltConveyorList.Count > 0;

    /// <summary>Moves whatever stands on a belt, blocks and gaps too, one cell along it.</summary>
    public void MoveBeltConveyor()
    {
        var before = main._arrayOfShapes.Copy();
        foreach (var (cell, belt) in _beltConveyorList)
            main._arrayOfShapes[cell + belt.Move] = before[cell];
        main.MovePiecesToCells(moveSpeed, Ease.OutQuart);
    }

    /// <summary>One belt that is no part of a closed loop stops them all. They stay drawn.</summary>
    void ConnectBelts()
    {
        HashSet<GridCell> fed = [];
        foreach (var (cell, belt) in _beltConveyorList)
        {
            if (_beltConveyorList.TryGetValue(cell + belt.Move, out var next) && fed.Add(cell + belt.Move))
                next.Follow(belt);
        }
        if (fed.Count(main._arrayOfShapes.Contains) < _beltConveyorList.Count)
            _beltConveyorList.Clear();
    }
}
