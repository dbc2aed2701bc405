/*
 * Tests the scrolling post list: its reused rows, its wheel and pull gestures, and the paging
 * behind them. The constructor logs in, and most tests queue a made-up reply with Timeline before
 * opening the page, then move the list and compare m_idxList or m_panelList with the expected
 * keys. Both lists run upwards from the lowest key, which is the bottom of the screen, so sorted
 * order means the newest post is on top.
 */
using System.Text.Json;

namespace Ribbonfall.Game.Tests;

public sealed class PostListTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    public PostListTests() => game = world.StartReadyMade().LogIn();

    SNSScroll List => game.Find<SNSScroll>("HomePanel/Posts");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Five_hundred_posts_scroll_to_the_end_and_back_in_order_without_a_blank()
    {
        OpenWith(500);
        // First down to the end (0), then back up to the top (1). Coverage is checked before each
        // turn of the wheel, so a blank that appears only on the way is caught as well.
        foreach (var (notches, end) in new[] { (-5, 0), (5, 1) })
        {
            game.Until(() =>
            {
                AssertViewIsCovered();
                Wheel(notches);
                return List.m_scrollRect.NormalizedPosition.Y == end;
            }, seconds: 20);
            Assert.Contains(end == 0 ? 1 : 500, List.m_panelList.Select(row => row.m_idx));
        }

        // A jump skips all the rows in between, and a single step has to be enough to fill the
        // view again.
        List.m_scrollRect.NormalizedPosition = new Vector2(0, 0.4f);
        game.Step();
        AssertViewIsCovered();
    }

    [Fact]
    public void A_key_added_above_the_view_moves_nothing_and_no_limit_gives_every_key_a_row()
    {
        OpenWith(30);
        List.m_scrollRect.NormalizedPosition = new Vector2(0, 0.5f);
        game.Step(3);
        var row = List.m_panelList[5];
        var before = row.Transform.Position;

        // Key 31 goes in through both calls but may get only one row. A limit of 0 means no limit,
        // so all 31 keys have a row at the end.
        List.AddListIdx(31);
        List.InsertIdx(31);
        List.m_maxPanelCount = 0;
        game.Step(3);
        Assert.Equal(before.Y, row.Transform.Position.Y, tolerance: 0.1f);
        Assert.Equal(Enumerable.Range(1, 31), List.m_panelList.Select(each => each.m_idx));
    }

    [Fact]
    public void A_short_list_refreshes_on_a_pull_and_once_for_a_spin_of_the_wheel()
    {
        OpenWith(1);
        game.Wire.Next("user.get_sns", Timeline(2));
        game.PullList(List, atTop: true);
        Assert.Equal([1, 2], List.m_idxList);

        game.Wire.Forget();
        game.Wire.Next("user.get_sns", Faults.Code(1));
        // Thirty notches upwards on a list already at its top may cause one request, not thirty.
        // That request is refused, which must neither empty the list nor show a message.
        for (var notch = 0; notch < 30; notch++, game.Step())
            Wheel(1);
        // A pull at the bottom sends nothing here.
        game.PullList(List, atTop: false);
        Assert.Equal(["user.get_sns"], game.Wire.Commands);
        Assert.Equal([1, 2], List.m_idxList);
        Assert.Null(game.Message);
    }

    [Fact]
    public void Pulls_and_the_wheel_page_through_the_whole_timeline_in_order()
    {
        game.OpenTimeline();
        var firstPage = List.m_idxList.Count;
        game.PullList(List, atTop: false);
        Assert.True(List.m_idxList.Count > firstPage);

        // The wheel alone has to fetch the remaining pages, until the list reports that there are
        // no more.
        game.Until(() =>
        {
            Wheel(-5);
            return !List.Owner.Get<PagedList>().m_more;
        }, seconds: 30);
        Assert.Equal(List.m_idxList.Order(), List.m_idxList);
    }

    [Fact]
    public void A_refresh_puts_the_posts_of_someone_newly_followed_where_they_belong()
    {
        game.Wire.Next("user.get_sns", Timeline([10, 8, 6]));
        game.OpenTimeline();
        // The refresh brings 11 for the top, 9 and 7 for the gaps, and 5 for the bottom. The keys
        // already held must not appear twice.
        game.Wire.Next("user.get_sns", Timeline([11, 10, 9, 8, 7, 6, 5]));
        game.PullList(List, atTop: true);
        Assert.Equal(Enumerable.Range(5, 7), List.m_idxList);
    }

    [Fact]
    public void A_refresh_after_a_mute_puts_no_old_post_on_top()
    {
        game.OpenTimeline();
        var firstPage = List.m_idxList.Count;
        game.TapOn(game.PostCard("新しくこの街"), "Author/Avatar");
        game.ChooseFromUserMenu("MuteBtn");
        game.Until(() => game.Find<AvatarControl>("Portrait/Avatar").IsReady);
        game.Tap("Header/Back");
        game.PullList(List, atTop: true);
        Assert.True(List.m_idxList.Count > firstPage);
        // An old post put on top would stand last in the list with a low key and break the
        // ascending order.
        Assert.Equal(List.m_idxList.Order(), List.m_idxList);
    }

    [Fact]
    public void The_likes_count_their_pages_through_a_failure_and_a_refresh()
    {
        game.OpenTimeline().Wire.Forget();
        // An empty page that still promises more, so paging goes on although no row is ever added.
        var page = Faults.Body("""{"res_code":0,"timeline":{"list":[],"more":true}}""");
        game.Wire.Next("board.good_list", page);
        game.Tap("Likes/Button");
        game.AwaitReplies();
        Assert.True(game.Has("Posts/Empty"));

        // Opening the page sends no "p", and the first pull sends "1". The refused pull sends "2"
        // without using it up, the refresh sends none and leaves the count alone, and so the last
        // pull sends "2" again.
        foreach (var (reply, atTop) in new[] { (page, false), (Faults.Code(1), false), (page, true), (page, false) })
        {
            game.Wire.Next("board.good_list", reply);
            game.PullList(List, atTop);
        }
        Assert.Equal([null, "1", "2", null, "2"], game.Wire.Requests.Where(sent => sent.IsCommand).Select(sent => sent["p"]));
    }

    static Fault Timeline(int count) => Timeline(Enumerable.Range(1, count));

    static Fault Timeline(IEnumerable<int> keys) => Faults.Body(JsonSerializer.Serialize(new
    {
        res_code = 0,
        timeline0 = new { list = keys.Select(idx => new { idx, text = new string('あ', idx * 37 % 140) }) },
    }));

    void OpenWith(int count)
    {
        game.Wire.Next("user.get_sns", Timeline(count));
        game.OpenTimeline();
    }

    /// <summary>
    /// The pointer stands at the middle of the list. Negative notches scroll towards the older
    /// posts.
    /// </summary>
    void Wheel(int notches) => game.Runtime.Input.Wheel(List.Transform.WorldRect.Center, new Vector2(0, notches));

    /// <summary>
    /// Holds only for consecutive keys. The pool must have exactly m_maxPanelCount cards, the first
    /// and last must reach past the view's edges to within the margin, and neighbours may neither
    /// overlap nor stand more than 32 apart.
    /// </summary>
    void AssertViewIsCovered()
    {
        const float margin = 32;
        var (view, rows) = (List.Transform.WorldRect, List.m_panelList);
        Assert.Equal(List.m_maxPanelCount, List.Owner.AllInTree<SNSPostBoad>().Count());
        Assert.True(rows[0].Transform.WorldRect.Bottom < view.Bottom + margin);
        Assert.True(rows[^1].Transform.WorldRect.Top > view.Top - margin);
        foreach (var (lower, upper) in rows.Zip(rows.Skip(1)))
        {
            Assert.Equal(lower.m_idx + 1, upper.m_idx);
            Assert.InRange(upper.Transform.WorldRect.Bottom - lower.Transform.WorldRect.Top, 0, margin);
        }
    }
}
