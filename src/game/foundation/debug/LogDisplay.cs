using System.Text;

namespace Ribbonfall.Game;

/// <summary>A copy of the log on the screen, in the label of its own object.</summary>
public sealed class LogDisplay : Component
{
    public bool autoScroll = true, useTimeStamp = true, coloredByLogType = true;

    /// <summary>A line that holds any of these is not shown.</summary>
    public List<string> ignore = ["[OVR"];

    readonly StringBuilder builder = new();
    Label text = null!;

    public static string GetColoredString(string src, string color) => $"<color={color}>{src}</color>";

    /// <summary>Drops whole lines from the top until as many characters have gone as did not fit.</summary>
    public static void AdjustText(Label t)
    {
        var hidden = t.Text.TrimEnd('\n').Length - t.FittingLength;
        if (hidden > 0)
            t.Text = t.Text.IndexOf('\n', hidden - 1) is >= 0 and var end ? t.Text[(end + 1)..] : "";
    }

    public void HandleLog(string logText, string stackTrace, LogType logType)
    {
        if (ignore.Any(word => word != "" && logText.Contains(word)))
            return;

        builder.Clear();
        if (useTimeStamp)
            builder.Append($"[{Clock.Now:T}:{Clock.Now.Millisecond:D3}] ");
        builder.Append(!coloredByLogType || logType == LogType.Log
            ? logText
            : GetColoredString(logText, logType is LogType.Assert or LogType.Warning ? "yellow" : "red"));
        text.Text += builder.Append('\n');
        if (autoScroll && text.Truncates)
            AdjustText(text);
    }

    protected override void OnCreate()
    {
        if (Owner.TryGet<Label>() is not { } label)
        {
            Enabled = false;
            throw new InvalidOperationException("No text component found.");
        }
        text = label;
        text.Truncates |= autoScroll;
        text.Rich |= coloredByLogType;
        text.Text = "";
    }

    protected override void OnEnable() => Log.Written += HandleLog;

    protected override void OnDisable() => Log.Written -= HandleLog;

    internal static SceneObject BuildCanvas() => Canvas.Named("DebugLogCanvas", CanvasOrder.DebugLog).Holding(
        Theme.Body("Log", size: 18, alignment: Alignment.TopLeft).Inset(12).With<LogDisplay>());
}
