namespace Ribbonfall.Game;

/// <summary>A stage.</summary>
public sealed class PuzzleStageDataModel() : MasterRow<PuzzleStageDataModel>(Table)
{
    static readonly MasterTable<PuzzleStageDataModel> Table =
        new(14, "puzzle_stage", "puzzle_stage",
            () => ref DataManager.m_app_puzzleStageModel, versions => ref versions.PuzzleStage);

    public int id = -1, turn = -1, item_kind = -1, item_id = -1, item_num = -1;

    /// <summary>The bundle that holds the stage's text; 0 or less when it ships with the game.</summary>
    public int asset_bundle_id;
}
