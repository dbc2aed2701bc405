/*
 * Lays dolls out on a sheet of their own over the running game and photographs them. Each tour
 * logs a ready-made player in, opens a sheet, fills it through Add and hands the picture to the
 * album. Album finds the tours by reflection among non-public static methods and binds them to a
 * delegate, so they must stay private and keep the parameters World and Album.
 */
using static Ribbonfall.Game.AvatarControl;

namespace Ribbonfall.Playtest;

/// <summary>Sheets of the doll, for judging her clothes and her movements.</summary>
static class AvatarTour
{
    static readonly int[] FullOutfit = [1, 11, 41, 51, 81, 91, 131, 141];

    /// <summary>Each item over the starter outfit: all on one sheet, and then on pages that are large enough to judge.</summary>
    [Tour("Wardrobe")]
    static void Wardrobe(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        var items = DataManager.m_app_avatarItem;
        // Gives somewhat more rows than columns: 500 items make the root of 400, so 20 columns and
        // 25 rows.
        Shoot("Wardrobe-all", items, columns: (int)Math.Ceiling(Math.Sqrt(items.Count * 0.8)));
        foreach (var (index, page) in items.Chunk(20).Index())
            Shoot($"Wardrobe-{index + 1}", page, columns: 4);

        void Shoot(string name, IReadOnlyList<AvatarItemModel> shown, int columns)
        {
            var sheet = NewSheet();
            // Rounds up, then keeps at least five rows, so that a short last page shows its dolls
            // as large as a full one: 7 items in 4 columns need 2 rows and still get 5.
            var rows = Math.Max(5, (shown.Count - 1) / columns + 1);
            var (width, height) = ((float)Canvas.Width / columns, (Canvas.Height - 12f) / rows);
            foreach (var (index, item) in shown.Index())
            {
                // Index 5 in 4 columns falls in column 1 of row 1, so its anchor is at 1.5 widths
                // and 1.46 heights.
                Add(sheet, Over(game.User.equipItemIDList, item), height * 0.94f).Owner
                    .AtTopLeft(width * (index % columns + 0.5f), height * (index / columns + 0.46f))
                    .Holding(Theme.Line("Name", columns > 4 ? $"{item.id}" : item.name, 14).AcrossBottom(18, bottom: -14));
            }
            // Add returns before a doll is ready, and a picture taken at once could lack some of
            // them.
            game.Until(() => sheet.AllInTree<AvatarControl>().All(view => view.IsReady));
            album.Take(game, name);
            // Shoot runs once per page, and sheets left standing would pile up on one another.
            sheet.Destroy();
        }
    }

    /// <summary>A row for each clip, in the order below, frozen at moments that show its steps, blinks and faces.</summary>
    [Tour("Clips")]
    static void Clips(World world, Album album)
    {
        (string Clip, double[] Seconds)[] moments =
        [
            ("stop", [0.2, 0.4, 0.6, 0.8, 1.0]),
            ("wait", [0.7, 1.4, 1.75, 2.8, 4.45]),
            ("walk", [0.225, 0.675, 1.125, 1.575, 1.95]),
            ("happy", [0.15, 0.45, 0.75, 1.05, 1.35]),
            ("sad", [0.2, 0.6, 1.0, 1.4, 1.8]),
            ("granny_stop", [0.2, 0.4, 0.6, 0.8, 1.0]),
            ("granny_wait", [0.7, 1.4, 2.0, 2.8, 3.45]),
        ];
        var game = world.StartReadyMade().LogIn();
        var sheet = NewSheet();
        foreach (var (row, (clip, seconds)) in moments.Index())
        {
            var outfit = clip.StartsWith("granny")
                ? AppDefine.NAVI_AVATAR.Split(',').Select(int.Parse)
                : [3, 11, 41, 52, 72, 82, 92, 102, 122];
            var views = seconds.Select(_ => Add(sheet, outfit, 186)).ToList();
            // The whole row has to be ready before any clip starts, so that its dolls run from the
            // same moment and can share the waits below.
            game.Until(() => views.TrueForAll(view => view.IsReady));
            views.ForEach(view => view.SetAnimation(clip, loop: true));
            foreach (var (column, view) in views.Index())
            {
                // The moments count from the start of the clip, so only the difference is waited
                // for: 0.7, 1.4, 1.75 waits 0.7, 0.7 and 0.35. They must therefore be in rising
                // order.
                game.Wait(seconds[column] - (column == 0 ? 0 : seconds[column - 1]));
                view.Owner.AtTopLeft(72 + 144 * column, 90 + 182 * row);
                // Stopped here, the doll keeps its pose while the later columns and rows play on,
                // and through the album's own wait.
                view.Enabled = false;
                view.AnimationStop();
            }
        }
        album.Take(game, "Avatar-clips");
    }

    [Tour("Guide")]
    static void Guide(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        var sheet = NewSheet();
        var guides = Array.ConvertAll([1, -1], side =>
        {
            var guide = Template.Load("Animation/NavigateCharacterObject").Instantiate(sheet).At(210 * side, 260 * side);
            // The negative width mirrors the second guide, so that both directions are seen on one
            // sheet.
            guide.Transform.LocalScale = new(0.5f * side, 0.5f);
            return guide.Get<NavigateCharacterControl>();
        });
        guides[1].m_baloonText.Transform.LocalScale = new(1, 1);
        guides[1].Owner.At(-210, -250);
        // Both small dolls wear the same outfit, so they differ only by their framing.
        Add(sheet, FullOutfit, 200, TEXTURE_TYPE.ICON).Owner.AtBottom(120, -230);
        Add(sheet, FullOutfit, 200, TEXTURE_TYPE.PAZZLE).Owner.AtBottom(120, 100);
        foreach (var guide in guides)
            guide.SetBaloonText("いらっしゃい、よく来たねえ。\nパズルで材料をあつめて、すてきなお洋服を仕立てましょう。", 1);
        // No doll is waited for by IsReady here, so the longer pause gives them and the balloons
        // time to appear.
        album.Take(game, "NavigateCharacterObject", after: 2);
    }

    /// <summary>
    /// The rules are called for the list of displaced items that they fill in; their answer is not
    /// used. If item 12 displaces 11, the outfit 1, 11, 41 becomes 1, 41, 12.
    /// </summary>
    static IEnumerable<int> Over(List<int> outfit, AvatarItemModel item)
    {
        List<int> displaced = [];
        OutfitRules.CanEquipCategory(outfit, item.category_id, displaced, removeCategoryIDs: []);
        return outfit.Except(displaced).Append(item.id);
    }

    static SceneObject NewSheet() => Scenes.Add(Canvas.Named("Sheet", CanvasOrder.Tutorial).Holding(Theme.Backdrop(Fabric.Mint)));

    static AvatarControl Add(SceneObject parent, IEnumerable<int> outfit, float size, TEXTURE_TYPE framing = TEXTURE_TYPE.FULL)
    {
        var view = parent.AddChild(Build("Doll", size, framing)).Get<AvatarControl>();
        view.SetAvatarItemIDs(outfit);
        return view;
    }
}
