/*
 * Shows one category tab above the gacha list and keeps its lit picture in step with the scene's
 * chosen category. A tap changes nothing here: it calls SetCategory on the manager, which rebuilds
 * the list and then announces the category, and the tab lights or dims on that announcement. Init
 * must come before the first announcement, or the tab misses it.
 */
namespace Ribbonfall.Game;

/// <summary>Narrows the list of banners to one category.</summary>
public sealed class GachaCategoryTab : Component
{
    /// <summary>0 is every gacha.</summary>
    public int _CATEGORY;

    SceneObject onImage = null!;
    Button button = null!;

    public static SceneObject Build(int category, string text, float width = 160) =>
        Theme.Picture($"Tab_{category}", "Image/Theme/tab_off").Sized(width, 72)
            .With<Button>().With(new GachaCategoryTab { _CATEGORY = category }).Sounding(SoundManager.SE_File.SE_9).Holding(
                Theme.Line("Text", text, 26).Fill(left: 12, right: 12, bottom: 6),
                Theme.Picture("Image", "Image/Theme/tab_on").Fill().Holding(
                    Theme.Outlined("Text", text, 26, Palette.DeepPink).Fill(left: 12, right: 12, bottom: 6)));

    public void Init(GachaManager manager)
    {
        (onImage, button) = (Find("Image"), Owner.Get<Button>());
        button.Interactable = !TutorialManager.IsOn;
        button.Clicked += () =>
        {
            // A lit tab already shows its category, so tapping it again does not rebuild the list.
            if (!onImage.Active)
                manager.SetCategory(_CATEGORY);
        };
        manager.OnSelectCategorySubject.Subscribe(category => onImage.Active = category == _CATEGORY).AddTo(this);
    }
}
