using Trelon.Services;

namespace Trelon;

/// <summary>Signs the player in to the game service, reports their score and reads the top of the leaderboard.</summary>
public static class PlayServices
{
    private const int RankingRows = 30;

    /// <summary>The outcome of the latest sign-in.</summary>
    public static bool Logged { get; private set; }

    /// <summary>Whether the silent sign-in of <see cref="Initialize"/> has finished, one way or the other.</summary>
    public static bool Initialized { get; private set; }

    private static IGameService Service => Platform.Current.GameService;
    private static string Leaderboard => Platform.Current.Account.Leaderboard;

    /// <summary>Activates the service and signs in silently.</summary>
    public static async Task<bool> Initialize()
    {
        Service.Activate(debugLog: true);
        var logged = await SignIn(interactive: false);
        Initialized = true;
        return logged;
    }

    public static Task<bool> Login() => SignIn(interactive: true);

    /// <summary>Reports the nearest whole score that a leaderboard can hold, without waiting for the outcome.</summary>
    public static void Score(float score)
    {
        if (float.IsNaN(score))
            return;

        var whole = long.CreateSaturating(Math.Round((double)score, MidpointRounding.ToEven));
        Service.Authenticate(authenticated =>
        {
            if (authenticated)
                Service.ReportScore(Leaderboard, whole, LogOutcome);
        });

        void LogOutcome(bool reported) => Log.Info(FormattableString.Invariant($"Reported score {score}, {reported}"));
    }

    /// <summary>The top of the leaderboard, or null when it can't be had.</summary>
    public static async Task<LeaderboardScores?> Ranking()
    {
        var reply = new Reply<LeaderboardScores?>();
        Service.LoadTopScores(Leaderboard, RankingRows, reply.Give);
        var answer = await reply.Wait();
        return answer is { Valid: true, Status: ResponseStatus.Success or ResponseStatus.SuccessWithStale } ? answer : null;
    }

    /// <summary>User names by user identifier, without the users the service doesn't know; null when the look-up fails.</summary>
    public static async Task<IReadOnlyDictionary<string, string>?> Names(IEnumerable<string> userIds)
    {
        var reply = new Reply<IReadOnlyList<UserProfile>?>();
        Service.LoadUsers([.. userIds], reply.Give);
        var users = await reply.Wait();
        return users?.DistinctBy(user => user.Id).ToDictionary(user => user.Id, user => user.Name);
    }

    private static async Task<bool> SignIn(bool interactive)
    {
        var reply = new Reply<SignInStatus>();
        Service.SignIn(interactive, reply.Give);
        return Logged = await reply.Wait() == SignInStatus.Success;
    }
}
