/*
 * Shows a tab with separate pictures for its on and off states, and takes part in the tutorial.
 * UpdateTabView derives Key from m_tabID and uses it for both textures and both captions, so the
 * id must be set first. While the tutorial is on, the All tab also gets an arrow, which
 * ReportFirstChoice removes when onCheck fires.
 */
namespace Ribbonfall.Game;

/// <summary>A tab of the wardrobe's upper row: a round picture over a caption.</summary>
public sealed class AvatarItemTabControl : ToggleTabControl
{
    static readonly Dictionary<string, string> Captions = new()
    {
        ["wear"] = "着用中", ["all"] = "すべて", ["hair"] = "あたま", ["face"] = "かお",
        ["clothes"] = "ふく", ["feet"] = "あし", ["accessory"] = "こもの", ["effect"] = "まほう",
    };

    public Image m_imageEnable = null!, m_imageDisable = null!;

    SceneObject? tutorialArrow;

    /// <summary>
    /// WearTab is -1 and All is 0, so neither needs a row; an id without one gives an empty key and
    /// thus an empty caption.
    /// </summary>
    string Key => m_tabID switch
    {
        < 0 => "wear",
        0 => "all",
        _ => DataManager.m_app_avatarTab.Find(row => row.id == m_tabID)?.name ?? "",
    };

    public static SceneObject Build()
    {
        static Image Picture(string name) => Theme.Icon(name, null, 0).AtTop(36).Get<Image>();
        static SceneObject Under(SceneObject caption) => caption.AcrossBottom(32);

        var tab = new AvatarItemTabControl { m_imageEnable = Picture("On"), m_imageDisable = Picture("Off") };
        var on = new SceneObject("Checkmark").Fill()
            .Holding(tab.m_imageEnable.Owner, Under(Theme.Outlined("Text", size: 24, outline: Palette.DeepPink)));
        return new SceneObject("Tab", new Toggle { IsOn = true }, tab).Sized(82, 104)
            .Holding(Theme.TouchArea("Background").Holding(tab.m_imageDisable.Owner, Under(Theme.Line("Text", size: 24)), on));
    }

    public override void UpdateTabView()
    {
        Owner.Name = Key;
        foreach (var (image, state) in new[] { (m_imageEnable, "on"), (m_imageDisable, "off") })
        {
            image.Texture = Assets.App.Texture($"{CommonFunc.PartsFolder}icn_{Key}_{state}");
            image.SetNativeSize();
        }
        foreach (var label in Owner.AllInTree<Label>())
            label.Text = Captions.GetValueOrDefault(Key, "");

        // The field also serves as a guard: it stays set after the arrow is destroyed, so a later
        // update adds no second arrow or handler.
        if (!TutorialManager.IsOn || m_tabID != AvatarItemList.All || tutorialArrow is not null)
            return;
        tutorialArrow = Owner.AddChild(new SceneObject("Arrow").At(x: 30));
        GameManager.Instance.tutorialManager.SetArrowObj(tutorialArrow, leftPosition: false, overPosition: true);
        onCheck += ReportFirstChoice;
    }

    void ReportFirstChoice(int tabID)
    {
        // Unsubscribing here makes this tab send the tutorial data once, however often it is
        // chosen.
        onCheck -= ReportFirstChoice;
        tutorialArrow?.Destroy();
        GameManager.Instance.tutorialManager.SendTutorialData();
    }
}
