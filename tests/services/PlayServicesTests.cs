/*
 * Checks how PlayServices turns a game service's answers into its own state and results.
 * ScriptedGames holds back the sign-in until the test makes the callback, but answers the other
 * requests from its properties, so a test sets those first and then calls PlayServices.
 */
using Trelon.Services;
using Trelon.Tests.Gui;
using static Trelon.Tests.Services.Scripted;

namespace Trelon.Tests.Services;

public class PlayServicesTests
{
    [Fact]
    public void LoggedFollowsTheLatestSignInHoweverLongItTakes() => Sandbox.Run(() =>
    {
        var games = new ScriptedGames();
        using var host = Start(games: games);

        var silent = PlayServices.Initialize().Watch();
        // A whole minute without an answer leaves the sign-in pending; it must not give up.
        host.Run(60);
        Assert.Equal((false, false, false), (silent.Done, PlayServices.Initialized, games.SigningIn.Interactive));
        Elsewhere(() => games.SigningIn.Done(SignInStatus.Canceled));
        // The answer came from another thread and needs a frame to take effect.
        host.Step();
        // A refused sign-in still completes the initialization; only Logged stays false.
        Assert.Equal((true, false, true, false), (silent.Done, silent.Value, PlayServices.Initialized, PlayServices.Logged));

        var retry = PlayServices.Login();
        Elsewhere(() => games.SigningIn.Done(SignInStatus.Success));
        // The tuple is evaluated from left to right, so Finish has run before Logged is read.
        Assert.Equal((true, true, true), (host.Finish(retry), PlayServices.Logged, games.SigningIn.Interactive));
    });

    [Fact]
    public void ScoresAreRoundedToEvenAndKeptInRange() => Sandbox.Run(() =>
    {
        var games = new ScriptedGames();
        using var host = Start(games: games);

        // Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4 and -2.5 gives -2. NaN is
        // dropped, and values beyond the range of long stop at its ends.
        foreach (var score in new[] { 1234.4f, 2.5f, 3.5f, -2.5f, float.NaN, 1e30f, float.NegativeInfinity })
            PlayServices.Score(score);
        games.AcceptsScores = false;
        PlayServices.Score(7);
        // Without authentication the score isn't sent, so 8 is missing below, whereas the refused
        // 7 was sent and is logged with False.
        games.Authenticates = false;
        PlayServices.Score(8);

        Assert.Equal([1234, 2, 4, -2, long.MaxValue, long.MinValue, 7], games.Reported);
        var lines = host.Lines("Reported").ToArray();
        Assert.Equal(("Reported score 1234.4, True", "Reported score 7, False"), (lines[0], lines[^1]));
    });

    [Fact]
    public void OnlyAValidSuccessfulAnswerIsARankingAndNamesGoByIdentifier() => Sandbox.Run(() =>
    {
        var games = new ScriptedGames();
        using var host = Start(games: games);

        (LeaderboardScores? Answer, bool Accepted)[] cases =
        [
            (new(true, ResponseStatus.Success, []), true),
            (new(true, ResponseStatus.SuccessWithStale, []), true),
            (new(true, ResponseStatus.NotAuthorized, []), false),
            (new(false, ResponseStatus.Success, []), false),
            (null, false),
        ];
        foreach (var (answer, accepted) in cases)
        {
            games.Top = answer;
            // The accepted answer must come back as the same object, even when it holds no rows.
            Assert.Same(accepted ? answer : null, host.Finish(PlayServices.Ranking()));
        }
        Assert.Equal(30, games.RowsAsked);

        Assert.Null(host.Finish(PlayServices.Names(["1"])));
        // Out of order and with "1" twice: names must be matched by identifier, and a repeat must
        // not throw. The absent "2" simply has no entry.
        games.Users = [new("3", "Cecily"), new("1", "Alys"), new("1", "Alys")];
        var names = host.Finish(PlayServices.Names(["1", "2", "3"]))!;
        Assert.Equal(["Alys", null, "Cecily"], new[] { "1", "2", "3" }.Select(id => names.GetValueOrDefault(id)));
    });
}
