/*
 * Shows one push category as a toggle with its own pictures and label. OnCreate finds the parts by
 * the names that Build gives them, and must run before Init, which dresses them for a category.
 * NotificationConfigDialog then sets the toggle from the stored off list, and on closing reads it
 * back together with the id.
 */
using static Ribbonfall.Game.AppDefine.Notification;

namespace Ribbonfall.Game;

/// <summary>The switch of one push category.</summary>
public sealed class NotificationItem : Component
{
    /// <summary>
    /// Holds -1 until Init sets it to the category's number, which is also what goes into the off
    /// list.
    /// </summary>
    public int id = -1;

    Toggle toggle = null!;
    Image backGround = null!, checkMark = null!;

    public void Init(NotificationConfigDialog manager, int id)
    {
        this.id = id;
        var category = (AppDefine.Notification)id;
        var stem = "Image/GUI/button/" + AppDefine.GetNotificationName(category);
        (backGround.Texture, checkMark.Texture) = (Assets.App.Texture(stem + "_off"), Assets.App.Texture(stem + "_on"));
        // The native size comes from the picture, so the textures have to be set first.
        backGround.SetNativeSize();
        checkMark.SetNativeSize();
        Find<Label>("Toggle/Text").Text = NameOf(category);
    }

    public void SetToggleActive(bool value) => toggle.SetSilently(value);

    public bool GetToggleActive() => toggle.IsOn;

    public int GetID() => id;

    protected override void OnCreate()
    {
        toggle = Find<Toggle>("Toggle");
        (backGround, checkMark) = (Find<Image>("Toggle/Background"), Find<Image>("Toggle/Background/Checkmark"));
        toggle.ValueChanged += on =>
            SoundManager.Instance.PlaySE(on ? SoundManager.SE_File.Decision : SoundManager.SE_File.Cancel);
    }

    /// <summary>
    /// A category without a case here still gets a row, but its label stays empty.
    /// </summary>
    static string NameOf(AppDefine.Notification category) => category switch
    {
        Notification_Follow => "フォロー",
        Notification_DM => "メッセージ",
        Notification_Good => "いいね",
        Notification_Spread => "拡散",
        Notification_Reply => "返信",
        Notification_Present => "プレゼント",
        Notification_Notice => "運営からのお知らせ",
        Notification_Login => "ログインボーナス",
        Notification_Recovery => "ライフ回復",
        _ => "",
    };

    [Template("Prefabs/Item/NotificationItem")]
    static SceneObject Build()
    {
        // Made ahead of the tree because the toggle and the Checkmark object must share the same
        // image.
        var checkmark = new Image();
        return new SceneObject("NotificationItem", new NotificationItem()).Sized(512, 86).Holding(
            new SceneObject("Toggle", new Toggle { Checkmark = checkmark }).Fill().Holding(
                new SceneObject("Background", new Image()).Holding(new SceneObject("Checkmark", checkmark)),
                Theme.Line("Text", "", 28, Alignment.Left).Fill(left: 104, right: 120, bottom: 4)));
    }
}
