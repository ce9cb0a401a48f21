using Trelon.Services;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>A game service that answers when and how a tour tells it to.</summary>
/// <param name="signedIn">The outcome of the silent sign-in.</param>
internal sealed class StagedService(bool signedIn) : IGameService
{
    /// <summary>Names that other people might choose. One score more than there are names stays nameless.</summary>
    private static readonly string[] Names =
    [
        new('W', 60), "Ñoño de Alcañiz y Güemes", "x", "two\nlines\tand a tab", "   ", "<b>bold</b> & 100%",
        "Владимир Великий", "竜の王", "Sir Reginald Featherstonehaugh III", "Ana 李小龍", "Hilda the Smith",
    ];

    private const long BestScore = 98_765_432_100;

    private Action<SignInStatus>? signingIn;
    private Action<LeaderboardScores?>? fetching;

    public void FinishSignIn() => signingIn!(SignInStatus.Success);

    public void FailScores() => fetching!(null);

    public void GiveScores() => fetching!(new LeaderboardScores(true, ResponseStatus.Success,
        [.. Enumerable.Range(0, Names.Length + 1).Select(rank => new LeaderboardScore($"{rank}", BestScore >> (3 * rank)))]));

    void IGameService.Activate(bool debugLog) { }

    void IGameService.SignIn(bool interactive, Action<SignInStatus> done)
    {
        if (interactive) signingIn = done;
        else done(signedIn ? SignInStatus.Success : SignInStatus.InternalError);
    }

    void IGameService.Authenticate(Action<bool> done) => done(true);

    void IGameService.ReportScore(string leaderboard, long score, Action<bool> done) => done(true);

    void IGameService.LoadTopScores(string leaderboard, int rows, Action<LeaderboardScores?> done) => fetching = done;

    void IGameService.LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>?> done) =>
        done([.. userIds.Zip(Names, (id, name) => new UserProfile(id, name))]);
}
