namespace Ribbonfall.Game;

/// <summary>What writing a post and writing a reply have in common.</summary>
public static class Draft
{
    public const int Limit = 140;
    public const string DiscardQuestion = "送信されていないメッセージを削除しますか？";

    /// <summary>The input "InputField", with a count of its characters below it.</summary>
    public static SceneObject Field(string placeholder, float width)
    {
        var count = Theme.Caption("Count", $"0 / {Limit}", Alignment.Right).AcrossBottom(32, bottom: -36, sides: 12);
        return Theme.Field("InputField", placeholder, width, Limit, lines: 7).Holding(count).Where<InputField>(input =>
            input.ValueChanged += text => count.Get<Label>().Text = $"{text.EnumerateRunes().Count()} / {Limit}");
    }
}
