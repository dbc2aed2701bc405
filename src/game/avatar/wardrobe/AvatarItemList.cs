/*
 * Shelves the owned items by tab and category, then shows one shelf, filtered and ordered.
 * MakeList fills m_userItemList and makes the tabs, whose handlers set m_selectedTab and
 * m_selectedCategory. SetList combines those with the search text and m_sortType into the ids
 * given to m_itemList. The tab of worn items has no shelf, as Selection reads the saved outfit
 * afresh each time. The shelves change only in MakeList, so it must run again after the player
 * gains or loses items.
 */
namespace Ribbonfall.Game;

/// <summary>The wardrobe: what the player owns, by tab and category, with a search by name and five orders.</summary>
public sealed partial class AvatarItemList : Component
{
    public enum SORT_TYPE { DEFAULT, UPDATE, EQUIP_COUNT, RARITY, RARITY_GREATER, MAX }

    /// <summary>The key of the tab that lists the saved outfit.</summary>
    public const int WearTab = -1;

    /// <summary>The key of the tab, and of each tab's category, that leaves nothing out.</summary>
    public const int All = 0;

    public int m_minimumItemCount = 1;
    public LiteScroll m_itemList = null!;
    public InputField m_searchBox = null!;
    public SceneObject m_serching = null!, m_sortMenuWindow = null!;

    /// <summary>Items by tab and category. A tab's categories keep the order in which they were met.</summary>
    readonly Dictionary<int, OrderedDictionary<int, List<AvatarItemModel>>> m_userItemList = [];

    int m_selectedTab, m_selectedCategory;
    SORT_TYPE m_sortType;

    static List<UserAvatrItemModel> Owned => DataManager.userData.avatarItemList;

    /// <summary>
    /// A hidden field counts as empty, so its text cannot filter the list.
    /// </summary>
    string SearchText => m_searchBox.Owner.Active ? m_searchBox.Text : "";

    public IEnumerator<Wait> MakeList()
    {
        m_userItemList.Clear();
        // Made even for a player who owns nothing: without this shelf the All tab would have no
        // category to select, and SetList would not run to show the empty note.
        Shelf(All, All);
        foreach (var item in ItemsOf(Owned.Where(owned => owned.num > 0)))
        {
            Shelf(All, All).Add(item);
            // An item whose category has no row stays under All only.
            if (DataManager.m_app_avatarCategory.Find(row => row.id == item.category_id) is not { } category)
                continue;
            // Adding to the tab's All shelf first makes All its first key, and so the category
            // that is selected when the tab opens. An item of category 12 in tab 3 ends up on
            // shelves (0, 0), (3, 0) and (3, 12).
            Shelf(category.tab_id, All).Add(item);
            Shelf(category.tab_id, category.id).Add(item);
        }
        yield return Wait.NextFrame;
        MakeTabList();
    }

    public void SetList()
    {
        // Every name contains the empty string, so an empty search keeps the whole selection.
        var found = Selection().Where(item => item.name.Contains(SearchText, StringComparison.Ordinal)).ToList();
        ShowItems(Sorted(found));
        Find("Empty").Active = found.Count == 0;
        Find<Label>("Empty/Text").Text = SearchText == "" ? "アイテムがありません" : "その名前のアイテムは見つかりません";
    }

    /// <summary>Opens or closes the search field, empty either way.</summary>
    public void OpenSearchBox()
    {
        m_searchBox.Text = "";
        m_searchBox.Owner.Active = !m_searchBox.Owner.Active;
        m_serching.Active = false;
        if (m_searchBox.Owner.Active)
            m_searchBox.BeginEditing();
    }

    public void OnSearchBoxEdit(string text)
    {
        m_serching.Active = text != "";
        SetList();
    }

    /// <summary>The order takes effect when the menu closes.</summary>
    public void OnSortTypeChanged(int type) => m_sortType = (SORT_TYPE)type;

    public void OpenSortMenu()
    {
        m_sortMenuWindow.Active = !m_sortMenuWindow.Active;
        // Opening leaves the list alone; closing rebuilds it with the order chosen meanwhile.
        if (!m_sortMenuWindow.Active)
            SetList();
    }

    protected override void OnStart()
    {
        m_searchBox.ValueChanged += OnSearchBoxEdit;
        m_searchBox.Owner.Active = m_serching.Active = m_sortMenuWindow.Active = false;
        Run(MakeList());
    }

    List<AvatarItemModel> Shelf(int tab, int category)
    {
        m_userItemList.TryAdd(tab, []);
        m_userItemList[tab].TryAdd(category, []);
        return m_userItemList[tab][category];
    }

    /// <summary>
    /// Entries under the minimum count drop out, and so do those without an item row, since OfType
    /// discards the null that Find returns for them.
    /// </summary>
    IEnumerable<AvatarItemModel> ItemsOf(IEnumerable<UserAvatrItemModel> entries) => entries
        .Where(owned => owned.num >= m_minimumItemCount)
        .Select(owned => DataManager.m_app_avatarItem.Find(row => row.id == owned.avatar_item_id)).OfType<AvatarItemModel>();

    /// <summary>
    /// A tab or category without a shelf yields an empty sequence, not an exception.
    /// </summary>
    IEnumerable<AvatarItemModel> Selection() => m_selectedTab <= WearTab
        ? ItemsOf(Owned.Where(owned => DataManager.userData.equipItemIDList.Contains(owned.avatar_item_id)))
        : m_userItemList.GetValueOrDefault(m_selectedTab)?.GetValueOrDefault(m_selectedCategory) ?? [];

    /// <summary>
    /// Update time and wear count belong to the player's entries, so those orders sort the entries
    /// that match the items; the others sort the items themselves, by id unless a rarity order is
    /// set. Update times are compared as text, so their format must sort in time order.
    /// </summary>
    IEnumerable<int> Sorted(List<AvatarItemModel> items)
    {
        var entries = Owned.Where(owned => items.Exists(item => item.id == owned.avatar_item_id));
        return m_sortType switch
        {
            SORT_TYPE.UPDATE => entries.OrderByDescending(owned => owned.update_dttm, StringComparer.Ordinal)
                .Select(owned => owned.avatar_item_id),
            SORT_TYPE.EQUIP_COUNT => entries.OrderByDescending(owned => owned.equipped_cnt).Select(owned => owned.avatar_item_id),
            SORT_TYPE.RARITY => items.OrderBy(item => item.rarity).Select(item => item.id),
            SORT_TYPE.RARITY_GREATER => items.OrderByDescending(item => item.rarity).Select(item => item.id),
            _ => items.Select(item => item.id).Order(),
        };
    }

    void ShowItems(IEnumerable<int> ids)
    {
        m_itemList.itemIdlist = [.. ids];
        m_itemList.MakeList();
    }
}
