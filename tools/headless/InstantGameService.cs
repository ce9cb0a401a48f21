using Trelon.Services;

namespace Trelon.Headless;

/// <summary>A game service with no file and no thread: it signs in at once, notes the scores and has an empty board.</summary>
public sealed class InstantGameService : IGameService
{
    public List<long> Reported { get; } = [];

    public void Activate(bool debugLog) { }

    public void SignIn(bool interactive, Action<SignInStatus> done) => done(SignInStatus.Success);

    public void Authenticate(Action<bool> done) => done(true);

    public void ReportScore(string leaderboard, long score, Action<bool> done)
    {
        Reported.Add(score);
        done(true);
    }

    public void LoadTopScores(string leaderboard, int rows, Action<LeaderboardScores?> done) =>
        done(new LeaderboardScores(Valid: true, ResponseStatus.Success, []));

    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>?> done) => done([]);
}
