/*
 * Runs the preference store and the log against real files and checks what survives restarts,
 * damage and failed writes. Each Play is one run of the program on a folder, so two on the same
 * folder make a restart. Sql looks into the database from outside through its own connection,
 * while Troubles collects what the store has to tell the player.
 */
using Microsoft.Data.Sqlite;

namespace Trelon.Tests.Engine;

public class StorageTests
{
    [Fact]
    public void AWriteIsCommittedWhenItReturnsAndKeepsItsKindOverARestart()
    {
        using var folder = new TemporaryFolder();
        Play(folder, _ =>
        {
            Preferences.Set("whole", -7);
            Preferences.Set("real", 0.1f);
            Preferences.Set("it's", "12");
            Preferences.Set("gone", 1);
            Preferences.Delete("gone");
            // Another connection sees only committed rows, so this proves the commit while the
            // host still runs. In key order the rows are "it's", "real" and "whole".
            var kinds = Sql(folder, "SELECT group_concat(typeof(value), ',' ORDER BY key) FROM preferences");
            Assert.Equal("text,real,integer", kinds);
        });

        Play(folder, _ =>
        {
            Assert.Equal((-7, 0.1f), (Preferences.GetInt("whole"), Preferences.GetFloat("real")));
            Assert.Equal("12", Preferences.GetString("it's"));
            // The value was stored as text and is not converted, so the fallback comes back.
            Assert.Equal(5, Preferences.GetInt("it's", fallback: 5));
            Assert.False(Preferences.Has("gone"));
            Assert.Empty(Troubles());
        });
    }

    [Fact]
    public void ATextReadsBackByteForByteOverARestart()
    {
        using var folder = new TemporaryFolder();
        // A NUL ends a C string, so a length found that way would cut these texts. The long and
        // the multi-byte ones catch lengths counted in characters where bytes are meant.
        var texts = new[]
        {
            "\0", "a\0b", "\0\0", $"{{\0{new string('x', 1_777)}", $"{new string('ñ', 300)}\0{new string('ş', 300)}\0",
            $"{new string('y', 5_000)}\0", "\uD83D\uDC09",
        };
        Play(folder, _ =>
        {
            foreach (var (text, index) in texts.Select((text, index) => (text, index))) Preferences.Set($"{index}", text);
            Assert.True(Preferences.Move("0", "moved"));
        });

        Play(folder, _ =>
        {
            var read = texts.Select((_, index) => Preferences.GetString(index == 0 ? "moved" : $"{index}", "missing"));
            Assert.Equal(texts, read);
            // One value stored as a blob would add a second word here.
            Assert.Equal("text", Sql(folder, "SELECT group_concat(DISTINCT typeof(value)) FROM preferences"));
        });
    }

    [Fact]
    public void EveryDamagedFileIsKeptUnderItsOwnNameAndThePlayerIsTold()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        Play(folder, _ => Preferences.Set("save", new string('x', 50_000)));
        // The first is a real store cut short, which is why the saved text is long enough to leave
        // 20,000 bytes to take. The second never was a database.
        byte[][] damaged = [File.ReadAllBytes(path)[..20_000], "A letter to Lady Matilda, and no database."u8.ToArray()];

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(path, bytes);
            Play(folder, _ =>
            {
                Assert.Equal([StorageTrouble.SetAside], Troubles());
                Assert.True(Preferences.Set("save", "new"));
            });
        }

        // The names must sort in the order in which the files were set aside, with their bytes
        // unchanged.
        Assert.Equal(damaged, Directory.GetFiles(folder.Path, "*.damaged-?").Order().Select(File.ReadAllBytes));
        Assert.Equal("new", Sql(folder, "SELECT value FROM preferences"));
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndGoesOutWithTheNextThatSucceeds()
    {
        using var folder = new TemporaryFolder();
        Play(folder, host =>
        {
            Sql(folder, "CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(ROLLBACK, 'disk full'); END");
            Assert.False(Preferences.Set("a", 1));
            Assert.False(Preferences.Set("b", 2));
            // A refused value can still be read in this run. The second failure adds neither a
            // trouble nor a log entry.
            Assert.Equal(1, Preferences.GetInt("a"));
            Assert.Equal([StorageTrouble.WriteFailed], Troubles());
            Assert.Contains("disk full", Assert.Single(host.Errors).Message);

            Sql(folder, "DROP TRIGGER refuse");
            Assert.True(Preferences.Set("c", 4));
            // 1 + 2 + 4 = 7 comes out only if both refused values were written along with the
            // third.
            Assert.Equal(7L, Sql(folder, "SELECT sum(value) FROM preferences"));
        });
    }

    [Fact]
    public void WithoutRoomForItsWorkingFilesTheStoreStillOpensAndCatchesUpLater()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);

        // Something else in a file's place stands for a disk on which that file can't be made.
        var journal = Directory.CreateDirectory($"{path}-journal").FullName;
        Play(folder, _ =>
        {
            Assert.False(Preferences.Set("save", "first"));
            Assert.Equal([StorageTrouble.WriteFailed], Troubles());
            Directory.Delete(journal);
            // Also writes the "save" that failed above, which the next run proves by reading it
            // back.
            Assert.True(Preferences.Set("sound", 1));
        });

        // Making a link takes a privilege there.
        if (OperatingSystem.IsWindows()) return;
        // SQLite keeps the shared memory of its write-ahead log under this name, and a link to
        // nowhere keeps it from being made.
        File.CreateSymbolicLink($"{path}-shm", "nowhere/at/all");
        Play(folder, _ =>
        {
            Assert.Equal("first", Preferences.GetString("save"));
            Assert.True(Preferences.Set("save", "second"));
        });
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesInTwoBoundedFiles() => Props.OnEmptyScene(host =>
    {
        const int Lines = 1000;
        // Each ñ is two bytes in UTF-8, so a line is about 1/250 of LargestFile. A thousand lines
        // would fill four files, and about half have to go.
        for (var i = 1; i <= Lines; i++) Log.Info($"{new string('ñ', Log.LargestFile / 500)} {i}");

        string[] files = [Path.Combine(host.DataFolder, Log.OlderFileName), Path.Combine(host.DataFolder, Log.FileName)];
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, Log.LargestFile));
        // The older file comes first, so the numbers must rise without a gap up to the last line:
        // 400 kept lines would be 601 to 1000.
        var kept = files.SelectMany(File.ReadLines).Select(line => int.Parse(line.Split(' ')[^1])).ToList();
        Assert.Equal(Enumerable.Range(Lines - kept.Count + 1, kept.Count), kept);
    });

    /// <summary>
    /// Disposing the host ends the run. Logged errors are not asserted, since some tests cause
    /// them.
    /// </summary>
    private static void Play(TemporaryFolder folder, Action<HeadlessHost> test) => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start(options: new HostOptions { DataFolder = folder.Path });
        test(host);
    });

    /// <summary>
    /// Taking a trouble removes it, so a later call yields only newer ones.
    /// </summary>
    private static IEnumerable<StorageTrouble> Troubles()
    {
        while (Preferences.TryTakeTrouble(out var trouble)) yield return trouble;
    }

    private static object? Sql(TemporaryFolder folder, string sql)
    {
        var path = Path.Combine(folder.Path, Preferences.FileName);
        // Without pooling, disposal really closes the file, so that it can be replaced or deleted
        // afterwards.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
