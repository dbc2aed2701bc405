using System.Data;

namespace Ribbonfall.LocalServer;

/// <summary>
/// Every .sql file of this project is a step that each database takes once, in the order of the file names. Worlds out
/// there have taken the existing steps, so a change of the schema is always a new file.
/// </summary>
static class Schema
{
    /// <returns>How many steps were taken.</returns>
    public static int Upgrade(IDbConnection db)
    {
        db.Execute("CREATE TABLE IF NOT EXISTS schema_steps (name TEXT PRIMARY KEY) STRICT");
        var assembly = typeof(Schema).Assembly;
        var steps = assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".sql"))
            .Except(db.Query<string>("SELECT name FROM schema_steps"))
            .Order(StringComparer.Ordinal)
            .ToList();
        foreach (var name in steps)
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(name)!);
            db.Execute(script.ReadToEnd());
            db.Execute("INSERT INTO schema_steps VALUES (@name)", new { name });
        }
        return steps.Count;
    }
}
