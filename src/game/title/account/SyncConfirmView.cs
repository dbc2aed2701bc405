/*
 * Presents the transfer pair in an inner panel of SyncDialog. Init finds the labels and buttons
 * and subscribes to the dialog's OnCheckTransferDataSubject; each pair published there opens the
 * panel and overwrites both texts. The copy buttons put a label's text on the clipboard and flash
 * a short note beside it. Exit closes this panel alone, leaving the dialog beneath it open.
 */
namespace Ribbonfall.Game;

/// <summary>Shows a transfer id and its password, and copies either.</summary>
public sealed class SyncConfirmView : SyncDialog.Component
{
    const string Steps =
        "① 新しい端末でゲームを起動します。\n" +
        "② タイトルの「データ管理」から\n　 「データ引き継ぎ」を選びます。\n" +
        "③ このIDとパスワードを入力します。";

    public Button exitButton = null!, idCopyButton = null!, passCopyButton = null!;
    public Label id = null!, pass = null!;

    public Group group => Owner.Get<Group>();
    public Transform imageRect => Transform;

    public override void Init(SyncDialog manager)
    {
        // OnInitialize is static and so shared by all SyncDialog instances. This check ignores an
        // announcement from a dialog that does not contain this view.
        if (!Owner.IsWithin(manager.Owner))
            return;
        (id, pass) = (Find<Label>("ID/Text"), Find<Label>("Pass/Text"));
        exitButton = Find<Button>("Button");
        (idCopyButton, passCopyButton) = (Find<Button>("ID/Button"), Find<Button>("Pass/Button"));
        exitButton.Clicked += Exit;
        // The label is read at the click and not here, so the button can be wired before a pair
        // has arrived.
        idCopyButton.Clicked += () => Copy(id);
        passCopyButton.Clicked += () => Copy(pass);
        manager.OnCheckTransferDataSubject.Subscribe(pair =>
        {
            DrawDialog();
            (id.Text, pass.Text) = ($"{pair.id}", pair.code);
        }).AddTo(this);
    }

    public void DrawDialog() => Owner.Get<InnerPanel>().Open();

    public void Exit() => Owner.Get<InnerPanel>().Close();

    internal static SceneObject[] Build()
    {
        var parts = InnerPanel.Build("SyncConfirmView", "引き継ぎ情報", 600, 1000,
            Theme.Body("Text", "メモを取るかコピーして\n大切に保管してください。").AcrossTop(90, top: 90, sides: 44),
            Entry("ID", "ID").AtTop(276),
            Entry("Pass", "パスワード").AtTop(446),
            Theme.Heading("StepsTitle", "引き継ぎのしかた", 30).AcrossTop(44, top: 556),
            Theme.Body("Steps", Steps, 26, Alignment.Left).AcrossTop(190, top: 604, sides: 62),
            Theme.Lace().AcrossBottom(24, bottom: 164, sides: 60),
            Theme.Body("Warning", "使えるのは1回だけです。\nほかの人には教えないでください。", 26)
                .Colored(Palette.Pink).AcrossBottom(90, 58, 44),
            Theme.CloseButton("Button").Sounding(SoundManager.SE_File.Cancel));
        // InnerPanel.Build returns the shade first and the panel last. The view must sit on the
        // panel, because its Find paths start there and it fetches InnerPanel from its own Owner.
        parts[^1].With<SyncConfirmView>();
        return parts;
    }

    static SceneObject Entry(string name, string caption) => Theme.Well(name).Sized(512, 152).Holding(
        Theme.Caption("Caption", caption, Alignment.Left).AcrossTop(36, top: 18, sides: 28),
        Theme.Line("Text", "", 38, Alignment.Left).Fill(left: 28, top: 56, right: 112, bottom: 20),
        Theme.Caption("Copied", "コピーしました", Alignment.Right).Colored(Palette.DeepMint.WithAlpha(0))
            .Fill(top: 18, right: 116, bottom: 98),
        Theme.RoundButton("Button", Sign.Copy).Sounding(SoundManager.SE_File.Decision).AtRight(64));

    static void Copy(Label shown)
    {
        Device.Services.Clipboard = shown.Text;
        // Each entry holds its own "Copied" caption next to its text, so the note appears only in
        // the entry that was copied.
        var note = shown.Owner.Parent!.Find<Label>("Copied");
        note.TweenOpacity(1, 0);
        // The note stays for 1.2 seconds and then fades for 0.4, so it is gone after 1.6.
        note.TweenOpacity(0, 0.4f, delay: 1.2f);
    }
}
