/*
 * Runs a conversation with one user: it loads pages of messages, merges them into one column and
 * sends new ones. SetUserID starts it by choosing the partner, filming both faces and asking for
 * the first page. Loaded and sent messages alike go through Add, which drops duplicates and keeps
 * m_boards and the screen in the same order, so replies may overlap or come late. m_chat_idx
 * decides how a request names the thread, and is learnt from the cache, a loaded page or a sent
 * message.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>
/// A conversation, oldest message first. A pull past the top brings newer messages, and a pull past the bottom older ones.
/// </summary>
public sealed partial class DMDialog : SNSDialogViewBase
{
    readonly Template m_ownBoard = new(() => DMPostBoard.Build(own: true));
    readonly Template m_guestBoard = new(() => DMPostBoard.Build(own: false));

    /// <summary>By ascending idx, in whatever order they arrived.</summary>
    readonly List<DMPostBoard> m_boards = [];

    Label m_userName = null!;
    AvatarControl m_ownAvatar = null!, m_guestAvatar = null!;
    ScrollView m_scroll = null!;
    InputField m_messageField = null!;
    Button m_sendBtn = null!;
    RenderTexture? m_ownTexture, m_guestTexture;
    int m_userID;

    /// <summary>0 until the cache or the server names the thread.</summary>
    int m_chat_idx;

    /// <summary>
    /// m_more says that older messages remain, and controls both the hint and RequestOldReply.
    /// hasFirstPage is set once a page with a list has been read.
    /// </summary>
    bool m_more, hasFirstPage;

    static ApiRequestManager Client => ApiRequestManager.Instance;

    SceneObject m_content => m_scroll.Content.Owner;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        m_sendBtn.EnabledBy(m_messageField);
        m_scroll.Owner.Get<TouchWatcher>().Released += OnScrollEnd;
        m_scroll.OnWheelPull(Pull);
    }

    public override void DrawDialog() => m_ownAvatar.SetAvatarItemIDs(DataManager.userData.equipItemIDList);

    /// <summary>The messages do not wait for the faces, which may be slow to come, or never.</summary>
    public void SetUserID(int user_id)
    {
        var cache = SNSDataManager.Instance;
        (m_userID, m_chat_idx) = (user_id, cache.GetPrivateChatDataToUserID(user_id)?.chat_idx ?? 0);
        if (cache.GetUserInf(user_id) is { } guest)
        {
            m_userName.Text = guest.name;
            m_guestAvatar.SetAvatarItemIDs(guest.avatar_items);
        }
        Run(FilmFace(m_ownAvatar, face => m_ownTexture = face));
        Run(FilmFace(m_guestAvatar, face => m_guestTexture = face));
        UpdateList();
    }

    public void OnScrollEnd()
    {
        // The position runs from 0 at the bottom to 1 at the top and leaves that range while the
        // column is pulled past an end: 1.05 asks for newer messages, -0.05 for older ones, and
        // 0.4 for nothing.
        var position = m_scroll.NormalizedPosition.Y;
        if (position is > 1 or < 0)
            Pull(pastTop: position > 1);
    }

    public void UpdateList() => RequestMessages(Address(), older: false);

    public void RequestOldReply()
    {
        // m_boards ascends by idx, so its first item is the oldest. With 41, 45 and 52 held, the
        // request carries first=41.
        if (m_more && m_chat_idx != 0 && m_boards is [var oldest, ..])
            RequestMessages(new(Address()) { ["first"] = $"{oldest.m_idx}" }, older: true);
    }

    /// <summary>A message that is refused stays in the field.</summary>
    public void SendMessage()
    {
        if (m_messageField.Text == "")
            return;
        Client.Request("private_chat.post_reply", new(Address()) { ["text"] = m_messageField.Text }, result =>
        {
            if (!Client.SucceededOrExplain(result) || !IsAlive)
                return;
            m_messageField.Text = "";
            // The message has been accepted by now, so the field is cleared even when the reply
            // carries no message to show.
            if (result.Json.Object("reply") is not { } sent)
                return;
            m_chat_idx = sent.Int("chat_idx");
            Add(sent, own: true);
            ShowNewest();
        }, sslflag: true);
    }

    /// <summary>
    /// A known thread is named by its idx. Until then the partner's user id stands in for it, as in
    /// a first message to someone.
    /// </summary>
    Dictionary<string, string> Address() =>
        m_chat_idx != 0 ? new() { ["idx"] = $"{m_chat_idx}" } : new() { ["tuid"] = $"{m_userID}" };

    void Pull(bool pastTop)
    {
        if (Client.server_signal_midst_flag)
            return;
        if (pastTop)
            UpdateList();
        else
            RequestOldReply();
    }

    void RequestMessages(Dictionary<string, string> fields, bool older) =>
        Client.Request("private_chat.reply_list", fields, result =>
        {
            if (!Client.Succeeded(result) || !IsAlive)
                return;
            if (result.Json.Has("chat"))
                ReadMessages(result.Json, older);
            else
                m_more = false;
            ShowNotes();
        }, sslflag: true);

    void ReadMessages(JsonObject reply, bool older)
    {
        if (m_chat_idx == 0)
            m_chat_idx = reply.Int("chat_idx");
        if (reply.Object("reply") is not { } page || !page.Has("list"))
            return;
        // A refresh describes the newest page and says nothing of what lies before the oldest
        // message held. Were it allowed to set m_more, the hint could return after the player had
        // paged back to the start.
        if ((older || !hasFirstPage) && page.Has("more"))
            m_more = page.Flag("more");
        hasFirstPage = true;

        // Duplicates do not raise the count, so a refresh that brings nothing new leaves the
        // reading position alone.
        var held = m_boards.Count;
        foreach (var message in page.Rows("list"))
            Add(message, own: message.Int("user_id") == DataManager.userData.userID);
        if (!older && m_boards.Count > held)
            ShowNewest();
    }

    void Add(JsonObject message, bool own)
    {
        var idx = message.Int("idx");
        if (m_boards.Exists(held => held.m_idx == idx))
            return;
        var board = (own ? m_ownBoard : m_guestBoard).Instantiate(m_content).Get<DMPostBoard>();
        board.SetInf(idx, message.Text("text"), message.Text("create_dttm"), FaceOf(board));
        // The number of smaller idx values is the place that keeps the order: with 3, 5 and 9
        // held, 7 goes to place 2. The list and the siblings must use the same place.
        var place = m_boards.Count(held => held.m_idx < idx);
        m_boards.Insert(place, board);
        board.Owner.SiblingIndex = place;
    }

    RenderTexture? FaceOf(DMPostBoard board) => board.IsOwn ? m_ownTexture : m_guestTexture;

    /// <summary>
    /// Waits for the avatar, films it once, then sets the faces again on every message already
    /// shown. Messages added later get theirs in Add, and until a face is filmed its texture is
    /// null.
    /// </summary>
    IEnumerator<Wait> FilmFace(AvatarControl avatar, Action<RenderTexture?> keep)
    {
        yield return Wait.Until(() => avatar.IsReady);
        keep(avatar.CreateRenderTexture());
        m_boards.ForEach(board => board.m_avatarImage.Texture = FaceOf(board));
    }

    void ShowNotes() => (Find("Body/Empty").Active, m_content.Find("OlderHint").Active) = (m_boards is [], m_more);

    void ShowNewest()
    {
        // The notes change the column's height, so they are set before the rebuild, and the
        // rebuild comes before the scroll to the bottom, where the newest message is.
        ShowNotes();
        Layout.Rebuild(m_scroll.Owner);
        m_scroll.NormalizedPosition = Vector2.Zero;
    }
}
