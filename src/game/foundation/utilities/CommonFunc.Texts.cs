namespace Ribbonfall.Game;

public sealed partial class CommonFunc
{
    /// <summary>Rich text that draws digits, "*" and "/" as sprites, from the label's own sheet when no other is named.</summary>
    public static string ConvertSpriteText(string numText, string assetName = "")
    {
        var tag = assetName == "" ? "<sprite=" : $"<sprite=\"{assetName}\" index=";
        return string.Concat(numText.Select(c => c switch
        {
            >= '0' and <= '9' => $"{tag}{c}>",
            '*' => $"{tag}10>",
            '/' => $"{tag}11>",
            _ => c.ToString(),
        }));
    }

    public static string ConvertNumText(int number) => string.Concat(number.ToString().Select(c => $"<sprite={c}>"));

    public static int CountChar(string s, char c) => s.AsSpan().Count(c);

    /// <summary>The message for a result code. There always is one, also on a fresh install that has no tables yet.</summary>
    /// <param name="label">Has no effect.</param>
    public string CheckServerErrorCode(int errorCode, bool label = false)
    {
        if (DataManager.m_app_ResultCodeModel.Count == 0)
            MasterDataManager.TryLoad(new ResultCodeModel());
        if (DataManager.m_app_ResultCodeModel.Find(row => row.code == errorCode) is { text: not "" } known)
            return known.text;

        return CsvLoader.LoadResources("Data/ServerErrorCodeData")?.Skip(1)
            .FirstOrDefault(fields => fields.Length > 2 && int.TryParse(fields[0], out var code) && code == errorCode)?[2]
            ?? $"エラーが発生しました\n（コード：{errorCode}）";
    }
}
