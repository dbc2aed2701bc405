/*
 * Checks a row of three tabs, where turning one on plays a sound, reports its id and moves the lit
 * look to it.
 */
namespace Ribbonfall.Game.Tests;

public class TabTests : OnBlankScenes
{
    [Fact]
    public void A_tab_sounds_and_reports_when_it_turns_on_by_tap_or_code_and_only_it_shows_its_on_look()
    {
        List<int> chosen = [];
        var tabs = Enumerable.Range(0, 3)
            .Select(id => Theme.Tab($"Tab{id}", "タブ", on: id == 0).With(new ToggleTabControl { m_tabID = id })).ToList();
        tabs.ForEach(tab => tab.Get<ToggleTabControl>().onCheck += chosen.Add);
        Show(Theme.TabRow("Tabs", tabs).Sized(600, 72));
        game.Step();
        Assert.Equal(tabs[0], Assert.Single(game.All("Checkmark/Text")).TryGetInParents<Toggle>()!.Owner);

        game.Tap("Tab1");
        game.Tap("Tab1");
        Assert.Equal(tabs[1], Assert.Single(game.All("Checkmark/Text")).TryGetInParents<Toggle>()!.Owner);
        // The second tap hits a tab that is already on, so only one source may have been given a
        // clip.
        Assert.Equal("SE_9", Assert.Single(SoundManager.Instance.SEsources, source => source.Clip is not null).Clip!.Name);

        // The last tab is turned on by code with its checkmark missing and still has to report.
        // Tab 0, on from the start, never reports.
        tabs[2].Find("Background/Checkmark").Destroy();
        tabs[2].Get<Toggle>().IsOn = true;
        Assert.Equal([1, 2], chosen);
    }
}
