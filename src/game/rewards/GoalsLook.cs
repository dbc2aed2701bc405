namespace Ribbonfall.Game;

/// <summary>The frame that the gift, quest and ranking scenes share: a title, a row of tabs, a list and a footer.</summary>
static class GoalsLook
{
    const float ListTop = 222, FooterHeight = 124;

    /// <summary>Where a list ends, above the footer.</summary>
    public const float ListBottom = FooterHeight + 14;

    public static SceneObject Header(string title, string icon) => new SceneObject("Header").AcrossTop(140).Holding(
        Theme.Lace().AcrossTop(24, top: 86),
        Theme.Bar("Bar").AcrossTop(136, top: -40, sides: -30),
        Theme.Ribbon("Title", title, 480).AtTop(72),
        Theme.Icon("Left", icon, 96).Turned(8).AtTopLeft(62, 62),
        Theme.Icon("Right", icon, 96).Turned(-8).AtTopRight(62, 62));

    public static SceneObject Tabs(params IEnumerable<SceneObject> tabs) =>
        Theme.TabRow("Tabs", tabs).AcrossTop(72, top: ListTop - 68);

    /// <summary>Tab 0 starts on.</summary>
    public static SceneObject Tab(string name, string caption, int id, ToggleTabControl.MyEvent onCheck, float width = 316)
    {
        var tab = new ToggleTabControl { m_tabID = id };
        tab.onCheck += onCheck;
        return Theme.Tab(name, caption, on: id == 0, width).With(tab);
    }

    /// <summary>Its child "Empty" is hidden until the owner knows that there are no rows.</summary>
    public static SceneObject List(string name, string emptyText) =>
        Theme.List(name).Fill(left: 12, top: ListTop, right: 12, bottom: ListBottom)
            .Holding(Theme.EmptyNote("Empty", emptyText).At(y: 40).Hidden());

    public static SceneObject Footer(string name, params IEnumerable<SceneObject> buttons) => new SceneObject(name)
        .AcrossBottom(FooterHeight)
        .Holding([Theme.Bar("Bar").AcrossBottom(FooterHeight + 44, bottom: -40, sides: -30), .. buttons]);
}
