using System.Reflection;
using Trelon.Core;
using Trelon.Dispatching;
using Trelon.Marvolt;
using Trelon.Services;
using Trelon.Tests.Services;
using Trelon.UIs;
using Loader = Trelon.Marvolt.UI.Loader;

namespace Trelon.Tests.Game.Model;

/// <summary>The real game, with services that answer at once and a way to jump to any moment of a life.</summary>
internal sealed class Lifetime : IDisposable
{
    private readonly List<string> raised = [];

    private Lifetime(string? stored, HostOptions? options)
    {
        Host = Driver.Start(options, stored, local => local with { Ads = Ads, GameService = Games }).Host;
        foreach (var change in typeof(Player).GetProperties().Where(property => property.PropertyType == typeof(Dispatcher)))
            ((Dispatcher)change.GetValue(null)!).Register(() => raised.Add(change.Name["On".Length..]));
    }

    public HeadlessHost Host { get; }
    public InstantGameService Games { get; } = new();
    public InstantAds Ads { get; } = new();

    public static string StoredText => Preferences.GetString(SavedGame.Key);
    public static Store<Player.Data> Store => (Store<Player.Data>)Field("Stored").GetValue(null)!;
    public static Player.Data Saved => Store.Value;

    public static Lifetime AtTitle(string? stored = null, HostOptions? options = null) => new(stored, options);

    /// <summary>Runs a test, in a sandbox, on a new life whose clock has just started. It must log no error.</summary>
    public static void Play(Action<Lifetime> test, int errors = 0) => Sandbox.Run(() =>
    {
        using var life = AtTitle();
        Store.Set(SavedGame.NewLife("Tester") with { DailyLast = Player.Now }, true);
        life.TapTitle();
        life.Become(game => game);
        test(life);
        Assert.True(life.Host.Errors.Count == errors, string.Join('\n', life.Host.Errors.Select(error => error.Message)));
    });

    /// <summary>Presses a button whatever covers it.</summary>
    public static void Press(Button button) => button.Clicked.Invoke();

    public void TapTitle()
    {
        Press(Loader.Instance.Button);
        Host.RunUntil(() => Player.Playing);
    }

    public void AwaitTitle() =>
        Host.RunUntil(() => Loader.Instance.Active && Loader.Instance.Button.Clicked.HasAdded && !GUI.Blocker.Executing);

    /// <summary>Goes on with a new life, changed as asked, at the start of a step.</summary>
    public void Become(Func<Player.Data, Player.Data> change)
    {
        Store.Set(change(SavedGame.NewLife("Tester")), true);
        Player.Load();
        Field("Ellapsed").SetValue(null, 0f);
        raised.Clear();
    }

    /// <summary>The events that an action raises, in order, without their "On".</summary>
    public string Events(Action action)
    {
        raised.Clear();
        action();
        return string.Join(' ', raised);
    }

    /// <summary>Takes simulation steps without frames, and gives their events.</summary>
    public string Step(int steps = 1) => Events(() =>
    {
        for (var step = 0; step < steps; step++) Player.Tick(Resources.DayCycle);
    });

    /// <summary>Answers the alert that a step is waiting for, and gives the events of the rest of the step.</summary>
    public string Answer(Button button) => Events(() =>
    {
        Assert.True(Player.Eventing && button.Node.Active, "That alert isn't up.");
        Host.RunUntil(() => !GUI.Blocker.Executing);
        Press(button);
        Host.RunUntil(() => !button.Node.Active && !GUI.Blocker.Executing || !Player.Playing);
    });

    /// <summary>The text of the message on show, which is then dismissed.</summary>
    public string ReadMessage()
    {
        var popup = Notification.Instance;
        Host.RunUntil(() => popup.Active && !GUI.Blocker.Executing);
        var text = popup.Message.Text;
        Press(popup.Ok);
        Host.RunUntil(() => !popup.Active);
        return text;
    }

    public void Dispose() => Host.Dispose();

    private static FieldInfo Field(string name) => typeof(Player).GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!;
}

/// <summary>Always has an advertisement, which is over as soon as it is shown.</summary>
internal sealed class InstantAds : IAdNetwork, IRewardedAd
{
    public bool Pays { get; set; } = true;
    public int Shown { get; private set; }
    public bool CanShow => true;

    public void Start(Action ready) => ready();
    public void LoadRewarded(string unit, Action<IRewardedAd?, string?> loaded) => loaded(this, null);
    public void LoadInterstitial(string unit, Action<IInterstitialAd?, string?> loaded) { }
    public IBannerView CreateBanner(string unit) => new ScriptedAds();
    public void Destroy() { }

    public void Show(Action<Reward?> finished)
    {
        Shown++;
        finished(Pays ? new Reward("test") : null);
    }
}
