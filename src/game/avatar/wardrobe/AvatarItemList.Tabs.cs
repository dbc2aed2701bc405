namespace Ribbonfall.Game;

// The two rows of tabs. Only those under which the player owns something are made.
public sealed partial class AvatarItemList
{
    public Template m_tabSumple = null!, m_categorySumple = null!;
    public SceneObject m_tabContent = null!, m_categoryContent = null!;

    readonly List<SceneObject> m_tabs = [], m_categoryTabs = [];

    public void SelectTab(int tabID)
    {
        m_selectedTab = tabID;
        MakeCategoryTab();
    }

    public void SelectCategory(int categoryID)
    {
        m_selectedCategory = categoryID;
        SetList();
    }

    public void MakeTabList()
    {
        ClearCategoryTabList();
        Clear(m_tabs);
        var stocked = DataManager.m_app_avatarTab.Where(tab => m_userItemList.ContainsKey(tab.id)).OrderBy(tab => tab.sort);
        MakeRow(m_tabs, m_tabSumple, m_tabContent, [WearTab, All, .. stocked.Select(tab => tab.id)], SelectTab);
    }

    public void MakeCategoryTab()
    {
        ClearCategoryTabList();
        int[] keys = m_selectedTab <= WearTab ? [All] : m_userItemList.GetValueOrDefault(m_selectedTab)?.Keys.ToArray() ?? [];
        MakeRow(m_categoryTabs, m_categorySumple, m_categoryContent, keys, SelectCategory);
    }

    public void ClearCategoryTabList()
    {
        ShowItems([]);
        Clear(m_categoryTabs);
    }

    static void Clear(List<SceneObject> tabs)
    {
        tabs.ForEach(tab => tab.Destroy());
        tabs.Clear();
    }

    /// <summary>
    /// The templates are switched on, so the group leaves the first tab on, and it is selected without a sound.
    /// </summary>
    static void MakeRow(List<SceneObject> tabs, Template template, SceneObject row, int[] keys, ToggleTabControl.MyEvent select)
    {
        foreach (var key in keys)
        {
            var tab = template.Instantiate(row).Get<ToggleTabControl>();
            tab.m_tabID = key;
            tab.onCheck += select;
            tabs.Add(tab.Owner);
        }
        if (keys is [var first, ..])
            select(first);
    }
}
