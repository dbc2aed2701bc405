namespace Ribbonfall.Game;

public sealed class ProfileDialog : SNSDialogViewBase
{
    public int m_user_id { get; private set; }

    public void SetUserID(int user_id) => m_user_id = user_id;

    [Template("Prefabs/Dialog/ProfileDialog")]
    static SceneObject Build() => new ProfileDialog().Page("プロフィール", Theme.EmptyNote("Note", "準備中です"));
}
