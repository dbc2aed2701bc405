using Microsoft.Data.Sqlite;

namespace Ribbonfall.Driver;

public sealed partial class World
{
    /// <summary>Sets up a state on the server that would take long to play to.</summary>
    public void Sql(string statement)
    {
        using var db = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        db.Open();
        using var command = new SqliteCommand(statement, db);
        command.ExecuteNonQuery();
    }

    /// <summary>Puts a present into the gift box of the player who is logged in.</summary>
    public void PutPresent(int kind, int id, int num, string text = "運営からのプレゼントです。") => Sql(
        $"""
        INSERT INTO presents (player_id, item_kind, item_id, item_num, text, created_at)
        VALUES ({DataManager.userData.userID}, {kind}, {id}, {num}, '{text}', {Clock.GetUtcNow().ToUnixTimeSeconds()})
        """);
}
