namespace Ribbonfall.Game;

/// <summary>An order of a stage. A stage's orders stand in the order of the table.</summary>
public sealed class PuzzleOrderDataModel() : MasterRow<PuzzleOrderDataModel>(Table)
{
    static readonly MasterTable<PuzzleOrderDataModel> Table =
        new(15, "puzzle_order", "puzzle_order",
            () => ref DataManager.m_app_puzzleOrderDataModel, versions => ref versions.PuzzleOrder);

    public int stage_id = -1, num = -1;

    /// <summary>The server's id of the piece to collect; 0 or less for a score to reach.</summary>
    public int param_1 = -1;

    /// <summary>How many pieces, or points.</summary>
    public int param_2 = -1;

    public static List<PuzzleOrderDataModel> OfStage(int stageID) =>
        DataManager.m_app_puzzleOrderDataModel.FindAll(row => row.stage_id == stageID);
}
