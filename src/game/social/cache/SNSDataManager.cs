/*
 * Keeps one in-memory copy of posts, attachments, notices, message threads and players, each found
 * by its number, along with what the player has liked, spread and followed. The Get methods only
 * look up and give null for a key without a record; a record is made by FindOrAdd on its list. The
 * Add and Remove methods for likes and spreads change the set and the counter on the cached post
 * together, so the two stay in step.
 */
namespace Ribbonfall.Game;

/// <summary>
/// What the game knows of the social network while one scene runs. Screens keep keys, and look the records up here whenever
/// they draw.
/// </summary>
public partial class SNSDataManager : Component
{
    public const string s_objectName = "SNSDataManager";

    static SNSDataManager? current;

    /// <summary>The active scene's cache, made on first use.</summary>
    public static SNSDataManager Instance => GetInstance(canCreate: true)!;

    public SortedRecords<SnsPostDataModel> m_postList { get; } = new(idx => new() { idx = idx });
    public SortedRecords<SNSPostOptionDataModel> m_optionList { get; } = new(idx => new(idx));
    public SortedRecords<History> m_historyList { get; } = new(idx => new() { idx = idx });
    public SortedRecords<PrivateChatData> m_privateChatData { get; } = new(idx => new() { chat_idx = idx });
    public SortedRecords<USER_INF> m_userInf { get; } = new(id => new() { user_id = id });

    /// <summary>The posts that the player has liked.</summary>
    public SortedSet<int> m_myGoodList { get; } = [];

    /// <summary>The posts that the player has spread.</summary>
    public SortedSet<int> m_myQuotesList { get; } = [];

    /// <summary>The players whom the player is known to follow.</summary>
    public List<int> m_followIDList { get; } = [];

    public static SNSDataManager? GetInstance(bool canCreate)
    {
        // The static field can outlast the component it points to, so it is tested on each call.
        // Without canCreate, a failed test clears the field and gives null.
        if (current.Exists())
            return current;
        return current = canCreate ? Scenes.Add(new SceneObject(s_objectName)).Add<SNSDataManager>() : null;
    }

    public SnsPostDataModel? GetSnsPostData(int idx) => m_postList.Find(idx);

    public USER_INF? GetUserInf(int userID) => m_userInf.Find(userID);

    public History? GetHistoryData(int idx) => m_historyList.Find(idx);

    public PrivateChatData? GetPrivateChatData(int chat_idx) => m_privateChatData.Find(chat_idx);

    /// <summary>
    /// Threads are searched in ascending chat_idx, so the lowest one wins if several match. Passing
    /// 0 would match a thread whose other party is not yet known.
    /// </summary>
    public PrivateChatData? GetPrivateChatDataToUserID(int user_id) =>
        m_privateChatData.FirstOrDefault(thread => thread.user_id == user_id);

    public List<SnsPostDataModel> GetChilldPostData(int parent_idx) =>
        [.. m_postList.Where(post => post.parent_idx == parent_idx)];

    /// <summary>
    /// The set's Add is false for a post already in it, so a repeat is not counted: good_num goes
    /// from 4 to 5 on the first call and stays 5 on the second.
    /// </summary>
    public void AddGoodIdx(int idx) => Count(m_myGoodList.Add(idx), idx, post => post.good_num++);

    public void RemoveGoodIdx(int idx) => Count(m_myGoodList.Remove(idx), idx, post => post.good_num--);

    public void AddQuotesIdx(int idx) => Count(m_myQuotesList.Add(idx), idx, post => post.quote_num++);

    public void RemoveQuotesIdx(int idx) => Count(m_myQuotesList.Remove(idx), idx, post => post.quote_num--);

    public void AddFollowUserID(int id)
    {
        // A list accepts duplicates, and RemoveFollowUserID takes out just one entry, so each id
        // must go in once.
        if (!m_followIDList.Contains(id))
            m_followIDList.Add(id);
    }

    public void RemoveFollowUserID(int id) => m_followIDList.Remove(id);

    protected override void OnCreate()
    {
        var player = DataManager.userData;
        // Seeds the player's own record from local data, so it can be found before a reply brings
        // it. The outfit is copied, so later changes to equipItemIDList do not show here.
        var own = m_userInf.FindOrAdd(player.userID);
        (own.name, own.code, own.avatar_items) = (player.name, player.code, [.. player.equipItemIDList]);
    }

    /// <summary>
    /// The set has already changed when this runs. A post that is not cached is skipped, and only
    /// its counter is left alone.
    /// </summary>
    void Count(bool changed, int idx, Action<SnsPostDataModel> count)
    {
        if (changed && GetSnsPostData(idx) is { } post)
            count(post);
    }
}
