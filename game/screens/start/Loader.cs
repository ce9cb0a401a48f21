using Trelon.Core;
using Trelon.UIs;

namespace Trelon.Marvolt.UI;

/// <summary>The title screen. It is never on the journey: a tap hides it and leads into the saved life or a new one.</summary>
public sealed class Loader : Screen<Loader>
{
    private const string Hero = "Lord William";

    private static bool Delayed;

    /// <summary>Covers the screen.</summary>
    public required Button Button { get; init; }

    /// <summary>Played when the screen becomes tappable.</summary>
    public required Clip Ready { get; init; }

    /// <summary>Played backward after the tap.</summary>
    public required Clip Hider { get; init; }

    public required Widget<Component> Loading { get; init; }
    public required Button Settings { get; init; }

    /// <summary>Shows the screen, not tappable until <see cref="Resolve"/>.</summary>
    public static async Task Open()
    {
        Delayed = false;
        Instance.Button.Reset();
        Instance.Loading.Disable();
        Instance.Enabler.Disable();
        await Instance.Show(executors: GUI.Blocker);
    }

    /// <summary>Shows the loading mark.</summary>
    public static async Task Delay()
    {
        await Instance.Loading.Show(executors: GUI.Blocker);
        Delayed = true;
    }

    /// <summary>Makes the screen tappable. Unless <paramref name="logged"/>, the tap first offers to sign in.</summary>
    public static async Task Resolve(bool logged)
    {
        if (Delayed) await Instance.Loading.Hide(executors: GUI.Blocker);
        Instance.Button.OnTap(() => Tap(logged));
        await Instance.Enabler.Show(Instance.Ready, always: true, executors: GUI.Blocker);
    }

    /// <summary>Leaves the current screen, and whatever is open over it, for the title.</summary>
    public static async Task Reopen()
    {
        Context.Branch(ClosePopups);
        await Navigation.Journey.Peek().Screen.Exit();
        await Open();
        await Resolve(PlayServices.Logged);
    }

    public override void Initialize(Configuration configuration) => Settings.OnTap(() => UI.Settings.Open(inGame: false));

    private static void ClosePopups()
    {
        AlertBonus.Dismiss();
        Widget[] popups = [UI.Settings.Instance, Rewards.Instance, Mission.Instance, Deposit.Instance, Combos.Instance];
        foreach (var popup in popups) popup.Fade(false);
    }

    private static async void Tap(bool logged)
    {
        if (!logged) await OfferSignIn();
        await Instance.Enabler.Hide(Instance.Hider, executors: GUI.Blocker);
        if (!Player.Has)
        {
            await Cinematic.Display(Application.Instance.Cutscene);
            Player.New(Hero);
        }

        Player.Load();
        if (!Player.Alive)
        {
            await Death.Open();
            return;
        }

        await Main.Open();
        await Player.Play();
        if (Player.HasDaily) Rewards.Open().Detach();
    }

    private static async Task OfferSignIn()
    {
        while (await Notification.Question(Translations.PlayServicesError, Translations.PlayServicesErrorDescription))
        {
            var waiting = await Notification.Process(Translations.Connecting, Translations.PleaseWait);
            var logged = await PlayServices.Login();
            waiting.Resolve();
            if (logged) return;
        }
    }
}
