/*
 * Checks how replies become the data that the game keeps: master tables, tutorial step, navigator
 * comments, player values, owned items and roulette rows. The tests feed small JSON texts straight
 * into the models, without a login, and read the result from the static tables or from the
 * player's model. The bare start provides that model, and the order of calls within a test matters
 * because later values build on earlier ones.
 */
using System.Text.Json.Nodes;
using R3;

namespace Ribbonfall.Game.Tests;

public sealed class StoreTests : IDisposable
{
    readonly World world = new();
    readonly GameDriver game;

    public StoreTests() => game = world.StartBare();

    UserDataModel User => game.User;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Absent_keys_read_as_minus_one_or_empty_except_a_stages_bundle()
    {
        foreach (var table in MasterDataManager.GetMasterDataList())
        {
            // Reflection covers the instance fields of the listed tables, so a new field with
            // another default fails here.
            foreach (var field in table.GetType().GetFields().Where(field => !field.IsStatic))
            {
                var isStageBundle = table is PuzzleStageDataModel && field.Name == "asset_bundle_id";
                Assert.Equal(field.FieldType == typeof(string) ? "" : isStageBundle ? 0 : (object)-1, field.GetValue(table));
            }
        }

        // A number given as text and a text given as a number are converted, null reads like an
        // absent key, and an unknown key is ignored.
        new AvatarItemModel().SetMstData(Json("""{"avatar_item":[{"id":"12","name":7,"rarity":null,"other":[]}]}"""));
        var row = Assert.Single(DataManager.m_app_avatarItem);
        Assert.Equal((12, "7", -1, ""), (row.id, row.name, row.rarity, row.thumbnail_path));
    }

    [Theory]
    [InlineData(19, 0, 18)]
    [InlineData(19, 21, 21)]
    [InlineData(-1, 21, -1)]
    public void A_fetched_tutorial_table_moves_the_player_to_the_step_to_resume_at(int step, int mark, int resumed)
    {
        User.tutorial_id = step;
        Device.Preferences.SetInt("return_step", mark);

        // Step 19 resumes by the row of the following step, 20, and so lands on 18 and not on 2. A
        // stored mark of 21 overrides the table, and step -1 stays untouched.
        new TutorialDataModel().SetMstData(Json("""{"tutorial":[{"id":19,"return_step":2},{"id":20,"return_step":18}]}"""));

        Assert.Equal(resumed, User.tutorial_id);
    }

    [Fact]
    public void The_navigator_says_what_lies_strictly_between_readable_dates()
    {
        const string now = "2027-04-10 12:00:00", later = "2027-04-10 12:00:01", unset = CommonFunc.UnsetDate;
        // Both bounds exclude the present moment. An empty start counts as already begun, but an
        // unreadable start, or an end that is empty, unset or impossible, hides the comment.
        DataManager.SetServerDtm(new DateTime(2027, 4, 10, 12, 0, 0));
        (string Start, string End, string Text)[] rows =
        [
            (unset, later, "a"), (now, later, "-"), (unset, now, "-"), ("", "", "-"), ("", unset, "-"), ("soon", later, "-"),
            ("", "2027-13-40 00:00:00", "-"), ("", later, "b"),
        ];
        DataManager.m_app_navi_CommentModel =
            [.. rows.Select(row => new Navi_CommentModel { st_dttm = row.Start, ed_dttm = row.End, text = row.Text })];

        Assert.Equal(["a", "b"], DataManager.GetNaviCommentList());
    }

    [Fact]
    public void Replies_are_taken_as_they_are_and_changes_on_the_device_are_clamped()
    {
        List<int> announced = [];
        using var listener = User.nowAp.Subscribe(announced.Add);
        User.SetUserData("""{"name":"みみ","ap_max":10,"ap_now":8,"money_0":10000000,"level":1500}""");
        // A null name leaves the name alone, and "8" equals the present value, so nothing new is
        // announced.
        User.SetUserData("""{"name":null,"ap_now":"8"}""");
        Assert.Equal(("みみ", 10_000_000, 1500), (User.name, User.haveBillingItem.CurrentValue, User.level.CurrentValue));

        // From 8 with a maximum of 10, adding 5 stops at 10 and a further 1 is refused. The Over
        // form passes the maximum, to 15, then stops at 999 without overflowing, and -2000 stops
        // at 0.
        Assert.Equal(
            [true, false, true, true, true],
            [User.ChangeAP(5), User.ChangeAP(1), User.OverChangeAP(5), User.OverChangeAP(int.MaxValue), User.ChangeAP(-2000)]);
        // The form with a second argument is not clamped and reaches 1200, which is 120 times the
        // maximum of 10.
        User.ChangeAP(1200, "");
        Assert.Equal([0, 8, 10, 15, 999, 0, 1200], announced);
        Assert.Equal(120, User.apRate.CurrentValue);

        // A change on the device applies the limits that the reply was allowed to exceed:
        // 9,999,999 for the money and 1000 for the level.
        User.ChangeBillingItem(1);
        User.ChangeLevel(1500);
        Assert.Equal((9_999_999, 1000), (User.haveBillingItem.CurrentValue, User.level.CurrentValue));
        Assert.Equal(0.9f, User.GetIntervalRate);
        User.ChangeBillingItem(-10_000_000);
        User.SetCycle_QuestData(Json("""{"gifts":[{"cycle_id":1,"level":10}]}"""));
        Assert.Equal((0, 1f), (User.haveBillingItem.CurrentValue, User.GetIntervalRate));
    }

    [Fact]
    public void Owned_items_merge_by_id()
    {
        User.SetUserAvatarItemModel(99, 1);
        User.SetUserData("""
            {"avatar":{"items":[12,"3",40]},
             "avatar_items":[{"avatar_item_id":3,"num":5,"equipped_cnt":2},{"num":1},{"avatar_item_id":3,"num":1}]}
            """);
        // The reply has replaced the list, so item 99 is gone, and the later of its two rows for
        // item 3 has won, with num 1 and no equipped count. Adding 2 gives 3, while item 4 starts
        // a new row.
        User.SetUserAvatarItemModel(3, 2);
        User.SetUserAvatarItemModel(4, 1);
        Assert.Equal([3, 12, 40], User.equipItemIDList);
        Assert.Equal(
            [(3, 3, -1), (4, 1, 0)], User.avatarItemList.Select(item => (item.avatar_item_id, item.num, item.equipped_cnt)));

        DataManager.m_app_supportItem = [new() { id = 1 }, new() { id = 2 }, new() { id = 3 }];
        // The change creates a row at -4 that SetItemList keeps while adding the missing ids at 0.
        // The reply's row for item 1 then replaces the old one and goes to the end.
        User.ChangeSupportItem(2, -4);
        User.SetItemList();
        User.SetSupportItemModelSetData(JsonNode.Parse("""[{"support_item_id":1,"num":6}]""")!.AsArray());
        Assert.Equal([(2, -4), (3, 0), (1, 6)], User.supportItemList.Select(item => (item.support_item_id, item.num)));
    }

    [Fact]
    public void A_roulette_may_lack_its_prizes_but_a_prize_may_lack_nothing()
    {
        var bare = new GachaModel([]);
        Assert.Equal((-1, 0), (bare.prize_id, bare.prizeModelList.Count));
        // The prize lacks other keys that it needs, so building the model throws instead of
        // filling in defaults.
        Assert.Throws<BadReplyException>(() => new GachaModel(Json("""{"prizes":[{"id":1,"item_kind":0,"item_id":0}]}""")));
    }

    static JsonObject Json(string text) => JsonNode.Parse(text)!.AsObject();
}
