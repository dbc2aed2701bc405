/*
 * Edits either the music or the effects volume with one slider. SetMenu picks which, and loads the
 * slider from SoundManager's volume; from then on OnChangeValue writes each change straight back
 * to it. Init must come first, as it finds the label and slider that SetMenu fills.
 */
namespace Ribbonfall.Game;

/// <summary>Sets one volume. A change is heard at once, and saved when the dialog closes.</summary>
public sealed class SoundConfiguDialog : PanelDialog
{
    public enum Menu { BGM, SE, _None }

    public Label dialogText = null!;
    public Button button = null!;
    public Slider Slider = null!;
    /// <summary>
    /// While this is _None, slider changes are written to neither volume.
    /// </summary>
    public Menu nowMenu = Menu._None;

    static SoundVolume Volume => SoundManager.Instance.volume;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        (dialogText, Slider) = (Find<Label>("PanelBase/Text"), Find<Slider>("PanelBase/Slider"));
        button = Wire("PanelBase/Button", Exit);
        Slider.ValueChanged += OnChangeValue;
    }

    public void SetMenu(Menu menu)
    {
        (nowMenu, dialogText.Text) = (menu, menu.ToString());
        Find<Image>("PanelBase/Icon").Texture = Assets.App.Texture(menu == Menu.BGM ? "Image/Menu/music" : "Image/Menu/sound");
        // nowMenu is already switched by now, so if this assignment raises ValueChanged, the value
        // goes back to the volume it was read from and not to the menu shown before.
        Slider.Value = menu switch { Menu.BGM => Volume.BGM, Menu.SE => Volume.SE, _ => 0 };
    }

    public void OnChangeValue(float value)
    {
        if (nowMenu == Menu.BGM)
            Volume.BGM = value;
        else if (nowMenu == Menu.SE)
            Volume.SE = value;
    }

    public override void Exit()
    {
        // The volumes were already changed while sliding; this only stores them, whether or not
        // the slider was moved.
        SoundManager.Instance.SaveVolumeData();
        base.Exit();
    }

    [Template("Prefabs/Dialog/SoundConfiguDialog")]
    static SceneObject Build() => Theme.Dialog<SoundConfiguDialog>("音量", 600, 600,
        Theme.Icon("Doily", "Image/Menu/doily", 200).AtTop(184),
        Theme.Icon("Icon", "Image/Menu/sound", 136).AtTop(182),
        Theme.Heading("Text", size: 38).AcrossTop(52, top: 290),
        Theme.Caption("Quiet", "小").Sized(40, 40).AtTop(388, x: -232),
        Theme.Slider("Slider", 400).AtTop(388),
        Theme.Caption("Loud", "大").Sized(40, 40).AtTop(388, x: 232),
        Theme.MainButton("Button", "OK").Sounding(SoundManager.SE_File.Decision).AtBottom(96));
}
