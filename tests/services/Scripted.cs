/*
 * Supplies the service tests with providers whose answers the test controls. Start installs them
 * before the scene is built, filling each gap with a scripted one. ScriptedAds and the sign-in of
 * ScriptedGames only store callbacks, which tests make through Elsewhere, while the remaining
 * requests are answered from properties set beforehand. The counters, queues and lists record what
 * was asked of a provider, and the tests assert on them.
 */
using Trelon.Services;
using Trelon.Tests.Gui;
using Threads = System.Threading.Tasks;

namespace Trelon.Tests.Services;

internal static class Scripted
{
    /// <summary>Starts the interface with the given providers, and stalling ones for the rest.</summary>
    public static HeadlessHost Start(
        IAdNetwork? ads = null, IAnalytics? analytics = null, IGameService? games = null, HostOptions? options = null) =>
        Rig.Start(options: options, beforeScene: () =>
        {
            // Runs inside Rig.BeforeScene, after the scheduler is ready. The platform is installed
            // before the two Register calls, so these find the test's providers in place.
            Platform.Install(new Platform(
                ads ?? new ScriptedAds(), analytics ?? new ScriptedAnalytics(), games ?? new ScriptedGames(), new Account()));
            Advertisement.Register();
            GoogleFirebase.Register();
        });

    /// <summary>Calls back from another thread and waits for it, so that the test stays repeatable.</summary>
    public static void Elsewhere(Action callback)
    {
        // An exception left unhandled on a bare thread would end the whole test process, so the
        // callback runs under Log.Guard.
        var thread = new Thread(() => Log.Guard(callback));
        thread.Start();
        // The calling thread is blocked until the callback returns, so a callback that waits for a
        // frame would hang here.
        thread.Join();
    }

    /// <summary>Runs frames until a real thread has done its work. The limit only keeps a fault from hanging the run.</summary>
    public static void RunUntilDone(this HeadlessHost host, Func<bool> done) =>
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Stepping before the check lets work handed over by other threads be taken in. If
                // the limit runs out, SpinUntil returns false and the assertion fails the test.
                host.Step();
                return done();
            },
            TimeSpan.FromMinutes(1)));

    /// <summary>
    /// Keeps the order of the log and compares by ordinal, so the culture of the machine doesn't
    /// matter.
    /// </summary>
    public static IEnumerable<string> Lines(this HeadlessHost host, string start) =>
        host.Logged.Select(entry => entry.Message).Where(line => line.StartsWith(start, StringComparison.Ordinal));
}

/// <summary>Answers nothing by itself: it keeps each callback for the test to make.</summary>
internal sealed class ScriptedAds : IAdNetwork, IBannerView
{
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Clicked;

    /// <summary>
    /// Null until the network is started; calling it is how a test says that the network is ready.
    /// </summary>
    public Action? Ready { get; private set; }
    /// <summary>
    /// Holds the unanswered requests, oldest first, so its count shows how many loads are pending.
    /// </summary>
    public Queue<Action<IRewardedAd?, string?>> RewardedLoads { get; } = [];
    public Queue<Action<IInterstitialAd?, string?>> InterstitialLoads { get; } = [];
    public int BannerViews { get; private set; }
    public int BannerLoads { get; private set; }

    public void Start(Action ready) => Ready = ready;
    public void LoadRewarded(string unit, Action<IRewardedAd?, string?> loaded) => RewardedLoads.Enqueue(loaded);
    public void LoadInterstitial(string unit, Action<IInterstitialAd?, string?> loaded) => InterstitialLoads.Enqueue(loaded);
    public void Load(AdRequest request) => BannerLoads++;
    /// <summary>
    /// Throws when nobody has subscribed, so a test that raises a banner event too early fails
    /// visibly.
    /// </summary>
    public void FinishBannerLoad() => Loaded!();
    public void FailBannerLoad(string error) => LoadFailed!(error);
    public void ClickBanner() => Clicked!();

    /// <summary>
    /// The network serves as its own banner view, which lets the test raise the view's events
    /// directly. BannerViews shows whether more than one was requested.
    /// </summary>
    public IBannerView CreateBanner(string unit)
    {
        BannerViews++;
        return this;
    }
}

internal sealed class ScriptedAd : IRewardedAd, IInterstitialAd
{
    public bool CanShow { get; set; } = true;
    public bool FailsToShow { get; init; }
    public int Showings { get; private set; }
    public bool Destroyed { get; private set; }
    public Action<Reward?>? Finish { get; private set; }

    public void Show() => Showings++;
    public void Destroy() => Destroyed = true;

    public void Show(Action<Reward?> finished)
    {
        Show();
        // The throw comes before the assignment, so after a failed showing Finish is still null
        // while Showings has been counted.
        Finish = FailsToShow ? throw new IOException() : finished;
    }
}

internal sealed class ScriptedAnalytics : IAnalytics
{
    /// <summary>
    /// Stays pending until the test sets a result or an exception, so start-up can be observed with
    /// the check unanswered.
    /// </summary>
    public Threads.TaskCompletionSource<bool> Dependencies { get; } = new();
    public string? Failing { get; init; }
    public string Asked { get; private set; } = "";

    public Threads.Task<bool> CheckAndFixDependencies() => Dependencies.Task;
    public Threads.Task<string> InstanceId() => Ask("instance");
    public Threads.Task<string> SessionId() => Ask("session");

    private Threads.Task<string> Ask(string what)
    {
        // Trim removes the space left by the empty start: the first call gives "instance", the
        // next "instance session". A failing request is recorded too.
        Asked = $"{Asked} {what}".Trim();
        // The failure arrives through the returned task, as from a real asynchronous call, and
        // isn't thrown at the caller.
        return what == Failing ? Threads.Task.FromException<string>(new IOException()) : Threads.Task.FromResult(what);
    }
}

internal sealed class ScriptedGames : IGameService
{
    /// <summary>
    /// Keeps only the latest request, so a test must answer one sign-in before it causes another.
    /// Done is null until then.
    /// </summary>
    public (bool Interactive, Action<SignInStatus> Done) SigningIn { get; private set; }
    public bool Authenticates { get; set; } = true;
    public bool AcceptsScores { get; set; } = true;
    public List<long> Reported { get; } = [];
    public LeaderboardScores? Top { get; set; }
    public int RowsAsked { get; private set; }
    public UserProfile[]? Users { get; set; }

    public void Activate(bool debugLog) { }
    public void SignIn(bool interactive, Action<SignInStatus> done) => SigningIn = (interactive, done);
    /// <summary>
    /// The answer comes on another thread, but Elsewhere waits for it, so it has been given by the
    /// time this returns.
    /// </summary>
    public void Authenticate(Action<bool> done) => Scripted.Elsewhere(() => done(Authenticates));
    public void LoadUsers(IReadOnlyList<string> userIds, Action<IReadOnlyList<UserProfile>?> done) => done(Users);

    public void ReportScore(string leaderboard, long score, Action<bool> done)
    {
        // Recorded before the answer, so refused scores are listed as well.
        Reported.Add(score);
        done(AcceptsScores);
    }

    public void LoadTopScores(string leaderboard, int rows, Action<LeaderboardScores?> done)
    {
        RowsAsked = rows;
        Scripted.Elsewhere(() => done(Top));
    }
}
