using System.Numerics;
using Trelon.Marvolt.Content;
using Trelon.Marvolt.UI;
using Trelon.Services;

namespace Trelon.Headless;

/// <summary>Plays the whole game on a <see cref="HeadlessHost"/>, with nothing but what a player can do.</summary>
public sealed class Driver : IDisposable
{
    public const string SaveKey = "Store/Save";

    /// <summary>Longer than one part giving way to another, which leaves input on.</summary>
    private const float Calm = 0.9f;

    private Driver(HeadlessHost host, MarvoltGame game) => (Host, Game) = (host, game);

    public HeadlessHost Host { get; }
    public MarvoltGame Game { get; }

    /// <summary>What the player can read now, covered by a popup or not.</summary>
    public static IEnumerable<string> Texts => Scene.FindAll<Label>().Select(label => label.Text);

    /// <summary>Starts the game and waits until the title takes a tap.</summary>
    /// <param name="save">The text to find stored as the saved game.</param>
    public static Driver Start(HostOptions? options = null, string? save = null, Func<Platform, Platform>? services = null)
    {
        var driver = Launch(options, save, services);
        driver.Host.RunUntil(() =>
        {
            // Signing in takes real time on another thread, which the manual clock must not outrun.
            if (Loader.Instance.Loading.Enabled) Thread.Sleep(10);
            return Loader.Instance.Button.Clicked.HasAdded;
        }, limit: 120);
        driver.Settle();
        return driver;
    }

    /// <summary>As <see cref="Start"/>, but returns before the first frame.</summary>
    public static Driver Launch(HostOptions? options, string? save, Func<Platform, Platform>? services)
    {
        var game = new MarvoltGame(services);
        return new Driver(HeadlessHost.Start(new WithSave(game, save), options), game);
    }

    /// <summary>Runs until input has been on, and everything has had time to come to rest.</summary>
    public void Settle()
    {
        var restingSince = Host.Seconds;
        Host.RunUntil(() =>
        {
            if (GUI.Blocker.Executing) restingSince = Host.Seconds;
            return Host.Seconds - restingSince > Calm;
        });
    }

    /// <summary>Wheels a button into view, taps it and settles. Throws if a player couldn't have tapped it.</summary>
    public void Tap(Button button)
    {
        Press(button);
        Settle();
    }

    public void Tap(Widget<Button> button) => Tap(button.Component);

    /// <summary>As <see cref="Tap(Button)"/>, but returns in the frame of the tap.</summary>
    public void Press(Button button)
    {
        if (!button.Usable) throw new InvalidOperationException($"{button.Node} can't be used.");
        BringIntoView(button.Node);
        var taker = HitTest.At(button.Node.Box.WorldArea.Centre);
        if (taker != button)
            throw new InvalidOperationException($"{button.Node} is under {taker?.Node.ToString() ?? "the edge"}.");
        Host.Tap(button);
    }

    public void BringIntoView(Node node)
    {
        if (node.GetAbove<ScrollView>() is not { } view) return;
        var window = view.Node.Box.WorldArea;
        for (var before = float.NaN; view.Scroll != before;)
        {
            var area = node.Box.WorldArea;
            if (area.Min.Y >= window.Min.Y && area.Max.Y <= window.Max.Y) return;
            before = view.Scroll;
            Host.Wheel(window.Centre, area.Centre.Y > window.Centre.Y ? 1 : -1);
            Host.RunUntil(() => !view.Moving);
        }
    }

    /// <summary>From the title to the main screen, past the cutscene of a new life and any daily reward.</summary>
    public void EnterLife()
    {
        Tap(Loader.Instance.Button);
        if (Cinematic.Instance.Active) Tap(Cinematic.Instance.Skip);
        if (Rewards.Instance.Active) Tap(Rewards.Instance.Close);
    }

    /// <summary>Leaves the menu on show for the main screen, putting back a lifted row and closing a daily reward.</summary>
    public void GoBack()
    {
        var menu = (Menu)Navigation.Journey.Peek().Screen;
        if (menu is Lister { Highlighter.Enabled: true }) PutRowBack();
        Tap(menu.Back);
        if (Rewards.Instance.Active) Tap(Rewards.Instance.Close);
    }

    public void PutRowBack()
    {
        Host.Tap(new Vector2(0, -Display.ShortestCanvas * 0.4f));
        Settle();
    }

    /// <summary>Sits through the advertisement that a tap has asked for, or closes it before it pays.</summary>
    public void Watch(Button offer, bool toTheEnd = true)
    {
        var view = Game.Advertisements;
        Press(offer);
        Host.RunUntil(() => view.Notice.Active);
        Host.Run(Calm);
        if (!toTheEnd) Press(view.Close);
        Host.RunUntil(() => !view.Notice.Active);
        Settle();
    }

    public void Dispose() => Host.Dispose();

    private sealed class WithSave(IGame game, string? save) : IGame
    {
        public void BeforeScene()
        {
            if (save is not null) Preferences.Set(SaveKey, save);
            game.BeforeScene();
        }

        public Node BuildScene() => game.BuildScene();

        public void AfterScene() => game.AfterScene();
    }
}
