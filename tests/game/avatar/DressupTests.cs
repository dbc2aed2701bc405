/*
 * Plays the dressing room through taps and typed text, and checks the worn list, the item list,
 * the requests sent and the user data that a save leaves. Enter opens the scene on the tab of all
 * items, and Press waits until the scene accepts its buttons, since a tap during dressing is
 * ignored. What is worn in the scene and what the user has equipped are two separate states, which
 * only a successful save brings together. Server errors are queued on the Wire before the action
 * that meets them.
 */
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game.Tests;

public sealed class DressupTests : IDisposable
{
    const int LongHair = 1, Bob = 2, Eyes = 11, Blouse = 41, Skirt = 51, Dress = 61, Socks = 81, Shoes = 91;
    const int TopCategory = 6;

    /// <summary>
    /// What a new account wears. The order matters, as it is compared with whole lists.
    /// </summary>
    static readonly int[] Starter = [LongHair, Eyes, Blouse, Skirt, Socks, Shoes];

    readonly World world = new();
    readonly GameDriver game;

    public DressupTests() => game = world.StartReadyMade().LogIn();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows the scene that is open now and holds no manager of a
    /// scene that was left.
    /// </summary>
    static DressupSceneManager Room => Scenes.FindFirst<DressupSceneManager>()!;
    static List<int> Worn => Room.m_avatarItemIDList;
    static List<int> Listed => Room.m_itemList.itemIdlist;

    [Fact]
    public void An_outfit_is_tried_on_saved_and_still_there_after_a_restart()
    {
        Enter();
        game.TapGarment(Bob);
        // Tapping a worn item takes it off, so the socks are missing from the saved ids below.
        game.TapGarment(Socks);
        game.TapGarment(Dress);
        // The dress displaces both blouse and skirt, so the question names the two. Answering no
        // must leave them on.
        Assert.EndsWith("よろしいですか？\nまるえりブラウス\nさくらフレアスカート", game.No());
        Assert.Contains(Blouse, Worn);
        game.TapGarment(Dress);
        game.Yes();
        Assert.All(Room.m_itemList.Cells.Cast<AvatarItemIcon>(),
            cell => Assert.Equal(Worn.Contains(cell.m_itemID), cell.m_chackMark.Active));
        game.Tap("Tabs/wear");
        // The "wear" tab lists the saved outfit, so it still shows the starter set while other
        // clothes are being tried on.
        Assert.Equal(Starter, Listed);

        Press("SaveEquip");
        Assert.StartsWith("きがえを保存しました", game.Yes());
        // Bob, eyes, dress and shoes, with a comma after each id, the last one too.
        Assert.Equal("2,11,61,91,", game.Wire.Last("avatar.change")["ids"]);
        Assert.False(Room.m_saveButton.Interactable || Room.m_restButton.Interactable);
        // The buttons stay locked even after a second. They come back only when the panel has been
        // left through Exit, which Press below waits for.
        game.Wait(1);
        Assert.False(Room.ButtonActive());
        game.Tap("PanelBase/Exit");
        Press("GoHome");
        game.WaitFor(Home);
        // The counts as this game keeps them after the save. The second game logs in afresh, so
        // equal counts mean that both sides counted alike.
        var counts = game.User.avatarItemList.ConvertAll(owned => (owned.avatar_item_id, owned.equipped_cnt));

        var again = world.Start().LogIn().User;
        Assert.Equal([Bob, Eyes, Dress, Shoes], again.equipItemIDList);
        Assert.Equal(counts, again.avatarItemList.ConvertAll(owned => (owned.avatar_item_id, owned.equipped_cnt)));
    }

    [Fact]
    public void Required_items_stay_on_and_a_reset_brings_back_the_saved_outfit()
    {
        Enter();
        // A required item ignores the tap that would take off another one.
        game.TapGarment(LongHair);
        Assert.Equal(Starter, Worn);
        Press("RemoveAll");
        Assert.Equal([LongHair, Eyes], Worn);

        Press("GoHome");
        // Leaving with unsaved changes asks first, and no stays in the room with the changes still
        // on.
        Assert.StartsWith("きがえが保存されていません", game.No());
        Press("ResetEquip");
        Assert.Equal(Starter, Worn);
        Assert.False(Room.m_saveButton.Interactable);
    }

    /// <summary>
    /// With either mark the tap on the blouse does not take it off. With 1 the dress is refused
    /// without a word; with 2 a question appears, and as it is not answered, the starter outfit is
    /// still on in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_a_required_mark_of_one_keeps_an_item_from_being_displaced(int required, bool asks)
    {
        DataManager.m_app_avatarCategory.Find(row => row.id == TopCategory)!.required = required;
        Enter();
        game.TapGarment(Blouse);
        game.TapGarment(Dress);

        Assert.Equal(Starter, Worn);
        Assert.Equal(asks, game.Message is not null);
    }

    [Fact]
    public void A_refused_save_keeps_both_outfits_and_can_be_tried_again()
    {
        Enter();
        game.TapGarment(Bob);
        // The fault hits only the next save. The second one reaches the server with the outfit
        // that is still on, so the refusal must not have reset it.
        game.Wire.Next("avatar.change", Faults.Code(15));
        Press("SaveEquip");
        Assert.Contains("持っていないアイテム", game.Ok());
        Assert.Equal(Starter, game.User.equipItemIDList);

        Press("SaveEquip");
        // This declines what is offered after a save. The outfit is stored by then and stays so.
        game.No();
        Assert.Contains(Bob, game.User.equipItemIDList);
    }

    [Fact]
    public void A_failed_download_is_reported_once_and_leaves_the_scene_usable()
    {
        var row = DataManager.m_app_avatarItemResouce.First(row => row.asset_bundle_id > 0);
        game.User.equipItemIDList = [row.avatar_item_id];
        game.Wire.Forget();
        game.Wire.Next(DataManager.m_app_data.Find(entry => entry.id == row.asset_bundle_id)!.FileName!, Faults.Dropped);

        // Loaded directly and not through Enter, because the error has to be answered before the
        // scene is waited for.
        game.Root.sceneManager.LoadSceneSingle(Dressup);
        Assert.Equal("ダウンロードに失敗しました", game.Ok());
        game.WaitFor(Dressup);
        // One attempt only: the failure is not retried by itself. The file arrives later, once the
        // room is used again.
        Assert.Single(game.Wire.Downloads);

        game.Tap("Tabs/all");
        game.TapGarment(Shoes);
        game.Until(Room.ButtonActive);
        Assert.True(game.Root.dataDownloadManager.IsDataFileExists(row.asset_bundle_id));
    }

    [Fact]
    public void The_wardrobe_filters_searches_and_sorts()
    {
        // Each entry is id, number owned, times worn and day of the last update. The socks with a
        // number of 0 and the id 9999 must not be listed, and tabs without any listed item are
        // left out.
        Own((Skirt, 1, 5, "01"), (Dress, 1, 0, "02"), (43, 2, 9, "03"), (Bob, 1, 2, "04"),
            (Socks, 0, 0, "05"), (9999, 1, 0, "06"));
        Enter();
        Assert.Equal(["wear", "all", "hair", "clothes"], game.Find("Tabs").Children.Select(tab => tab.Name));
        Assert.Equal([Bob, 43, Skirt, Dress], Listed);

        game.Tap("Tabs/clothes");
        // By date the days 03, 02 and 01 give 43, dress, skirt; by wear the counts 9, 5 and 0 give
        // 43, skirt, dress. Neighbouring orders must differ, since each is also checked not to
        // apply before Done is tapped.
        foreach (var (order, expected) in new (string, int[])[]
        {
            ("UPDATE", [43, Dress, Skirt]), ("EQUIP_COUNT", [43, Skirt, Dress]),
            ("RARITY", [Skirt, 43, Dress]), ("RARITY_GREATER", [Dress, 43, Skirt]),
        })
        {
            game.Tap("Sort");
            game.Tap($"Orders/{order}");
            Assert.NotEqual(expected, Listed);
            game.Tap("SortMenu/PanelBase/Done");
            Assert.Equal(expected, Listed);
        }

        game.Tap("Search");
        game.Type("SearchBox", "さくら");
        Assert.Equal([Skirt], Listed);
        // Text and category apply together, and no dress has the searched word in its name.
        // Closing the search drops the text but keeps the category.
        game.Tap("Categories/dress");
        Assert.True(Listed.Count == 0 && game.Has("Wardrobe/Empty") && game.Has("Searching"));
        game.Tap("Search");
        Assert.Equal([Dress], Listed);
        Assert.False(game.Has("Wardrobe/Empty") || game.Has("Searching"));
    }

    [Fact]
    public void Every_tab_of_a_full_wardrobe_has_its_pictures_and_its_caption()
    {
        Own([.. DataManager.m_app_avatarItem.Select(item => (item.id, 1, 0, "01"))]);
        Enter();
        var tabs = game.Find("Tabs").Children.ToList();
        // One tab for each row of the table, plus "wear" and "all".
        Assert.Equal(DataManager.m_app_avatarTab.Count + 2, tabs.Count);

        HashSet<string> categories = [];
        foreach (var tab in tabs)
        {
            // Some of the items are in bundles that are fetched when their tab is first shown.
            game.Tap($"Tabs/{tab.Name}");
            var tabControl = tab.Get<AvatarItemTabControl>();
            Assert.All(new[] { tabControl.m_imageEnable, tabControl.m_imageDisable }, image => Assert.NotNull(image.Texture));
            Assert.All(tab.AllInTree<Label>(), label => Assert.NotEqual("", label.Text));
            foreach (var category in game.Find("Categories").Children.Where(child => child.Active))
            {
                Assert.NotNull(category.Get<AvatarCategoryTabControl>().m_nameImage.Texture);
                Assert.All(category.AllInTree<Label>(), label => Assert.NotEqual("", label.Text));
                categories.Add(category.Name);
            }
        }
        // Each category of the table must have turned up under at least one tab.
        Assert.Empty(DataManager.m_app_avatarCategory.Select(row => row.name).Except(categories));
    }

    [Fact]
    public void The_tutorial_hears_of_the_first_look_at_all_items_and_its_arrow_follows_the_change()
    {
        game.User.tutorial_id = 47;
        // Queued before Enter, because the first look at all items already sends the request.
        game.Wire.Next("user.set_tutorial", Faults.Code(0));
        Enter();
        game.Tap("Tabs/wear");
        game.Tap("Tabs/all");
        game.Step(5);
        // The tab was opened twice but reported once.
        Assert.Equal("47", Assert.Single(game.Wire.Requests, sent => sent.Name == "user.set_tutorial")["id"]);
        Assert.False(game.Has("all/Arrow") || game.Has("SaveEquip/TutorialArrow"));

        game.TapGarment(Bob);
        Assert.True(game.Has("SaveEquip/TutorialArrow"));
        // A press that saves nothing, while the doll is still dressing, leaves the way on pointed out.
        Assert.False(Room.ButtonActive());
        // A plain tap, as Press would wait until the button works and so miss the case.
        game.Tap("SaveEquip");
        Assert.True(game.Has("SaveEquip/TutorialArrow"));
        Press("SaveEquip");
        Assert.False(game.Has("SaveEquip/TutorialArrow"));
    }

    /// <summary>
    /// Replaces the whole list, so call it before Enter. Day needs two digits, as it is pasted into
    /// the date text.
    /// </summary>
    void Own(params (int Id, int Num, int TimesWorn, string Day)[] items) =>
        game.User.avatarItemList = [.. items.Select(item => new UserAvatrItemModel
        {
            avatar_item_id = item.Id, num = item.Num, equipped_cnt = item.TimesWorn, update_dttm = $"2030-01-{item.Day} 00:00:00",
        })];

    void Enter()
    {
        game.GoTo(Dressup);
        game.Tap("Tabs/all");
    }

    void Press(string button)
    {
        game.Until(Room.ButtonActive);
        game.Tap(button);
    }
}
