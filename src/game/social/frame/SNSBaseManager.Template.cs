/*
 * Builds the social scene's object tree: four stacked tab panels, and a footer with the home
 * button and a tab for each panel. A tab's number is an index into m_tabPanels and TabNames, so
 * the panels, the names and the calls to Tab must keep the same order. OnCreate finds the home
 * button and the tabs by their paths, so the object names used here matter too.
 */
namespace Ribbonfall.Game;

public sealed partial class SNSBaseManager
{
    /// <summary>The footer stays within reach below the popups.</summary>
    public const float FooterHeight = 140;

    [Template("Scenes/Sns")]
    static SceneObject Build()
    {
        SceneObject[] panels = [SNSHomePanel.Build(), SNSSearchPanel.Build(), SNSHistoryPanel.Build(), DMHomePanel.Build()];
        // The panels begin hidden. ShowFirstTab turns them all on, waits until they have started
        // and then selects the first.
        var scene = new SNSBaseManager
        {
            m_tabPanels = Array.ConvertAll(panels, panel => panel.Fill().Hidden().Get<SNSPanelBase>()),
            m_panelBase = new SceneObject("Panels").Fill(bottom: FooterHeight).Holding(panels),
        };
        // A panel passes its scene to its lists in OnStart, so it must have it before it starts.
        foreach (var panel in scene.m_tabPanels)
            panel.m_baseScene = scene;
        return Canvas.Named("Sns", CanvasOrder.Scene).With(scene)
            .Holding(Theme.Backdrop(Fabric.Pink), SafeAreaPadding.Named().Holding(scene.m_panelBase, scene.Footer()));
    }

    SceneObject Footer() => new SceneObject("Footer").AcrossBottom(FooterHeight).Holding(
        Theme.Bar("Bar").Fill(left: -40, top: -3, right: -40, bottom: -40),
        Theme.TabRow("Tabs", Tab(0, "timeline", "タイムライン"), Tab(1, "search", "さがす"), Tab(2, "history", "つうち"),
            Tab(3, "message", "メッセージ")).Fill(left: 116, top: 20, right: 8),
        Theme.RoundButton("GoHome", Sign.Home, 88).AtLeft(62, y: -10).OnClick(GoHome, SoundManager.SE_File.Cancel));

    SceneObject Tab(int number, string icon, string caption)
    {
        var cushion = SocialTheme.Picture("Checkmark", "tab_cushion").Fill();
        // IsOn is set before Select is attached, so building the first tab plays no sound and
        // selects nothing.
        var toggle = new Toggle { IsOn = number == 0, Checkmark = cushion.Get<Image>() };
        var touches = new TouchWatcher();
        void Select(bool wanted)
        {
            // The toggle also reports being switched off, and acting on that would select the tab
            // being left.
            if (!wanted)
                return;
            SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_9);
            SelectTab(number);
        }
        toggle.ValueChanged += Select;
        // A toggle that is on says nothing of a tap, but that tap is the short way back from a stack of popups.
        touches.Released += () => Select(toggle is { IsOn: true, Responds: true });

        return new SceneObject(TabNames[number], toggle, touches).Sized(144, 112).Holding(
            Theme.TouchArea("Background").Holding(cushion),
            SocialTheme.Icon("Icon", icon, 72).AtTop(41),
            Theme.Line("Text", caption, 22).AcrossBottom(32, bottom: 6, sides: 4));
    }
}
