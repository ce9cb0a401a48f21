using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>Looks at the game after every frame, and throws at the first thing that a player should never meet.</summary>
internal sealed class Watch
{
    private const float LongestWait = 10;

    /// <summary>Longer than any animation that leaves input on, and shorter than the wait between two steps.</summary>
    private const float Calm = 1.2f;

    /// <summary>Chained animations take a frame each, however long the frames are.</summary>
    private const int CalmFrames = 8;

    private readonly Journal journal;
    private readonly HeadlessHost host;
    private double inputOn, interfaceSeen, clockFree, stirred;
    private int framesAtRest;
    private bool judged, logged = true;
    private (int Age, float Money, float Moral, float Health, int Speed) model;

    public Watch(Journal journal, HeadlessHost host)
    {
        (this.journal, this.host) = (journal, host);

        // Nobody is ever asked about old age.
        Places = Sight.Places.Where(place => place is not AlertElder).ToDictionary(place => place.GetType().Name, _ => false);
        Log.Written += entry => logged |= entry.Severity != Severity.Info;

        // These also come with a value that is as it was, such as a great fortune less a small price.
        foreach (var change in new[] { Player.OnMoney, Player.OnMoral, Player.OnHealth }) change.Register(Stir);

        // Input may come back and be taken again within one frame.
        GUI.Blocker.OnIdle.Register(() =>
        {
            Stir();
            if (GUI.Instance.Interactor.Interactable) inputOn = journal.Seconds;
        });
    }

    public Dictionary<string, bool> Places { get; }

    public void Look()
    {
        LookAtLog();
        var visible = GUI.Instance.Root.Enabler.Enabled;
        Expect(GUI.Instance.Interactor.Interactable, ref inputOn, "Input has been off");
        Expect(visible && Sight.Screens.Any(), ref interfaceSeen, "The interface has been hidden");
        Expect(!Player.Eventing || Sight.Popups.Any() || !visible, ref clockFree, "Time has stood still");

        var now = (Player.Age, Player.Money, Player.Moral, Player.Health, Player.Speed);
        if (now != model || GUI.Blocker.Executing) Stir();
        model = now;
        if (GUI.Blocker.Executing || !visible) return;

        if (framesAtRest++ == 0)
        {
            foreach (var place in Sight.Places.Where(place => place.Node.Active)) Places[place.GetType().Name] = true;
        }
        if (judged || framesAtRest < CalmFrames || journal.Seconds - stirred < Calm) return;
        judged = true;
        LookAtScreens();
        LookAtTopBar();
    }

    private static void LookAtScreens()
    {
        if (Sight.Screens.ToList() is not [var screen]) throw new FaultFound("There isn't exactly one screen on show.");

        var inLife = screen is not (Loader or Cinematic or Death);
        if (Player.Playing != (inLife && !Tutorial.Instance.Node.Active))
            throw new FaultFound(Player.Playing ? "Time passes with no life on show." : "A life is on show and isn't played.");
        if (Header.Instance.Node.Active != inLife) throw new FaultFound("The top bar's presence doesn't suit the screen.");
        if (MenuBackground.Instance.Background.Component.Node.Active != screen is Menu)
            throw new FaultFound("The menu backdrop's presence doesn't suit the screen.");
        if (!inLife && Sight.Popups.Any(popup => popup is not (Settings or UIs.Notification)))
            throw new FaultFound("A popup of the life has outlasted it.");
    }

    private void LookAtTopBar()
    {
        // A step that waits for an alert has changed the model and not yet announced it.
        if (!Header.Instance.Node.Active || Player.Eventing) return;
        journal.Count("top bars compared");

        var (bar, today) = (Header.Instance, new Date(Player.Age));
        (Widget<Label> Part, string Text)[] readings =
        [
            (bar.Money, Money.Parse(Player.Money)),
            (bar.MoralPercent, $"{Player.Moral:0}%"), (bar.HealthPercent, $"{Player.Health:0}%"),
            (bar.Day, $"{today.Monthday + 1:00}"), (bar.Month, $"{today.GetMonthName()},"), (bar.Year, $"{today.GameYear}"),
        ];
        foreach (var (part, text) in readings)
        {
            var shown = IsPlain(part.Component) ? part.Component.Text : "nothing";
            if (shown != text) throw new FaultFound($"The top bar shows {shown} in the place of {text}.");
        }

        var styles = GUI.Styles.Value;
        (string Part, bool Right)[] marks =
        [
            ("name", bar.Name.Text == Player.Name && IsPlain(bar.Name) != styles.Contains(GUI.Profile)),
            ("moral", Shows(bar.MoralSlider, Player.Moral) && IsPlain(bar.Moral.Component) != styles.Contains(GUI.Moral)),
            ("health", Shows(bar.HealthSlider, Player.Health) && IsPlain(bar.Health.Component) != styles.Contains(GUI.Health)),
            ("speed", bar.Pause.Node.Active == (Player.Speed == Rules.Speeds.Normal)),
        ];
        if (marks.FirstOrDefault(mark => !mark.Right).Part is { } wrong) throw new FaultFound($"The top bar's {wrong} is wrong.");
    }

    private static bool IsPlain(Component part) => part.Node.Active && part.Node.Get<Group>() is not { Alpha: < 0.99f };

    private static bool Shows(Slider gauge, float value) => gauge.Value == Math.Clamp(value / Rules.Life.Full, 0, 1);

    private void LookAtLog()
    {
        if (!logged) return;
        logged = false;

        // A cancelled job is logged too, but hasn't failed: it is how an instant switch ends an animation.
        var errors = host.Errors.Select(entry => entry.Message)
            .Where(text => !text.StartsWith("Cancel ", StringComparison.Ordinal));
        if (errors.FirstOrDefault() is { } error) throw new FaultFound($"The game logged: {error}");
    }

    private void Expect(bool sound, ref double lastSound, string complaint)
    {
        if (sound) lastSound = journal.Seconds;
        else if (journal.Seconds - lastSound > LongestWait) throw new FaultFound($"{complaint} for {LongestWait} s.");
    }

    private void Stir() => (stirred, framesAtRest, judged) = (journal.Seconds, 0, false);
}
