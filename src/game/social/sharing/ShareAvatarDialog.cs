/*
 * Lets the player post the worn outfit with an optional remark. Build lays out the panel, Init
 * wires its buttons and dresses the preview avatar, Send makes the request, and a successful reply
 * leads through OnPosted to Exit. The names given in Build must match the "PanelBase/..." paths
 * that Init looks up.
 */
namespace Ribbonfall.Game;

/// <summary>Posts the saved outfit to the timeline. The server knows what is worn, so only the text is sent.</summary>
public sealed class ShareAvatarDialog : PanelDialog
{
    InputField inputField = null!;

    /// <summary>Raised as the dialog starts to close, after a post or without one.</summary>
    public event Action? OnCloseDialog;

    protected override float ClosingSeconds => 0.2f;
    protected override bool AnswersAtOnce => true;

    static ApiRequestManager Client => ApiRequestManager.Instance;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("PanelBase/Exit", Exit);
        Wire("PanelBase/sendBtn", Send);
        inputField = Find<InputField>("PanelBase/InputField");
        Find<AvatarControl>("PanelBase/AvatarObject").SetAvatarItemIDs(DataManager.userData.equipItemIDList);
    }

    /// <summary>
    /// The remark is optional: an empty field sends no "text" key at all, not an empty one.
    /// </summary>
    public void Send() => Client.Request(
        "board.post_avatar", inputField.Text == "" ? [] : new() { ["text"] = inputField.Text }, OnPosted, sslflag: false);

    public override void Exit()
    {
        // A reply can arrive after the player has already left by the button, so this check keeps
        // the sound and the event from coming twice.
        if (IsClosing)
            return;
        Close();
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_10);
        OnCloseDialog?.Invoke();
    }

    void OnPosted(ApiRequestManager.Result result)
    {
        // On failure the dialog is not closed here; Exit is handed over as onOk instead.
        if (Client.SucceededOrExplain(result, onOk: Exit))
            Exit();
    }

    [Template("Prefabs/Dialog/ShareAvatarDialog")]
    static SceneObject Build() => Theme.Dialog<ShareAvatarDialog>("コーデを投稿", 600, 1000,
        Theme.Picture("Stage", "Image/Sharing/stage").AtTop(334),
        AvatarControl.Build("AvatarObject", 440).AtTop(322),
        Theme.Caption("Hint", $"ひとこと（{Draft.Limit}文字まで・なくてもOK）").AcrossTop(36, top: 598),
        Theme.Field("InputField", "今日のコーデのポイントは？", 512, Draft.Limit, lines: 4).AtTop(738),
        Theme.MainButton("sendBtn", "投稿する", width: 300).AtBottom(94),
        Theme.CloseButton("Exit"));
}
