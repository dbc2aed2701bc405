/*
 * Builds the wardrobe's object tree and its sort menu. Build stores the parts in the list's fields
 * and hangs most of them under one object, while m_serching and the sort menu stay unattached for
 * the scene to place. In the menu, each choice only reports to OnSortTypeChanged, and the list is
 * sorted again once OpenSortMenu closes it.
 */
namespace Ribbonfall.Game;

public sealed partial class AvatarItemList
{
    // Part of a column shows at the edge, as a hint that the list scrolls.
    const float CellSize = 124, GridHeight = 2 * CellSize + 24;

    /// <summary>
    /// The position of a caption is its SORT_TYPE value, because the index reaches SortTab as the
    /// type: position 3 selects RARITY, which sorts upwards. Both must keep the same order.
    /// </summary>
    static readonly string[] SortCaptions = ["いつもの順", "新しい順", "よく着る順", "レア度が低い順", "レア度が高い順"];

    /// <summary>The scene supplies the search and sort buttons, and places <see cref="m_serching"/> and the sort menu.</summary>
    public static SceneObject Build(string name, DressupSceneManager scene)
    {
        var list = new AvatarItemList
        {
            m_tabSumple = new Template(AvatarItemTabControl.Build),
            m_tabContent = Theme.TabRow("Tabs").AcrossTop(104, top: 27),
            m_categorySumple = new Template(AvatarCategoryTabControl.Build),
            m_categoryContent = Theme.TabRow("Categories").AcrossTop(62, top: 140, sides: 14)
                .Where<StackLayout>(row => row.Alignment = Alignment.Left),
            m_itemList = new LiteScroll { m_itemSumple = new Template(() => AvatarItemListItem.Build(CellSize, scene)) },
            m_searchBox = Theme.Field("SearchBox", "アイテムの名前でさがす", 480, limit: 20).AtTop(-34).Get<InputField>(),
            m_serching = Theme.Badge("Searching", "検索中", 92).AtTop(-4),
        };
        // SortMenu ties its handlers to this instance, so it can run only after the list has been
        // constructed.
        list.m_sortMenuWindow = list.SortMenu();
        return new SceneObject(name, list).Holding(
            Theme.ScrollFrame("Items", Axis.Horizontal).With(list.m_itemList).AcrossBottom(GridHeight, sides: 10),
            Theme.EmptyNote("Empty", "").AtBottom(GridHeight / 2).Hidden(),
            list.m_categoryContent, list.m_searchBox.Owner, list.m_tabContent);
    }

    /// <summary>A tap beside the menu closes it too.</summary>
    SceneObject SortMenu()
    {
        var panel = Theme.Panel("PanelBase").Sized(380, 620).AtBottomRight(204, 424).Holding(
            Theme.Ribbon("Title", "ならびかえ", 360, mint: true).AtTop(18),
            Theme.Column("Orders", spacing: 6, SortCaptions.Select(SortTab)).With<ToggleGroup>().Fill(top: 84, bottom: 130),
            Theme.SideButton("Done", "けってい", 220, 80).AtBottom(84));
        var outside = Theme.Veil("Outside").Tappable();
        // OpenSortMenu is a toggle, so either press on an open menu closes it.
        foreach (var button in new[] { outside, panel.Find("Done") })
            button.Get<Button>().Clicked += OpenSortMenu;
        return new SceneObject("SortMenu").Fill().Holding(outside, panel);
    }

    SceneObject SortTab(string caption, int type)
    {
        var tab = new AvatarSortTabControl { m_tabID = type };
        tab.onCheck += OnSortTypeChanged;
        // The choice that starts on is type 0, which agrees with the initial value of m_sortType.
        return Theme.Tab($"{(SORT_TYPE)type}", caption, on: type == 0, width: 280).With(tab);
    }
}
