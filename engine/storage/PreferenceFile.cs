using System.Text;
using Microsoft.Data.Sqlite;

namespace Trelon.Engine;

/// <summary>The SQLite file behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int WrongTable = 1, Corrupt = 11, NotADatabase = 26;

    private readonly SqliteConnection connection;
    private bool prepared;

    private PreferenceFile(string path) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>Reads every value. A damaged file gives what it still can, and is kept under another name.</summary>
    public static PreferenceFile Open(string path, Dictionary<string, object> values, out bool setAside)
    {
        try
        {
            try
            {
                setAside = false;
                return Read(path, values);
            }
            catch (SqliteException damage) when (IsDamage(damage))
            {
                setAside = true;
                Log.Error($"The preferences are damaged ({damage.Message}) and were kept as {SetAside(path)}.");
                return Read(path, values);
            }
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} can't be opened: {failure.Message.TrimEnd('.')}.", failure);
        }
    }

    /// <summary>Stores the keys in one transaction, deleting those that have no value.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        Prepare();
        using var transaction = connection.BeginTransaction();
        foreach (var key in keys)
        {
            var value = values.GetValueOrDefault(key);
            using var command = Command(value switch
            {
                null => "DELETE FROM preferences WHERE key = $key",
                string => "INSERT OR REPLACE INTO preferences(key, value) VALUES ($key, CAST($value AS TEXT))",
                _ => "INSERT OR REPLACE INTO preferences(key, value) VALUES ($key, $value)",
            });
            command.Parameters.AddWithValue("$key", key);
            // A long text bound as a string ends at its first NUL; as bytes it keeps its length.
            command.Parameters.AddWithValue("$value", value switch
            {
                null or double.NaN => DBNull.Value,
                string text => Encoding.UTF8.GetBytes(text),
                _ => value,
            });
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private static bool IsDamage(SqliteException failure) => failure.SqliteErrorCode is WrongTable or Corrupt or NotADatabase;

    private static PreferenceFile Read(string path, Dictionary<string, object> values)
    {
        try
        {
            return Read(path, values, withoutRoom: false);
        }
        catch (SqliteException failure) when (!IsDamage(failure))
        {
            // The usual opening takes disk space. A full disk must not keep the player from the game.
            return Read(path, values, withoutRoom: true);
        }
    }

    private static PreferenceFile Read(string path, Dictionary<string, object> values, bool withoutRoom)
    {
        var file = new PreferenceFile(path);
        try
        {
            file.ReadInto(values, withoutRoom);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, kept + suffix);
        }
        return kept;
    }

    private void Prepare()
    {
        if (prepared) return;

        // With a write-ahead log a commit is safe from a killed process without waiting for the disk.
        using var prepare = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value ANY) STRICT;
            """);
        prepare.ExecuteNonQuery();
        prepared = true;
    }

    private void ReadInto(Dictionary<string, object> values, bool withoutRoom)
    {
        connection.Open();
        if (withoutRoom)
        {
            // A file that is shared with nobody keeps the index of its log in memory.
            using (var keep = Command("PRAGMA locking_mode = EXCLUSIVE")) keep.ExecuteNonQuery();
            using var tables = Command("SELECT count(*) FROM sqlite_schema");
            if (tables.ExecuteScalar() is 0L) return;
        }
        else
        {
            Prepare();
        }

        using (var select = Command("SELECT key, value FROM preferences WHERE key IS NOT NULL AND value IS NOT NULL"))
        using (var rows = select.ExecuteReader())
        {
            while (rows.Read()) values[rows.GetString(0)] = rows.GetValue(1);
        }

        using var check = Command("PRAGMA integrity_check(1)");
        if (check.ExecuteScalar() is string verdict and not "ok") throw new SqliteException(verdict, Corrupt);
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
