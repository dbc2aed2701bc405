using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ribbonfall.Driver;

public sealed partial class World
{
    /// <summary>Makes a name as wide as a name can be, and keeps its start, by which the tours look people up.</summary>
    static string Widen(string name) => (name + "のおともだちです")[..MostNameLetters];

    const int MostNameLetters = 8;

    bool largest;

    /// <summary>Whether this is a world of <see cref="WithLargestValues"/>.</summary>
    public bool IsLargest => largest;

    /// <summary>
    /// A world whose people have the widest names and the largest numbers that the game holds: 9,999,999 diamonds,
    /// level 1000, 999 lives and 999 of every support item, posts liked a million times and ranking scores in the hundreds of
    /// millions. It shows how each screen copes with its worst case.
    /// </summary>
    public static World WithLargestValues(int seed = 1)
    {
        var world = new World(seed, editableContent: true) { largest = true };
        world.EditRules("ready_made_player", player =>
        {
            player["name"] = "ＭＡＲＧＡＲＥＴ";
            player["level"] = 1000;
            player["diamonds"] = 9_999_999;
            var items = JsonNode.Parse(File.ReadAllText(world.ServedFile("master/support_item.json")))!.AsArray();
            player["support_items"] = new JsonObject(
                items.Select(item => KeyValuePair.Create(item!["id"]!.ToString(), (JsonNode?)999)));
        });
        Dictionary<string, string> widened = [];
        world.EditRules("residents", residents =>
        {
            // The official account keeps its name, which the game's texts name.
            foreach (var resident in residents.AsArray().Skip(1))
            {
                var name = resident!["name"]!.GetValue<string>();
                resident["name"] = widened[name] = Widen(name);
                resident["level"] = 1000;
            }
        });
        // The posts name their authors and likers.
        var posts = world.ServedFile("rules/resident_posts.json");
        File.WriteAllText(posts, widened.Aggregate(
            File.ReadAllText(posts), (text, names) => text.Replace($"\"{names.Key}\"", $"\"{names.Value}\"")));
        world.EditRules("rankings", rankings =>
        {
            foreach (var ranking in rankings.AsArray())
                ranking!["pace"] = ranking["pace"]!.GetValue<int>() * 10_000;
        });
        return world;
    }

    void EditRules(string name, Action<JsonNode> edit)
    {
        var path = ServedFile($"rules/{name}.json");
        var rules = JsonNode.Parse(File.ReadAllText(path))!;
        edit(rules);
        File.WriteAllText(path, rules.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    /// <summary>Gives a ready-made player of such a world what the rules cannot: lives beyond the full count, and fame.</summary>
    void Enlarge(int playerId)
    {
        var now = Clock.GetUtcNow().ToUnixTimeSeconds();
        // As long a comment as a profile takes.
        const string comment = "まいにちコーデをかえてあそんでいます！リボンとフリルが大好き、パズルは修行中です。気軽にフォローしてくださいね。よろしく";
        Sql($"UPDATE players SET life = 999, comment = '{comment}' WHERE id = {playerId}");
        Sql($"UPDATE avatar_items SET num = 99 WHERE player_id = {playerId}");
        Sql(
            $"""
            INSERT INTO presents (player_id, sender_id, item_kind, item_id, item_num, text, created_at)
            VALUES ({playerId}, 1, 0, 0, 9999999, 'いつも遊んでくれてありがとう！', {now}),
                   ({playerId}, 1, 10, 100, 999, 'いつも遊んでくれてありがとう！', {now})
            """);
        // Those written before the world began, and those written after.
        const string fame = "like_count = like_count + 1234567, spread_count = spread_count + 987654, reply_count = reply_count + 12345";
        Sql($"UPDATE posts SET {fame} WHERE like_count < 1234567");
        Sql($"CREATE TRIGGER IF NOT EXISTS famous_post AFTER INSERT ON posts BEGIN UPDATE posts SET {fame} WHERE id = new.id; END");
    }
}
