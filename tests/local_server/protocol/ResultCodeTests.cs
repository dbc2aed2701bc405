/*
 * Compares three sources of result codes: the served JSON table, the text file shipped with the
 * app, and the codes named here or in ResultCode.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

public sealed class ResultCodeTests
{
    static readonly int[] CodesTheGameNames = [0, -1, -10, -20, -21, -22, -23, -24, -25, -30, -40, -41, -50, -256, -512];

    [Fact]
    public void TheTableAndTheShippedTextsHoldExactlyTheCodesInUse()
    {
        var table = JsonNode.Parse(File.ReadAllText($"{World.ShippedContent}/served/master/result_code.json"))!.AsArray()
            .Select(row => (Code: row!.Int("code"), Text: row!.Text("text"))).ToList();
        // The first line is a heading. Lines are split at each comma, so a text containing one
        // would be cut short and fail the comparison, which also requires the same order.
        var shipped = File.ReadLines($"{World.ShippedContent}/app/Data/ServerErrorCodeData.txt").Skip(1)
            .Select(line => line.Split(','))
            .Select(fields => (int.Parse(fields[0]), fields[2]));

        Assert.Equal(table, shipped);
        var inUse = CodesTheGameNames.Union(Enum.GetValues<ResultCode>().Cast<int>());
        // Union drops repeats but the table's codes are taken as they are, so a code listed twice
        // fails too.
        Assert.Equal(inUse.Order(), table.Select(row => row.Code).Order());
        Assert.All(table, row => Assert.Matches(@"\p{IsHiragana}", row.Text));
    }
}
