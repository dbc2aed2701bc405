namespace Ribbonfall.Game;

/// <summary>The price and the turns of a continue. Its id counts the continues of a play, from 1.</summary>
public sealed class PuzzleContinueModel() : MasterRow<PuzzleContinueModel>(Table)
{
    static readonly MasterTable<PuzzleContinueModel> Table =
        new(13, "puzzleContinue", "puzzle_continue",
            () => ref DataManager.m_app_puzzleContinueModel, versions => ref versions.PuzzleContinue);

    public int id = -1, continue_count = -1, amount = -1, turn = -1;
    public string piece_id1 = "", piece_id2 = "", piece_id3 = "", piece_id4 = "", piece_id5 = "", piece_id6 = "";
}
