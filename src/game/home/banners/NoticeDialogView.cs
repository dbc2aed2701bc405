/*
 * Shows one picture from the server's notice folder in a panel with a close button. Init has to
 * run first, as it finds the image that DrawDialog hands to BannerDataModel.LoadPicture after
 * opening the panel.
 */
namespace Ribbonfall.Game;

/// <summary>The large picture behind a banner.</summary>
public sealed class NoticeDialogView : PanelDialog
{
    Image dialogImage = null!;

    protected override bool AnswersAtOnce => true;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        dialogImage = Find<Image>("PanelBase/Image");
        Wire("PanelBase/Button", Exit);
    }

    /// <param name="path">A file name in the server's notice folder.</param>
    public void DrawDialog(string? path)
    {
        Open();
        BannerDataModel.LoadPicture(dialogImage, path);
    }

    /// <summary>
    /// The icon is built without a picture and lies over the well with the same size and offset, so
    /// the well is what fills that area until a picture is set.
    /// </summary>
    [Template("Prefabs/Dialog/NoticeDialogView")]
    static SceneObject Build() => Theme.Dialog<NoticeDialogView>("おしらせ", 700, 600,
        Theme.Well("Well").Sized(620, 480).At(y: -20),
        Theme.Icon("Image", null, 0).Sized(620, 480).At(y: -20),
        Theme.RoundButton("Button", Sign.Close).AtTopRight(36, 24));
}
