namespace Trelon.Services;

/// <summary>Signs the player in and keeps leaderboards. Any callback may come at once or later, on any thread.</summary>
public interface IGameService
{
    /// <summary>Called once, before anything else. With <paramref name="debugLog"/> it logs why a request failed.</summary>
    void Activate(bool debugLog);

    /// <summary>Only an interactive sign-in may ask the player anything.</summary>
    void SignIn(bool interactive, Action<SignInStatus> done);

    /// <summary>Tells whether scores can be reported in the local player's name.</summary>
    void Authenticate(Action<bool> done);

    void ReportScore(string leaderboard, long score, Action<bool> done);

    /// <summary>The best scores of all players and all time, best first.</summary>
    void LoadTopScores(string leaderboard, int rows, Action<LeaderboardScores?> done);

    /// <summary>Answers in any order, without the users it doesn't know; with null when the look-up fails.</summary>
    void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>?> done);
}

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

public enum ResponseStatus
{
    Success,
    SuccessWithStale,
    NotAuthorized,
    InternalError,
}

public sealed record LeaderboardScores(bool Valid, ResponseStatus Status, IReadOnlyList<LeaderboardScore> Scores);

public sealed record LeaderboardScore(string UserId, long Value);

public sealed record UserProfile(string Id, string Name);
