namespace Ribbonfall.LocalServer;

/// <summary>What a device fetches when an envelope announces a version that it does not have.</summary>
static class DataCommands
{
    [Command("data.get_version", Access.LoggedIn)]
    public static Reply GetVersion(Call call) => Reply.Of(new
    {
        versions = call.Versions.Tables.Select(entry => new { entry.Table.Id, name = entry.Table.Key, entry.Version }),
    });

    /// <summary>"id" is the sum of the wanted tables' bits.</summary>
    [Command("data.get_data", Access.LoggedIn)]
    public static Reply GetData(Call call)
    {
        var wanted = call.Parameters.Int("id", min: 1);
        var tables = MasterTable.All.Where(table => (wanted & table.Bit) != 0).ToList();
        Refusal.Unless(tables.Sum(table => table.Bit) == wanted, ResultCode.InvalidParameter);
        return Reply.Of(tables.ToDictionary(table => table.Key, call.Content.WireRows));
    }

    [Command("data.get_const", Access.LoggedIn)]
    public static Reply GetConst(Call call) => Reply.Of(new { @const = call.Content.Constants });

    /// <summary>The whole catalog, or the bundles that "id" names. The device's "ver" does not narrow it.</summary>
    [Command("data.get_app_data", Access.LoggedIn)]
    public static Reply GetAppData(Call call)
    {
        call.Parameters.Int("ver", min: -1);
        var ids = call.Parameters.Ints("id");
        var datas =
            from entry in call.Versions.Bundles
            where ids.Length == 0 || ids.Contains(entry.Bundle.Id)
            select new { entry.Bundle.Id, path = entry.Bundle.FileName, entry.Version, size = entry.Bundle.Kilobytes };
        return Reply.Of(new { datas });
    }
}
