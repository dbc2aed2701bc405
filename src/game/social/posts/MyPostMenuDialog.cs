namespace Ribbonfall.Game;

/// <summary>The menu of one of the player's own posts. Cards show a deleted post as such when they are next drawn.</summary>
public sealed class MyPostMenuDialog : PanelDialog
{
    /// <summary>Set by the opener.</summary>
    public int m_postIdx;

    protected override string PanelPath => "SafeArea/PanelBase";
    protected override float ClosingSeconds => 0.2f;
    protected override bool AnswersAtOnce => true;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("SafeArea/PanelBase/UI/ExitBtn", Exit);
        Wire("SafeArea/PanelBase/Buttons/DeleteBtn", DeletePost);
    }

    public void DeletePost()
    {
        if (SNSDataManager.Instance.GetSnsPostData(m_postIdx) is not { } post)
            return;
        var command = post switch
        {
            { parent_idx: not 0 } => "board.delete_reply",
            { option: SnsPostDataModel.OutfitOption } => "board.delete_avatar",
            _ => "board.delete_tweet",
        };
        var api = ApiRequestManager.Instance;
        api.Request(command, new() { ["idx"] = $"{m_postIdx}" }, result =>
        {
            if (!api.Succeeded(result, ExplainFailure))
                return;
            post.status = 1;
            Exit();
        }, sslflag: true);
    }

    [Template("Prefabs/Dialog/MyPostMenuDialog")]
    static SceneObject Build() => Theme.DialogOf<MyPostMenuDialog>(SafeAreaPadding.Named().Holding(
        Theme.DialogPanel("PanelBase", "投稿メニュー", 560, 500).Holding(
            Theme.Well("Well").Fill(left: 44, top: 92, right: 44, bottom: 156).Holding(
                SocialTheme.Icon("Icon", "trash", 150).AtTop(96),
                Theme.Body("Text", "削除した投稿は元に戻せません", 26).AcrossBottom(56, bottom: 18)),
            new SceneObject("Buttons").Fill().Holding(
                Theme.MainButton("DeleteBtn", "投稿を削除する", 360).Sounding(SoundManager.SE_File.Decision).AtBottom(94)),
            new SceneObject("UI").Fill().Holding(Theme.CloseButton("ExitBtn").Sounding(SoundManager.SE_File.Cancel)))));

    void ExplainFailure() => manager.DrawDialog("通信エラーが発生しました。\n通信環境などを確認してから再度お試しください。");
}
