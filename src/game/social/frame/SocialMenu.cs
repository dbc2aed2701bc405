namespace Ribbonfall.Game;

/// <summary>What the menu of a post and the menu of a player share: they scale open and shut, and name no result code.</summary>
public abstract class SocialMenu : DialogViewBase
{
    const float Seconds = 0.2f;

    Group group = null!;
    Transform imageRect = null!;

    /// <summary>Raised when the menu has closed, just before it is destroyed.</summary>
    public event Action<SceneObject>? OnExit;

    protected static SNSDataManager Cache => SNSDataManager.Instance;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        (group, imageRect) = (Owner.Get<Group>(), Find("SafeArea/PanelBase").Transform);
        imageRect.LocalScale = Vector2.Zero;
        Wire("PanelBase/UI/ExitBtn", Exit, SoundManager.SE_File.Cancel);
    }

    public override void DrawDialog()
    {
        imageRect.TweenScale(1, Seconds);
        group.TweenOpacity(1, Seconds);
    }

    public void Exit()
    {
        if (group.Locked)
            return;
        group.Locked = true;
        imageRect.TweenScale(0, Seconds);
        group.TweenOpacity(0, Seconds).Then(() => OnExit?.Invoke(Owner)).Then(Owner.Destroy);
    }

    /// <param name="path">Below "SafeArea".</param>
    protected Button Wire(string path, Action action, SoundManager.SE_File sound = SoundManager.SE_File.Decision) =>
        Find("SafeArea/" + path).OnClick(action, sound).Get<Button>();

    protected void Send(string command, Dictionary<string, string> fields, Action succeeded)
    {
        var api = ApiRequestManager.Instance;
        api.Request(command, fields, result =>
        {
            if (api.Succeeded(result, ExplainFailure) && IsAlive)
                succeeded();
        }, sslflag: true);
    }

    void ExplainFailure() => manager.DrawDialog("通信エラーが発生しました。\n通信環境などを確認してから再度お試しください。");
}
