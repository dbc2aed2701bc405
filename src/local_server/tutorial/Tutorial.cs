using System.Text.Json.Serialization;

namespace Ribbonfall.LocalServer;

/// <summary>What the tutorial's steps hand out to the sender.</summary>
static class Tutorial
{
    public const int LentOutfitStep = 1, PullStep = 40, OutfitStep = 46, LastStep = 55;

    sealed record Row(int Id, [property: JsonPropertyName("param_0")] string ItemIds);

    /// <summary>The avatar items of a step's row.</summary>
    public static int[] Items(Call call, int step) =>
    [
        .. call.Content.Rows<Row>(MasterTable.Tutorial).Where(row => row.Id == step).Take(1)
            .SelectMany(row => row.ItemIds.Split(',', StringSplitOptions.RemoveEmptyEntries)).Select(int.Parse),
    ];

    /// <summary>True the one time that the step's reward is still to be given.</summary>
    public static bool Claim(Call call, int step) =>
        call.Db.Execute("INSERT OR IGNORE INTO tutorial_rewards VALUES (@Id, @step)", new { call.Player.Id, step }) == 1;

    /// <summary>
    /// The presents to list. A player who was stopped between receiving one and reporting it is led to the gift box again,
    /// and must find something to receive there: the last present is shown once more, and gives nothing.
    /// </summary>
    public static List<Present> PresentsToList(Call call, GiftBox box) =>
        box.Waiting() is var waiting && waiting is [] && call.Player.TutorialStep is 21 or 33 or 43
            ? [.. box.History().Take(1).Select(present => present with { ReceivedAt = null })]
            : waiting;
}
