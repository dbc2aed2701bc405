namespace Ribbonfall.Game;

/// <summary>Everything on the board that is not a piece. Gimmicks may also stand in the row just above it.</summary>
public sealed partial class GimmickManager : Component
{
    /// <summary>The order types of gimmicks, which are also their first codes.</summary>
    public enum GimmickType { TYPE_HIDDENPLATE = 10200, TYPE_WALLBOARD = 20000, TYPE_BUBBLE = 30000 }

    const int GeneratorCode = 10000, BeltCode = 10100, GoalPlateCode = 11000;
    const int PlateCode = (int)GimmickType.TYPE_HIDDENPLATE, WallCode = (int)GimmickType.TYPE_WALLBOARD;
    const int BubbleCode = (int)GimmickType.TYPE_BUBBLE;

    static readonly Func<GridCell, SceneObject>[]
        listOfPieceGenerator = Templates(6, PieceGenerator.Build),
        listOfBeltConveyor = Templates(BeltConveyor.Variants, BeltConveyor.Build),
        listOfHiddenPlate = Templates(HiddenPlate.Variants, HiddenPlate.Build),
        listOfGoalPlate = [GoalPlate.Build],
        listOfWallBoard = Templates(6, WallBoard.Build),
        listOfBubble = Templates(6, Bubble.Build);

    readonly Dictionary<GridCell, PieceGenerator> _pieceGeneratorList = [];
    readonly Dictionary<GridCell, GoalPlate> _goalPlateList = [];

    Main main = null!;

    /// <summary>-1 for a code that makes no order.</summary>
    public static int GetGimmickTypeInOrder(int gimmickID) => gimmickID switch
    {
        >= PlateCode and <= PlateCode + 13 => PlateCode,
        >= WallCode and <= WallCode + 5 => WallCode,
        >= BubbleCode and <= BubbleCode + 2 => BubbleCode,
        _ => -1,
    };

    /// <summary>Whether a code asks for a belt or a plate that does not exist. Other unknown codes just place nothing.</summary>
    public static bool LacksTemplate(int code) =>
        (code >= BeltCode + BeltConveyor.Variants && code < PlateCode) ||
        code is >= PlateCode + HiddenPlate.Variants and < PlateCode + 100;

    /// <summary>Places one layer of a stage text.</summary>
    public void SetGimmickData(List<(GridCell Cell, int Code)> GimmickData)
    {
        foreach (var (cell, code) in GimmickData)
            Place(code, cell);
        ConnectBelts();
    }

    public PieceData? GeneratePiece(GridCell cell) => _pieceGeneratorList.TryGetValue(cell, out var generator)
        ? main.GetPieceWithInstantiate(generator.GetPieceID(TutorialManager.IsOn), cell)
        : null;

    public List<GridCell> GetOnGoalPiecePositionList() =>
        [.. main._arrayOfShapes.Cells.Where(cell => isGoal(main._arrayOfShapes[cell], cell))];

    public bool isGoal(PieceData piece, GridCell cell) => piece.isGoalPiece() && _goalPlateList.ContainsKey(cell);

    protected override void OnCreate() => main = Owner.TryGetInParents<Main>()!;

    static Func<GridCell, SceneObject>[] Templates(int count, Func<int, GridCell, SceneObject> build) =>
        [.. Enumerable.Range(0, count).Select<int, Func<GridCell, SceneObject>>(variant => cell => build(variant, cell))];

    void Place(int code, GridCell cell)
    {
        switch (code)
        {
            case >= GeneratorCode and <= GeneratorCode + 5:
                Register(_pieceGeneratorList, cell, listOfPieceGenerator[code - GeneratorCode](cell));
                break;
            case >= BeltCode and < PlateCode:
                Register(_beltConveyorList, cell, listOfBeltConveyor[code - BeltCode](cell));
                break;
            case >= PlateCode and < PlateCode + 100:
                _hiddenPlateList.Add(Owner.AddChild(listOfHiddenPlate[code - PlateCode](cell)).Get<HiddenPlate>());
                break;
            case GoalPlateCode:
                Register(_goalPlateList, cell, listOfGoalPlate[0](cell));
                break;
            case >= WallCode and <= WallCode + 5:
                Register(_wallBoardList, cell, listOfWallBoard[code - WallCode](cell));
                break;
            case >= BubbleCode and <= BubbleCode + 5:
                Register(_bubbleList, cell, listOfBubble[code - BubbleCode](cell));
                break;
        }
    }

    /// <summary>A cell has one gimmick of a kind: the new one replaces the old.</summary>
    void Register<T>(Dictionary<GridCell, T> list, GridCell cell, SceneObject gimmick) where T : Component
    {
        list.GetValueOrDefault(cell)?.Owner.Destroy();
        list[cell] = Owner.AddChild(gimmick).Get<T>();
    }
}
