/*
 * Checks the settings file and what it leads to, from reading through to a score ranked in the
 * database it names. The first test installs a LocalPlatform over the one in place after Rig.Start
 * and uses it through PlayServices; the others call SettingsFile or Account directly, without a
 * host.
 */
using Trelon.Services;
using Trelon.Services.Local;
using Trelon.Tests.Gui;

namespace Trelon.Tests.Services;

public class LocalPlatformTests
{
    [Fact]
    public void TheSettingsFileNamesTheLeaderboardOnWhichTheUserIsRanked() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        // With no file in the folder, reading gives the default account.
        Assert.Equal(new Account(), SettingsFile.Read(host.DataFolder));
        // The comma before the closing brace is deliberate: it must be accepted. The relative path
        // is resolved against the data folder, as the last assertion shows.
        File.WriteAllText(
            Path.Combine(host.DataFolder, "settings.json"),
            """{ "leaderboardFile": "family/board.db", "supportPage": "https://example.org/help", }""");
        Platform.Install(LocalPlatform.Create(host.DataFolder, () => throw new NotSupportedException()));
        Assert.Equal("https://example.org/help", Platform.Current.Account.SupportPage);

        Assert.True(Await(PlayServices.Initialize()));
        PlayServices.Score(1305.4f);
        // Score returns no task to wait for, so the log line tells when the row can be read back.
        host.RunUntilDone(() => host.Lines("Reported").Any());
        var row = Assert.Single(Await(PlayServices.Ranking())!.Scores);
        Assert.Equal((1305, Environment.UserName), (row.Value, Await(PlayServices.Names([row.UserId]))![row.UserId]));
        Assert.True(File.Exists(Path.Combine(host.DataFolder, "family", "board.db")));

        // The service works on real threads, so frames are run against real time. A failed task
        // isn't rethrown here: its Value is the default, and the assertion on it fails instead.
        T? Await<T>(Task<T> task)
        {
            var outcome = task.Watch();
            host.RunUntilDone(() => outcome.Done);
            return outcome.Value;
        }
    });

    [Theory]
    [InlineData("{\n\"leaderboard\": fortune }", "line 2 is not valid JSON")]
    [InlineData("[]", "it must hold one JSON object")]
    [InlineData("""{ "leaderboard": 7 }""", "\"leaderboard\" must be a text")]
    [InlineData("""{ "leaderbord": "a" }""", "\"leaderbord\" is not one of")]
    [InlineData("""{ "leaderboardFile": "a\u0000b" }""", "\"leaderboardFile\" must be a path")]
    [InlineData("""{ "supportPage": "file:///bin/sh" }""", "\"supportPage\" must be an http or https address")]
    [InlineData("""{ "supportPage": "example.org" }""", "\"supportPage\" must be an http or https address")]
    public void AMalformedSettingsFileIsNamedWithItsFault(string contents, string fault)
    {
        using var data = new TemporaryFolder();
        var path = Path.Combine(data.Path, "settings.json");
        File.WriteAllText(path, contents);

        var refusal = Assert.Throws<StartupException>(() => SettingsFile.Read(data.Path));
        Assert.StartsWith($"The settings in {path} can't be used: {fault}", refusal.Message);
    }

    [Fact]
    public void TheDefaultSupportPageIsShippedWithItsPictures()
    {
        var page = new Uri(new Account().SupportPage);
        var pictures = System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(page.LocalPath), "src=\"(.+?)\"");
        // Assert.All passes on an empty list, so this keeps a page without pictures from going
        // unnoticed.
        Assert.NotEmpty(pictures);
        // Resolves each src against the page's own address, as a browser would.
        Assert.All(pictures, picture => Assert.True(File.Exists(new Uri(page, picture.Groups[1].Value).LocalPath)));
    }
}
