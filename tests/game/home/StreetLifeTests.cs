/*
 * Watches the street of Home over minutes of game time: the avatar walks, visitors stop to meet it
 * and the layers scroll behind. VisitedBy puts visitors into the next reply of the server and
 * enters Home again, so a test that changes DataManager does so before calling it. Layers and
 * MovingLayers then tell how the street moves. Other tests check the data itself, the seams of the
 * pictures and the outfits of the residents.
 */
using System.Text.Json.Nodes;
using R3;
using SkiaSharp;
using Scene = Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public sealed class StreetLifeTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    public StreetLifeTests() => game = world.StartReadyMade().LogIn(download: true);

    /// <summary>
    /// Looked up on each use, because entering Home again puts a new stage in place of the old one.
    /// </summary>
    static HomeAvatarController Stage => Scenes.FindFirst<HomeAvatarController>()!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Visitors_come_in_order_and_the_navigator_takes_a_turn_now_and_then()
    {
        VisitedBy("""[{"user_id":10},{"user_id":11},{"user_id":12}]""");
        // The first visitor is there before the test can subscribe, so its id is entered by hand
        // and the subject adds those that follow.
        List<int> turns = [Stage.usersData!.user_id];
        HomeManager.instance.OnSetOtherUserDataSubject.Subscribe(visitor => turns.Add(visitor!.user_id));
        game.Until(() => Stage is { usersData.IsNavigator: true, m_avatarText_Other.Opacity: 1 }, seconds: 900);
        Assert.Contains(game.TextOf("OtherUserText/Text"), DataManager.GetNaviCommentList());

        var enough = turns.Count + 4;
        game.Until(() => turns.Count == enough, seconds: 100);
        // The expected id comes from the index of the turn: turn 4 is 10 + 4 % 3 = 11. The
        // navigator, -1, may come at any turn but uses up a visitor's place: if it takes turn 4,
        // turn 5 is 12 and 11 is passed over.
        Assert.Equal(turns.Select((id, turn) => id == -1 ? -1 : 10 + turn % 3), turns);
    }

    [Fact]
    public void All_but_the_clouds_stand_still_for_a_visitor_who_then_leaves_the_screen()
    {
        // Without comments the navigator stays away, so the visitor below is the only one to come.
        DataManager.m_app_navi_CommentModel = [];
        // The tag in the comment must appear as plain text, and the items come both as a string
        // and as a number.
        VisitedBy("""[{"user_id":10,"comment":"<b>やあ","avatar_items":["12",2]}]""");
        // A tap on the avatar changes nothing while it walks; the same tap during the meeting
        // below makes it happy.
        game.Tap(Stage.m_avatarButton.Owner);
        Assert.Equal(AvatarControl.ANIMATION_TYPE.WALK, Stage.m_avatarControl.m_defalutAnim);
        Assert.Equal(["sky", "far", "shops", "ground"], MovingLayers());

        game.Until(() => Stage.m_avatarText_Other.Opacity == 1, seconds: 600);
        Assert.Equal("<b>やあ", game.TextOf("OtherUserText/Text"));
        Assert.Equal(["sky"], MovingLayers());
        game.Tap(Stage.m_avatarButton.Owner);
        Assert.Equal(AvatarControl.ANIMATION_TYPE.HAPPY, Stage.m_avatarControl.m_defalutAnim);

        // The street moves again once the meeting is over, and 3.6 seconds later the visitor must
        // be wholly past the left edge.
        game.Until(() => Stage.isAvaMove);
        game.Wait(3.6);
        Assert.True(Stage.m_avatarControl_Other.Transform.WorldRect.Right < 0);
        Assert.Equal(0, Stage.m_avatarText_Other.Opacity);
        Assert.Equal(AvatarControl.ANIMATION_TYPE.WALK, Stage.m_avatarControl.m_defalutAnim);
    }

    [Fact]
    public void A_comment_as_long_as_a_profile_takes_is_shown_whole_at_a_readable_size()
    {
        DataManager.m_app_navi_CommentModel = [];
        var comment = string.Concat(Enumerable.Repeat("ながいなまえのひと。", 6));
        VisitedBy($$"""[{"user_id":10,"comment":"{{comment}}"}]""");
        game.Until(() => Stage.m_avatarText_Other.Opacity == 1, seconds: 600);

        // Ten characters six times make 60. Text would be whole even if the label cut it off, so
        // the fitting length must reach 60 too, and the font size limits how far the label may
        // shrink to manage that.
        var label = game.Find("OtherUserText/Text").Get<Label>();
        Assert.Equal(comment, label.Text);
        Assert.Equal(comment.Length, label.FittingLength);
        Assert.True(label.Fits);
        Assert.True(label.SmallestFontSize >= 24);
    }

    [Fact]
    public void With_nobody_about_the_street_scrolls_on_without_a_gap()
    {
        DataManager.m_app_navi_CommentModel = [];
        VisitedBy("[]");
        for (var second = 0; second < 200; second++)
        {
            game.Wait(1);
            Assert.True(Stage.isAvaMove);
            // Each layer is two copies under one parent. In order of their left edges they must
            // overlap by 1 to 4 and together cover the width of the screen, or a gap would show.
            foreach (var twins in Layers().GroupBy(layer => layer.Owner.Parent))
            {
                var copies = twins.Select(copy => copy.Transform.WorldRect).OrderBy(area => area.Left).ToList();
                Assert.InRange(copies[0].Right - copies[1].Left, 1, 4);
                Assert.True(copies[0].Left <= 0 && copies[1].Right >= Screen.Width);
            }
            // Shops and ground have to keep pace, or the shops would slide over the ground.
            Assert.Equal(game.Find("shops/Copy0").Transform.Position.X, game.Find("ground/Copy0").Transform.Position.X, 4f);
        }
    }

    [Fact]
    public void Every_street_of_the_table_wraps_without_a_seam()
    {
        foreach (var path in DataManager.m_app_home_BackgroundModel.Select(row => row.image_path).Distinct().ToList())
        {
            // With a single row in the table, Home has no other street to choose.
            DataManager.m_app_home_BackgroundModel =
                [new() { id = 1, image_path = path, st_dttm = CommonFunc.UnsetDate, ed_dttm = "2037-12-31 23:59:59" }];
            game.GoTo(Scene.Home);
            game.Until(() => Layers().Any());
            foreach (var layer in Layers().Where(layer => layer.Owner.Name == "Copy0"))
            {
                var (seam, usual) = Steps(layer.Owner.Find<Image>("Picture").Texture!);
                // A busy picture may jump further than a smooth one: where neighbouring columns
                // differ by 4, the seam may differ by 14, and in a flat picture by 2.
                Assert.True(seam <= 2 + 3 * usual, $"\"{path}\" {layer.Owner.Parent!.Name}: {seam:F1} at the seam, {usual:F1} as a rule");
            }
        }
    }

    [Fact]
    public void A_meeting_makes_next_to_no_garbage_while_life_counts_down()
    {
        game.User.ChangeAP(1, CommonFunc.Instance.changeDateTime(DataManager.serverDtm));
        // Measuring starts when the avatar stops, so the three seconds fall within the meeting.
        game.Until(() => !Stage.isAvaMove);
        Assert.InRange(game.BytesPerFrame(seconds: 3), 0, 512);
    }

    [Fact]
    public void A_home_that_was_left_does_nothing_more()
    {
        // Keeps hold of the first Home, so that a visitor it announced after being left would
        // still be counted.
        var (left, turns) = (HomeManager.instance, 0);
        left.OnSetOtherUserDataSubject.Subscribe(_ => turns++);
        for (var visit = 0; visit < 5; visit++)
            game.GoTo(Scene.Home);
        game.Wait(30);

        Assert.Equal(0, turns);
        Assert.Single(game.All("AvatarStage"));
        Assert.Equal(HomeManager.instance.bannerDataModels.Count, game.All("EventList/Content/Banner").Count);
    }

    [Fact]
    public void Every_resident_wears_a_whole_outfit_of_items_that_go_together()
    {
        var residents = File.ReadAllText(Path.Combine(ContentFolder.Served, "rules/residents.json"));
        foreach (var resident in JsonNode.Parse(residents)!.AsArray())
        {
            // Follows each item to its category and on to every slot linked with that category. A
            // slot found twice means two items worn in one place, and Single throws for an id that
            // is missing from the table or there twice.
            var slots = resident!["outfit"]!.AsArray().Ints()
                .Select(id => DataManager.m_app_avatarItem.Single(item => item.id == id).category_id)
                .SelectMany(category => DataManager.m_app_avatarCategorySet.Where(link => link.category_id == category))
                .Select(link => link.parts_set_id).ToList();
            Assert.Distinct(slots);
            // Hair, eyes, top, bottom and shoes.
            Assert.Empty(new[] { 1, 2, 6, 7, 10 }.Except(slots));
        }
    }

    /// <summary>How far the colours jump from the last column to the first, and on average from one column to the next.</summary>
    static (double Seam, double Usual) Steps(Texture picture)
    {
        using var bitmap = SKBitmap.Decode(picture.EncodePng());
        var (pixels, width, height) = (bitmap.Pixels, bitmap.Width, bitmap.Height);
        // Averages over the rows the summed differences of the four channels, so the result lies
        // between 0 and 1020.
        double Step(int left, int right) => Enumerable.Range(0, height).Average(y =>
        {
            var (a, b) = (pixels[y * width + left], pixels[y * width + right]);
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
        });
        // The last column is compared with the first because that is where two copies of the
        // picture meet.
        return (Step(width - 1, 0), Enumerable.Range(0, width - 1).Average(x => Step(x, x + 1)));
    }

    static IEnumerable<StreetLayer> Layers() => HomeManager.instance.Owner.AllInTree<StreetLayer>();

    /// <summary>
    /// Runs one frame and compares positions. Both copies of a layer give the name of their parent,
    /// hence Distinct.
    /// </summary>
    List<string> MovingLayers()
    {
        var before = Layers().ToDictionary(layer => layer, layer => layer.Transform.Position);
        game.Step();
        var moved = Layers().Where(layer => layer.Transform.Position != before[layer]);
        return [.. moved.Select(layer => layer.Owner.Parent!.Name).Distinct()];
    }

    void VisitedBy(string others)
    {
        // Queued first, because entering Home is what sends the request.
        game.Wire.Next("user.get_home", Faults.Edited(reply => reply["others"] = JsonNode.Parse(others)));
        game.GoTo(Scene.Home);
    }
}
