namespace Ribbonfall.LocalServer;

/// <summary>A row of the puzzle_continue table.</summary>
sealed record ContinueOffer(
    int Id, int Amount, string PieceId1, string PieceId2, string PieceId3, string PieceId4, string PieceId5, string PieceId6)
{
    const int LastId = 10;

    /// <summary>The pieces that the continue puts on the board; -1 stands for none.</summary>
    public IEnumerable<string> PieceIds =>
        new[] { PieceId1, PieceId2, PieceId3, PieceId4, PieceId5, PieceId6 }.Select(id => id == "" ? "-1" : id);

    /// <summary>The offer for a play's continue of this number. The last one holds for all that follow it.</summary>
    public static ContinueOffer For(Call call, int number) =>
        call.Content.Rows<ContinueOffer>(MasterTable.PuzzleContinue).FirstOrDefault(row => row.Id == Math.Min(number, LastId))
        ?? throw new Refusal(ResultCode.UnknownProduct);
}
