namespace Ribbonfall.Game;

/// <summary>Comma-separated text, without quoting.</summary>
public static class CsvLoader
{
    public static List<string[]>? Load(string? csvFile)
    {
        if (csvFile is null)
            return null;
        List<string[]> rows = [];
        using var lines = new StringReader(csvFile);
        while (lines.ReadLine() is { } line)
            rows.Add(line.Split(','));
        return rows;
    }

    public static List<string[]>? LoadResources(string csvFileName) => Load(Assets.App.Text(csvFileName));

    /// <summary>Each row after the first, keyed by the first row's fields as far as both reach.</summary>
    public static List<Dictionary<string, string>> LoadDictionary(List<string[]> csvDatas) =>
        [.. csvDatas.Skip(1).Select(row => csvDatas[0].Zip(row).DistinctBy(field => field.First).ToDictionary())];
}
