using System.Data;
using Microsoft.Data.Sqlite;

namespace Ribbonfall.LocalServer;

/// <summary>The world's SQLite file. Transactions run one at a time, also across the processes that share it.</summary>
sealed class Database : IDisposable
{
    readonly Lock turn = new();
    readonly SqliteConnection connection;
    readonly Task opening;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    /// <summary>Opens the file in the background; a failure to do so is the failure of every transaction.</summary>
    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        connection = new SqliteConnection(settings.ToString());
        opening = Task.Run(() =>
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            InTransaction(Schema.Upgrade);
        });
    }

    public void WaitUntilOpen() => opening.GetAwaiter().GetResult();

    public T Transact<T>(Func<IDbConnection, T> work)
    {
        WaitUntilOpen();
        return InTransaction(work);
    }

    /// <summary>Inside a transaction: takes back what <paramref name="work"/> wrote if it throws, and nothing earlier.</summary>
    public T UndoOnFailure<T>(Func<T> work)
    {
        connection.Execute("SAVEPOINT work");
        try
        {
            return work();
        }
        catch
        {
            connection.Execute("ROLLBACK TO work");
            throw;
        }
    }

    public void Dispose()
    {
        // Unlike Wait, this does not throw a failed opening's error again.
        Task.WaitAny(opening);
        lock (turn)
            connection.Dispose();
    }

    T InTransaction<T>(Func<IDbConnection, T> work)
    {
        lock (turn)
        {
            // Takes the write lock at once, so what a command has checked is still true when it writes.
            using var transaction = connection.BeginTransaction(deferred: false);
            var result = work(connection);
            transaction.Commit();
            return result;
        }
    }
}
