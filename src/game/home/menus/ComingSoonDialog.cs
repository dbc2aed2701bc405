/*
 * Draws a panel that says its content is being prepared, with one button that closes it.
 */
namespace Ribbonfall.Game;

/// <summary>Stands in for a dialog that is not open yet.</summary>
public sealed class ComingSoonDialog : PanelDialog
{
    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("PanelBase/Button", Exit);
    }

    /// <summary>
    /// The bottom bar loads its gift dialog by this name, so the name decides that this panel is
    /// what opens there.
    /// </summary>
    [Template("Prefabs/Dialog/CycleGiftDialog")]
    static SceneObject BuildChests() => Build("ごほうび", "Image/Menu/gift");

    /// <summary>
    /// Title and picture are parameters, so another template can share the layout.
    /// </summary>
    static SceneObject Build(string title, string picture) => Theme.Dialog<ComingSoonDialog>(title, 600, 600,
        Theme.Icon("Doily", "Image/Menu/doily", 250).AtTop(220),
        Theme.Icon("Icon", picture, 168).AtTop(218),
        Theme.Heading("Text", "準備中", 44).AcrossBottom(64, bottom: 168),
        Theme.MainButton("Button", "OK").Sounding(SoundManager.SE_File.Decision).AtBottom(96));
}
