/*
 * Looks stage ids up in the master data, which bounds both starting a stage and levelling up.
 */
namespace Ribbonfall.LocalServer;

static class Stages
{
    sealed record Row(int Id);

    public static bool Exists(Call call, int stageId) =>
        call.Content.Rows<Row>(MasterTable.PuzzleStage).Any(row => row.Id == stageId);
}
