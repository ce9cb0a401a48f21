using Microsoft.Data.Sqlite;

namespace Trelon.Services.Local;

/// <summary>
/// An open leaderboard database. Several games may use the file at once. One that is damaged, or holds something else,
/// makes the calls throw and is never written to.
/// </summary>
internal sealed class LeaderboardFile : IDisposable
{
    private const int LockWaitSeconds = 3;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, name TEXT NOT NULL UNIQUE) STRICT;
        CREATE TABLE IF NOT EXISTS scores (
            leaderboard TEXT NOT NULL,
            player TEXT NOT NULL REFERENCES players (id),
            best INTEGER NOT NULL,
            PRIMARY KEY (leaderboard, player)) STRICT;
        """;

    // "MRVL", in the field of the file's header that says whose it is.
    private const long ApplicationId = 0x4D52564C;

    private readonly SqliteConnection connection;

    private LeaderboardFile(string path)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockWaitSeconds };
        connection = new SqliteConnection(options.ToString());
    }

    /// <summary>Opens the file, creating it if need be, for the length of one piece of work.</summary>
    public static Result Use<Result>(string path, Func<LeaderboardFile, Result> work)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new LeaderboardFile(path);
        file.Open();
        return work(file);
    }

    /// <summary>The identifier of the player of that name, who is added on first sight.</summary>
    public string Enrol(string name)
    {
        Execute("INSERT INTO players VALUES (?1, ?2) ON CONFLICT (name) DO NOTHING", Guid.NewGuid().ToString("N"), name);
        return Query("SELECT id FROM players WHERE name = ?1", row => row.GetString(0), name).Single();
    }

    public void KeepBest(string leaderboard, string player, long score) =>
        Execute(
            "INSERT INTO scores VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET best = max(best, excluded.best)",
            leaderboard, player, score);

    /// <summary>Of equal scores, the player who has been on the board longer comes first.</summary>
    public List<LeaderboardScore> Top(string leaderboard, int rows) =>
        Query(
            "SELECT player, best FROM scores WHERE leaderboard = ?1 ORDER BY best DESC, rowid LIMIT ?2",
            row => new LeaderboardScore(row.GetString(0), row.GetInt64(1)), leaderboard, rows);

    public List<UserProfile> Players(IEnumerable<string> ids) =>
        ids.SelectMany(id => Query("SELECT name FROM players WHERE id = ?1", row => new UserProfile(id, row.GetString(0)), id))
            .ToList();

    public void Dispose() => connection.Dispose();

    private void Open()
    {
        connection.Open();
        if (Number("SELECT count(*) FROM sqlite_schema") == 0)
            Execute($"BEGIN IMMEDIATE; PRAGMA application_id = {ApplicationId}; {Schema} COMMIT;");
        else if (Number("PRAGMA application_id") != ApplicationId)
            throw new InvalidDataException("The file is not a leaderboard.");
        else if (Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"])
            throw new InvalidDataException("The file is damaged.");
    }

    private long Number(string sql) => Query(sql, row => row.GetInt64(0)).Single();

    private void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    private List<Row> Query<Row>(string sql, Func<SqliteDataReader, Row> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<Row>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value);
        return command;
    }
}
