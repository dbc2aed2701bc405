/*
 * Walks the JSON content of the local server and checks that what it names can be had: pictures,
 * bundles, animations, item rows, and glyphs for its text. Served flattens the files once into
 * file, key and value entries, and the tests select from these by key. Names are fetched through
 * the running game's own loaders, with one helper for each way of loading. Failures are gathered
 * in a list or a string, so one run reports them together.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ribbonfall.Game.Tests;

/// <summary>
/// What the served tables, rules and constants name is there, fetched the way the game fetches it. The names in the code
/// are tried by the tests and the tours that show its screens, where a missing resource fails the run.
/// </summary>
public sealed partial class NamedContentTests
{
    const string Typeface = "M PLUS 2";

    /// <summary>Every value in the served data, with the file and the key it stands under.</summary>
    static readonly List<(string File, string Key, JsonNode Value)> Served =
    [
        .. Files("master").Concat(Files("rules")).Append(Path.Combine(ContentFolder.Served, "constants.json"))
            .SelectMany(file => Walk(Path.GetFileNameWithoutExtension(file), "", JsonNode.Parse(File.ReadAllText(file)))),
    ];

    [Fact]
    public void Every_picture_and_bundle_that_the_served_data_names_arrives()
    {
        using var world = new World();
        var game = world.StartSynchronised();
        List<string> missing = [];

        // Names ending in ".png" are single files fetched over the web; tips and notices lie in
        // different folders.
        foreach (var (file, key, name) in Texts().Where(entry => entry.Text.EndsWith(".png")))
        {
            if (WebPicture(game, file == "puzzle_tip" ? "puzzle/" : "notice/", name) is null)
                missing.Add($"{file} {key} {name}");
        }
        foreach (var (file, key, name) in Texts().Where(entry => entry.Key is "image_path" or "thumbnail_path"))
        {
            // An empty name stands for no picture, and the ".png" names were tried above.
            if (name == "" || name.EndsWith(".png"))
                continue;
            // A home background may be written as "id:street", which names a street plan inside a
            // bundle, so the plan is read instead of a picture. Other names go through the picture
            // loader, with item thumbnails in a folder of their own.
            var found = file == "home_background" && name.Split(':') is [var id, var street]
                ? Bundle(game, int.Parse(id)) is { } bundle && StreetPlan.Read(bundle, street) is not null
                : Picture(game, file == "avatar_item" ? ItemIconImage.ThumbnailFolder : CommonFunc.PartsFolder, name) is not null;
            if (!found)
                missing.Add($"{file} {key} {name}");
        }
        // Ids of 0 or below name no bundle and are passed over.
        foreach (var (file, _, value) in Served.Where(entry => entry.Key == "asset_bundle_id" && (int)entry.Value > 0))
        {
            if (Bundle(game, (int)value) is null)
                missing.Add($"{file} asset_bundle_id {value}");
        }
        // Each animation object, shipped or served, finds the drawings that it names.
        List<(Assets? Source, string Path)> animations =
            [.. Animations(ContentFolder.App, "Animation/").Select(file => (Assets.App, file))];
        // A bundle is loaded only when its source folder holds animations. If the loading fails,
        // the source is null and its animations are reported as missing.
        foreach (var entry in DataManager.m_app_data)
        {
            var files = Animations(BundleFolder(entry.id), "").ToList();
            var bundle = files.Count > 0 ? Bundle(game, entry.id) : null;
            animations.AddRange(files.Select(file => ((Assets?)bundle, file)));
        }
        missing.AddRange(animations.Where(animation => animation.Source?.Animation(animation.Path)?.Build() is null)
            .Select(animation => animation.Path));
        // The wardrobe's tabs and the item icons' stars are named after a row's value.
        const string parts = CommonFunc.PartsFolder;
        // One value can stand for several pictures: a tab name needs both an "on" and an "off"
        // icon, while a rarity of 0 or below needs no star. These paths must exist among the app's
        // own assets.
        missing.AddRange(Served
            .SelectMany(entry => (entry.File, entry.Key) switch
            {
                ("avatar_tab", "name") => new[] { "on", "off" }.Select(state => $"{parts}icn_{entry.Value}_{state}"),
                ("avatar_category", "name") => [$"Image/GUI/text/txt_{entry.Value}"],
                ("avatar_item", "rarity") when (int)entry.Value > 0 => [$"{parts}star_{entry.Value}"],
                _ => Enumerable.Empty<string>(),
            })
            .Where(path => !Assets.App.Has(path)));

        Assert.Empty(missing);
        // A fetch that raised a dialog fails the test even if the resources arrived.
        Assert.Null(game.Message);
    }

    [Fact]
    public void Every_item_that_a_reward_a_prize_or_an_outfit_names_has_its_row()
    {
        var (supportItems, avatarItems) = (Ids("support_item"), Ids("avatar_item"));
        // A key ending in "item_kind" is paired with the "item_id" beside it in the same row, and
        // a row without that id throws. The other keys hold plain avatar item ids, so they are
        // given kind 11 to pass through the same check.
        var named = Served.Where(entry => entry.Key.EndsWith("item_kind"))
            .Select(entry => (Kind: (int)entry.Value, Id: (int)entry.Value.Parent!["item_id"]!))
            .Concat(Served.Where(entry => entry.Key.Split('.')[^1] is "items" or "outfit" or "param_0" or "NAVI_AVATAR")
                .SelectMany(entry => AvatarItems(entry.Value)).Select(id => (Kind: 11, Id: id)));

        // Kind 10 is looked up in the support items and kind 11 in the avatar items; other kinds
        // are not checked.
        Assert.DoesNotContain(named, item =>
            (item.Kind == 10 && !supportItems.Contains(item.Id)) || (item.Kind == 11 && !avatarItems.Contains(item.Id)));
    }

    [Fact]
    public void The_typeface_has_every_weight_and_every_character_that_the_game_writes_can_be_drawn()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            // The font manager may answer with a near match or with none, so the family and weight
            // it returned are compared with those asked for.
            using var face = SKFontManager.Default.MatchFamily(
                Typeface, new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));
            Assert.Equal((Typeface, (int)weight), (face?.FamilyName, face?.FontWeight));
        }

        // The text written by the code is taken from the string literals in the sources of the
        // game and of the local server.
        var literals = new[] { "game", "local_server" }
            .SelectMany(part => Directory.GetFiles(
                Path.Combine(ContentFolder.Root, "..", "src", part), "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => Literal().Matches(File.ReadAllText(file)).Select(match => match.Value));
        var written = Texts().Select(entry => entry.Text).Concat(literals)
            .Append(File.ReadAllText(Path.Combine(ContentFolder.App, "Data", "ServerErrorCodeData.txt")));

        // ASCII is left out, and so are surrogates, since half a pair is no character to look up.
        // White space and the byte order mark need no glyph.
        var undrawable = written.SelectMany(text => text).Distinct()
            .Where(c => c > '~' && !char.IsSurrogate(c) && !char.IsWhiteSpace(c) && c != '\uFEFF' && !Typefaces.CanDraw(c));
        // Comparing with an empty string makes the failure message show the characters themselves.
        Assert.Equal("", string.Concat(undrawable));
    }

    /// <summary>
    /// Loads through the web loader and returns null when no texture was set by the time its
    /// routine ended.
    /// </summary>
    static Texture? WebPicture(GameDriver game, string folder, string name)
    {
        var image = NewImage();
        var load = CommonFunc.Instance.DownloadTexture(image, AppDefine.DOWNLOAD_IMAGE_URL + folder, name)!;
        game.Until(() => !load.IsRunning, seconds: 61);
        return image.Texture;
    }

    /// <summary>
    /// The loader component leaves the image's object when it has finished, with or without a
    /// picture, so its absence ends the wait.
    /// </summary>
    static Texture? Picture(GameDriver game, string folder, string name)
    {
        var image = NewImage();
        CommonFunc.Instance.DownloadAssetbundleTexture(image, name, folder);
        game.Until(() => image.Owner.TryGet<AssetBundleLoadTexture>() is null, seconds: 61);
        return image.Texture;
    }

    /// <summary>
    /// Null means that the bundle could not be loaded. That is also the starting value, so a
    /// separate flag tells when the callback has run.
    /// </summary>
    static Bundle? Bundle(GameDriver game, int id)
    {
        var (bundle, done) = ((Bundle?)null, false);
        game.Root.Run(game.Root.dataDownloadManager.LoadBundle(id, loaded => (bundle, done) = (loaded, true)));
        game.Until(() => done, seconds: 61);
        return bundle;
    }

    /// <summary>The animation objects of a folder, by their resource paths.</summary>
    static IEnumerable<string> Animations(string folder, string prefix) => Directory
        .GetFiles(Path.Combine(folder, prefix), "*.json", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != "street.json")
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null));

    /// <summary>
    /// The underscore keeps id 1 from matching "12_...", and Single throws unless exactly one
    /// folder carries the id.
    /// </summary>
    static string BundleFolder(int id) =>
        Directory.GetDirectories(Path.Combine(ContentFolder.Served, "bundles"), $"{id}_*").Single();

    /// <summary>
    /// A fresh image for each load, so that a texture from an earlier one cannot pass for a
    /// success.
    /// </summary>
    static Image NewImage() => Scenes.Add(new SceneObject("Picture", new Image())).Get<Image>();

    static IEnumerable<string> Files(string folder) => Directory.GetFiles(Path.Combine(ContentFolder.Served, folder), "*.json");

    /// <summary>
    /// Joins nested keys with dots and gives array elements the key of their array, so
    /// {"prizes":[{"item_kind":11}]} yields "prizes.item_kind" with 11. JSON nulls yield nothing.
    /// </summary>
    static IEnumerable<(string, string, JsonNode)> Walk(string file, string key, JsonNode? node) => node switch
    {
        JsonObject row => row.SelectMany(field => Walk(file, key == "" ? field.Key : $"{key}.{field.Key}", field.Value)),
        JsonArray rows => rows.SelectMany(row => Walk(file, key, row)),
        JsonValue value => [(file, key, value)],
        _ => [],
    };

    static IEnumerable<(string File, string Key, string Text)> Texts() => Served
        .Where(entry => entry.Value.GetValueKind() == JsonValueKind.String)
        .Select(entry => (entry.File, entry.Key, (string)entry.Value!));

    /// <summary>
    /// Only an "id" at the top of a row counts; a nested one has a longer key.
    /// </summary>
    static HashSet<int> Ids(string table) =>
        [.. Served.Where(entry => (entry.File, entry.Key) == (table, "id")).Select(entry => (int)entry.Value)];

    /// <summary>One id, or ids joined by ",".</summary>
    static IEnumerable<int> AvatarItems(JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.Number => [(int)value],
        JsonValueKind.String => ((string)value!).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse),
        _ => [],
    };

    /// <summary>
    /// A backslash is taken together with the character after it, so an escaped quote does not end
    /// the literal.
    /// </summary>
    [GeneratedRegex("""
        "(?:[^"\\\n]|\\.)*"
        """)]
    private static partial Regex Literal();
}
