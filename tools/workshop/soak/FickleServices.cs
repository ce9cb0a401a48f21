/*
 * Stands between the game and the desktop's own services, so that play meets slow and failing
 * ones. InPlaceOf has to come before any advertisement call, since it keeps the local network that
 * those calls lean on. Replies that go through Answer may be held back, and a roll of Fails
 * decides how they turn out. Rewarded advertisements come back wrapped, so that one which loaded
 * can still fail when it is shown.
 */
using Trelon.Services;
using Threads = System.Threading.Tasks;

namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>
/// Providers that answer at once or late, and well or badly, by the dice and the frames alone. An advertisement that does
/// show is the desktop's own, for the player to sit through or close.
/// </summary>
internal sealed class FickleServices(Random dice, Journal journal) : IAdNetwork, IGameService, IAnalytics
{
    private const float LongestDelay = 3;
    private const int MostRivals = 30;

    private IAdNetwork ads = null!;

    /// <summary>
    /// Each read rolls anew, with one failure in four, so read it once for each outcome to be
    /// decided.
    /// </summary>
    private bool Fails => dice.OneIn(4);

    public Platform InPlaceOf(Platform local)
    {
        ads = local.Ads;
        return new Platform(this, this, this, local.Account);
    }

    public void Start(Action ready) => ads.Start(() => Answer(ready));

    public void LoadRewarded(string unit, Action<IRewardedAd?, string?> loaded) => Answer(() =>
    {
        if (Fails) loaded(null, "No fill.");
        else ads.LoadRewarded(unit, (notice, error) => loaded(new Rewarded(this, notice!, journal), error));
    });

    public void LoadInterstitial(string unit, Action<IInterstitialAd?, string?> loaded) => ads.LoadInterstitial(unit, loaded);

    public IBannerView CreateBanner(string unit) => ads.CreateBanner(unit);

    public void Activate(bool debugLog) { }

    public void SignIn(bool interactive, Action<SignInStatus> done) =>
        Answer(() => done(Fails ? SignInStatus.InternalError : SignInStatus.Success));

    public void Authenticate(Action<bool> done) => Answer(() => done(!Fails));

    public void ReportScore(string leaderboard, long score, Action<bool> done) => Answer(() => done(!Fails));

    public void LoadTopScores(string leaderboard, int rows, Action<LeaderboardScores?> done) => Answer(() =>
    {
        // NextInt64 is never negative, and each rank halves the ceiling: rank 3 stays below 2 to
        // the 60th. Scores thus tend to fall down the board, but in no strict order.
        var scores = Enumerable.Range(0, dice.Next(MostRivals + 1))
            .Select(rank => new LeaderboardScore($"{rank}", dice.NextInt64() >> rank));
        done(Fails ? null : new LeaderboardScores(Valid: true, ResponseStatus.Success, [.. scores]));
    });

    /// <summary>
    /// One roll can lose the whole list and another each user in it, so about 9 in 16 of those
    /// asked for come back.
    /// </summary>
    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>?> done) =>
        Answer(() => done(Fails ? null : [.. userIds.Where(_ => !Fails).Select(id => new UserProfile(id, $"Rival {id}"))]));

    public Threads.Task<bool> CheckAndFixDependencies() => Threads.Task.FromResult(!Fails);

    public Threads.Task<string> InstanceId() => Threads.Task.FromResult("instance");

    public Threads.Task<string> SessionId() => Threads.Task.FromResult("session");

    private void Answer(Action answer) => Context.Branch(async () =>
    {
        // Half the replies get no delay, the others up to LongestDelay. This Task isn't the
        // framework's, which goes by the alias Threads.
        await Task.Delay(dice.OneIn(2) ? 0 : dice.Between(0, LongestDelay));
        answer();
    });

    private sealed class Rewarded(FickleServices services, IRewardedAd notice, Journal journal) : IRewardedAd
    {
        public bool CanShow => notice.CanShow;

        public void Destroy() => notice.Destroy();

        public void Show(Action<Reward?> finished)
        {
            // A failed showing never reaches the notice. The game gets null, as it does when the
            // player closes one early.
            if (services.Fails)
            {
                journal.Note("advertisements that failed", "the advertisement fails");
                services.Answer(() => finished(null));
                return;
            }

            notice.Show(reward =>
            {
                journal.Note(reward is null ? "advertisements closed" : "advertisements that paid", "the advertisement ends");
                finished(reward);
            });
        }
    }
}
