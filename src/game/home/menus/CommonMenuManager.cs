/*
 * Owns a canvas with two slots, one for the top menu and one for the bottom bar, and swaps menus
 * in and out of them. Init must run before the other methods, since it finds the canvas and the
 * slots. TopUIVisible and BottomUIVisible turn an enum value into a template path, and Fill
 * empties the slot and builds that template in it.
 */
namespace Ribbonfall.Game;

/// <summary>The canvas of the top menu and the bottom bar. It outlives the scenes, and shows on home only.</summary>
public sealed class CommonMenuManager : Platform.Component
{
    /// <summary>A value's name is the name of its template.</summary>
    public enum TopMenu { HomeTopMenu, __None }

    /// <inheritdoc cref="TopMenu"/>
    public enum BottomMenu { GlobalMenu, __None }

    /// <summary>
    /// A subject does not repeat past values, so whoever subscribes after Init has run hears
    /// nothing until another manager is initialized.
    /// </summary>
    public static readonly Subject<CommonMenuManager> OnInitialize = new();

    public TopMenu debugTopMenu;
    public BottomMenu debugBottomMenu;
    public Group topGroup = null!, bottomGroup = null!;

    Canvas canvas = null!;
    SceneObject topMenuBase = null!, bottomMenuBase = null!;

    public void Init()
    {
        canvas = Owner.Get<Canvas>();
        (topMenuBase, bottomMenuBase) = (Find("SafeAreaPadding/TopMenuBase"), Find("SafeAreaPadding/BottomMenuBase"));
        (topGroup, bottomGroup) = (topMenuBase.Get<Group>(), bottomMenuBase.Get<Group>());
        topGroup.HideWhileIdle(0.3f);
        bottomGroup.HideWhileIdle(0.3f);
        // Comes last, so that listeners receive a manager whose canvas, slots and groups are set.
        OnInitialize.OnNext(this);
    }

    public void CanvasVisible(bool visible) => canvas.Enabled = visible;

    /// <summary>
    /// HomeTopMenu becomes "Prefabs/TopMenu/HomeTopMenu", so renaming an enum value means renaming
    /// its template too. __None gives null, which leaves the slot empty.
    /// </summary>
    public void TopUIVisible(TopMenu menu) => Fill(topMenuBase, menu == TopMenu.__None ? null : $"Prefabs/TopMenu/{menu}");

    public void BottomUIVisible(BottomMenu menu) =>
        Fill(bottomMenuBase, menu == BottomMenu.__None ? null : $"Prefabs/BottomMenu/{menu}");

    public void CanvasVisibleTrue() => CanvasVisible(true);

    public void CanvasVisibleFalse() => CanvasVisible(false);

    public void TopUITrue() => TopUIVisible(debugTopMenu);

    public void TopUIFalse() => TopUIVisible(TopMenu.__None);

    public void BottomUITrue() => BottomUIVisible(debugBottomMenu);

    public void BottomUIFalse() => BottomUIVisible(BottomMenu.__None);

    internal static SceneObject Build() => Canvas.Named("MenuCanvas", CanvasOrder.Menus).With<CommonMenuManager>().Holding(
        SafeAreaPadding.Named("SafeAreaPadding").Holding(
            new SceneObject("TopMenuBase", new Group()).Fill(),
            new SceneObject("BottomMenuBase", new Group()).Fill()));

    void Fill(SceneObject slot, string? template)
    {
        // Emptying a slot turns the canvas on as well. A caller that wants it hidden has to call
        // CanvasVisible(false) after filling, not before.
        CanvasVisible(true);
        // The old menu goes first, so asking for the same menu twice builds it anew and does not
        // stack two.
        slot.DestroyChildren();
        if (template is not null)
            Template.Load(template).Instantiate(slot);
    }

    /// <summary>
    /// Hands OnInitialize to ScreenPart, so a derived part need not name the subject. Within this
    /// class, plain "Component" means this type and not the platform's.
    /// </summary>
    public abstract class Component() : ScreenPart<CommonMenuManager>(OnInitialize);
}
