namespace Ribbonfall.Game;

/// <summary>The web picture that explains something new in a stage.</summary>
public sealed class PuzzleTipsDataModel() : MasterRow<PuzzleTipsDataModel>(Table)
{
    static readonly MasterTable<PuzzleTipsDataModel> Table =
        new(20, "puzzle_tips", "puzzle_tip",
            () => ref DataManager.m_app_puzzleTipsDataModel, versions => ref versions.puzzleTips);

    public int stage_id = -1;
    public string image_path = "";
}
