/*
 * Checks what user.get_home shows a player: the visitors, what they wear, and the banners.
 * Visitors depend on the tutorial step, on blocks and on mutes, which the tests set through SQL
 * and commands before asking for the home. The banner test instead moves the clock through a year
 * and compares the replies with the shipped pictures.
 */
namespace Ribbonfall.LocalServer.Tests;

public sealed class HomeTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task Visitors_are_residents_and_other_players_in_what_they_wear()
    {
        var host = await world.Player();
        await world.Player();
        await world.Player();
        // Player 1003 is put back into the tutorial and must therefore not appear.
        world.Sql("UPDATE players SET tutorial_step = 3 WHERE id = 1003");

        var met = new Dictionary<int, int[]>();
        // The visitors of 60 replies are merged, so the check does not hang on whom one reply
        // happens to hold. Expected are residents 2 to 31 and player 1002, but not the host, 1001.
        for (var visit = 0; visit < 60; visit++)
        {
            foreach (var visitor in (await host.Ok("user.get_home")).Rows("others"))
                met[visitor.Int("user_id")] = [.. visitor.Rows("avatar_items").Select(id => (int)id)];
        }

        Assert.Equal([.. Enumerable.Range(2, 30), 1002], met.Keys.Order());
        Assert.Equal([1, 11, 41, 51, 81, 91], met[1002]);
    }

    [Fact]
    public async Task Nobody_visits_across_a_block_and_the_muted_stay_away()
    {
        var (ann, bea, cat) = (await Member.Join(world, "Ann"), await Member.Join(world, "Bea"), await Member.Join(world, "Cat"));
        // Everyone who was there before Ann drops out as a visitor, which leaves just the three
        // members.
        world.Sql($"UPDATE players SET tutorial_step = 3 WHERE id < {ann.Id}");
        await ann.To(bea, "blacklist.register");
        await ann.To(cat, "user.set_mute");

        // A block works both ways, a mute one way: Ann sees neither, Bea sees Cat but not Ann, and
        // Cat still sees Ann, who muted her.
        foreach (var (host, visitors) in new (Member, int[])[] { (ann, []), (bea, [cat.Id]), (cat, [ann.Id, bea.Id]) })
            Assert.Equal(visitors, (await host.Ok("user.get_home")).Rows("others").Select(row => row.Int("user_id")).Order());
    }

    [Fact]
    public async Task In_every_month_the_banners_are_current_and_their_pictures_exist()
    {
        var host = await world.Player();
        var pictures = new HashSet<string>();
        for (var month = 0; month < 13; month++)
        {
            // Thirteen steps of 28 days, from April 29 to March 31, touch every calendar month.
            world.Clock.Advance(minutes: 28 * 24 * 60);
            // The session has run out after four weeks, so the home needs a new login.
            await host.Login();
            var home = await host.Ok("user.get_home");
            Assert.InRange(home.Rows("banners").Count, 4, 5);
            foreach (var banner in home.Rows("banners"))
            {
                var left = DateTime.Parse(banner.Text("ed_dttm")) - DateTime.Parse(home.Text("request_dttm"));
                Assert.InRange(left.TotalDays, 0, 366);
                pictures.UnionWith([banner.Text("image_path"), banner.Text("link_param")]);
            }
        }

        Assert.Contains("banner_winter.png", pictures);
        var folder = Path.Combine(World.ShippedContent, "served/images/notice");
        Assert.All(pictures, picture => Assert.True(File.Exists(Path.Combine(folder, Path.ChangeExtension(picture, ".svg")))));
    }
}
