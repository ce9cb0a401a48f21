using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using Trelon.UIs;
using Lists = Trelon.Marvolt.UI;

namespace Trelon.Tests.Screens;

/// <summary>Starts prepared lives, and the moves that many tests make in them.</summary>
internal static class Play
{
    public static Lists.Need Needs => Lists.Need.Instance;
    public static Lists.Occupation Jobs => Lists.Occupation.Instance;
    public static Lists.Attribute Boosters => Lists.Attribute.Instance;
    public static Lists.Business Ventures => Lists.Business.Instance;
    public static Main Home => Main.Instance;
    public static Header TopBar => Header.Instance;
    public static Notification Message => Notification.Instance;
    public static Screen OnShow => Navigation.Journey.Peek().Screen;

    /// <summary>Plays from the title in a fresh sandbox, and fails if anything logs an error.</summary>
    public static void FromTitle(Func<Player.Data> life, Action<Driver> play, HostOptions? options = null) => Sandbox.Run(() =>
    {
        using var game = Driver.Start(options, life().Json(), local => local with { GameService = new InstantGameService() });
        play(game);
        Assert.Empty(game.Host.Errors);
    });

    /// <summary>Plays from the main screen with the game paused, so that only the test moves the money.</summary>
    public static void Paused(Func<Player.Data> life, Action<Driver> play) =>
        FromTitle(() => life() with { Speed = Rules.Speeds.Paused }, game =>
        {
            game.EnterLife();
            play(game);
        });

    /// <summary>Lets days pass in long frames, until something happens.</summary>
    public static void Await(this Driver game, Func<bool> condition)
    {
        game.Host.RunUntil(condition, limit: 600, Clock.LongestFrame);
        game.Settle();
    }

    /// <summary>Starts the clock and returns so shortly before the next step that it falls into the next animation.</summary>
    public static void RunUpToStep(this Driver game)
    {
        game.Press(TopBar.Play);
        game.Host.Run(Resources.DayCycle - 0.2f);
    }

    /// <summary>Lifts a row and taps its action.</summary>
    public static void Take(this Driver game, Item row)
    {
        game.Tap(row.Button);
        game.Tap(row.Button);
    }

    /// <summary>Two taps that arrive in one frame.</summary>
    public static void TapBoth(this Driver game, Button first, Button second)
    {
        game.BringIntoView(first.Node);
        game.Host.Point(PointerAction.Press, first.Node.Box.WorldArea.Centre);
        game.Host.Point(PointerAction.Release, first.Node.Box.WorldArea.Centre);
        game.Host.Tap(second);
        game.Settle();
    }

    public static void LeaveToTitle(this Driver game)
    {
        game.Tap(TopBar.Config);
        game.Tap(Settings.Instance.MainMenu);
        AssertOnlyTitleShows();
    }

    /// <summary>Reads the message on show, and closes it.</summary>
    public static void Acknowledge(this Driver game, Localization title)
    {
        Assert.Equal(title.Parse(), Message.Title.Text);
        game.Tap(Message.Ok);
    }

    public static void AssertOnlyTitleShows()
    {
        var popups = Scene.FindAll<Widget>().Where(widget => widget.GetType() != typeof(Widget));
        Assert.Equal<Component>([Loader.Instance], [.. Scene.FindAll<Screen>(), .. popups]);
    }

    public static void AssertMoney(float amount)
    {
        Assert.Equal(amount, Player.Money, tolerance: 0.01f);
        Assert.Equal(Money.Parse(amount), TopBar.Money.Component.Text);
    }

    public static string? NameOf(Element element) => Language.Localize(element.Title).Parse();
}
