using Trelon.Services;

namespace Trelon.Tests.Screens;

/// <summary>A game service that answers as the test tells it to.</summary>
internal sealed class Board : IGameService
{
    /// <summary>Is handed each sign-in, to answer now or later.</summary>
    public Action<Action<SignInStatus>> OnSignIn { get; set; } = answer => answer(SignInStatus.Success);

    /// <summary>Is handed each request for the top scores, to answer now, later or by throwing.</summary>
    public Action<Action<LeaderboardScores?>> OnFetch { get; set; } = answer => answer(null);

    public UserProfile[]? Users { get; set; }

    public void Activate(bool debugLog) { }
    public void SignIn(bool interactive, Action<SignInStatus> done) => OnSignIn(done);
    public void Authenticate(Action<bool> done) => done(false);
    public void ReportScore(string leaderboard, long score, Action<bool> done) => done(false);
    public void LoadTopScores(string leaderboard, int rows, Action<LeaderboardScores?> done) => OnFetch(done);
    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>?> done) => done(Users);
}
