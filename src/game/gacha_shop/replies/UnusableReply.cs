namespace Ribbonfall.Game;

/// <summary>The gacha and the shop read a reply whole before they act on it, so a bad one need not lead to the title.</summary>
static class UnusableReply
{
    public const string Message = "データを読み取れませんでした。\nもう一度お試しください。";

    /// <summary>What <paramref name="read"/> makes of a reply; null, after a message, when it makes nothing of it.</summary>
    public static T? ReadOrExplain<T>(Func<T?> read, string message = Message) where T : class
    {
        try
        {
            if (read() is { } record)
                return record;
        }
        catch (BadReplyException unusable)
        {
            Log.Warning(unusable.Message);
        }
        GameManager.Instance.dialogManager.DrawDialog(message);
        return null;
    }
}
