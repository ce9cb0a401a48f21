/*
 * Exercises the leaderboard service on real SQLite files, without a host or frames. Ask turns the
 * service's callbacks into awaitable tasks, Report sends one score through a service of its own,
 * as if from a separate player, and Run opens a direct connection to prepare or lock the file.
 * Board names the one file they all share.
 */
using Microsoft.Data.Sqlite;
using Trelon.Services;
using Trelon.Services.Local;
using Threads = System.Threading.Tasks;

namespace Trelon.Tests.Services;

public sealed class LocalGameServiceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case has its own folder, and
    /// Dispose removes it.
    /// </summary>
    private readonly TemporaryFolder data = new();

    private string Board => Path.Combine(data.Path, "shared", "board.db");

    public void Dispose() => data.Dispose();

    [Fact]
    public async Threads.Task PlayersSharingAFileAreRankedByTheirBestScores()
    {
        // The name contains quotes and SQL, so it comes back unchanged only if it is stored as
        // plain data.
        const string Awkward = "d'Arcy\"; DROP TABLE scores; --";
        (string Player, long Score)[] reports =
            [("Alys", 50), ("Alys", 900), ("Alys", 20), (Awkward, long.MaxValue), ("Cecily", 70), ("Drogo", -5)];
        // The six reports overlap on one file, and each must be accepted.
        var accepted = await Threads.Task.WhenAll(reports.Select(report => Report(report.Player, "fortune", report.Score)));
        Assert.All(accepted, Assert.True);
        // A high score on another board must not show up in "fortune".
        await Report("Drogo", "another board", 1000);

        var service = new LocalGameService(Board, "Reader");
        // Alys appears once, with the best of 50, 900 and 20. Drogo's -5 is fourth and falls
        // outside the three rows.
        var top = (await Ask<LeaderboardScores?>(done => service.LoadTopScores("fortune", 3, done)))!.Scores;
        // An unknown identifier is left out of the answer and doesn't make the request fail.
        string[] ids = [.. top.Select(row => row.UserId), "nobody"];
        var users = await Ask<IReadOnlyList<UserProfile>?>(done => service.LoadUsers(ids, done));

        Assert.Equal([long.MaxValue, 900, 70], top.Select(row => row.Value));
        Assert.Equal([Awkward, "Alys", "Cecily"], users!.Select(user => user.Name));
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("another program's database")]
    [InlineData("a page overwritten")]
    public async Threads.Task AnUnusableFileFailsEveryRequestAndIsLeftAlone(string fault)
    {
        // Creates a real database first, so that there are bytes to spoil and a folder for the
        // replacement file.
        await Report("Alys", "fortune", 1);
        var bytes = File.ReadAllBytes(Board);
        File.Delete(Board);
        if (fault == "another program's database")
        {
            Run("CREATE TABLE recipes (name)").Dispose();
            bytes = File.ReadAllBytes(Board);
        }
        else
        {
            // Overwriting the start destroys the SQLite header, so the file is no database at all.
            // Overwriting the last 4096 bytes keeps the header, and the damage lies deeper in.
            bytes.AsSpan(fault == "not a database" ? 0 : bytes.Length - 4096, 4096).Fill(0x5A);
            File.WriteAllBytes(Board, bytes);
        }

        var service = new LocalGameService(Board, "Cecily");
        Assert.Equal(SignInStatus.InternalError, await Ask<SignInStatus>(done => service.SignIn(false, done)));
        Assert.False(await Report("Cecily", "fortune", 2));
        Assert.False((await Ask<LeaderboardScores?>(done => service.LoadTopScores("fortune", 3, done)))!.Valid);
        Assert.Null(await Ask<IReadOnlyList<UserProfile>?>(done => service.LoadUsers(["1"], done)));
        // Byte for byte the same: the service neither repaired nor replaced the file.
        Assert.Equal(bytes, File.ReadAllBytes(Board));
    }

    [Fact]
    public async Threads.Task ALockedFileIsWaitedForOffTheCallersThread()
    {
        await Report("Alys", "fortune", 1);
        Threads.Task<bool> report;
        // The report is started while the exclusive lock is held. Leaving the using block closes
        // the connection and so releases the lock, and only then is the report awaited.
        using (Run("BEGIN EXCLUSIVE"))
            report = Report("Alys", "fortune", 2);

        // Had the call itself waited, the lock would have outlasted it and the report would have failed.
        Assert.True(await report);
    }

    private static Threads.Task<T> Ask<T>(Action<Action<T>> request)
    {
        // Without this option the rest of the test could run inside the service's callback, on the
        // service's thread.
        var answer = new Threads.TaskCompletionSource<T>(Threads.TaskCreationOptions.RunContinuationsAsynchronously);
        request(answer.SetResult);
        return answer.Task;
    }

    private Threads.Task<bool> Report(string player, string leaderboard, long score) =>
        Ask<bool>(done => new LocalGameService(Board, player).ReportScore(leaderboard, score, done));

    /// <summary>
    /// The caller owns the open connection and must dispose it. Pooling is off so that disposing
    /// really closes the file, which the lock test and the later reading of its bytes depend on.
    /// </summary>
    private SqliteConnection Run(string sql)
    {
        var connection = new SqliteConnection($"Data Source={Board};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
        return connection;
    }
}
