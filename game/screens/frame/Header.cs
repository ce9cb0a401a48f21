using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The top bar. It shows itself while the current screen asks for it, and stays up to date while hidden.</summary>
public sealed class Header : Popup<Header>
{
    private const float LabelSwapDuration = 0.15f;

    /// <summary>Opens the settings.</summary>
    public required Button Config { get; init; }

    public required Label Name { get; init; }
    public required Widget<Label> Money { get; init; }
    public required Widget<Label> Day { get; init; }
    public required Widget<Label> Month { get; init; }
    public required Widget<Label> Year { get; init; }
    public required Widget<Button> Moral { get; init; }
    public required Widget<Label> MoralPercent { get; init; }
    public required Slider MoralSlider { get; init; }
    public required Widget<Button> Health { get; init; }
    public required Widget<Label> HealthPercent { get; init; }
    public required Slider HealthSlider { get; init; }

    /// <summary>Played backward to take a changing label away.</summary>
    public required Clip AnimationUp { get; init; }

    /// <summary>Played forward to bring it back with its new text.</summary>
    public required Clip AnimationDown { get; init; }

    public required Widget Profile { get; init; }
    public required Button Play { get; init; }
    public required Button Pause { get; init; }
    public required Button Fast { get; init; }

    // The play button is offered both when paused and when fast; these tell the two apart.
    public required Node PausedMark { get; init; }
    public required Node FastMark { get; init; }

    /// <summary>Opens the store.</summary>
    public required Button Purchase { get; init; }

    private static Date Today => new(Player.Age);

    public override void Initialize(Configuration configuration)
    {
        GUI.Styles.Register(styles => Context.Branch(() => Wear(styles)));
        foreach (var label in new[] { Money, Day, Month, Year, MoralPercent, HealthPercent }) label.Enable();
        Moral.Enable();
        Health.Enable();

        Player.OnLoad.Register(() => Name.Text = Player.Name);
        Player.OnMoney.Register(() => Context.Branch(() => Write(Money, () => Marvolt.Money.Parse(Player.Money))));
        Player.OnDaily.Register(() => Write(Day, () => $"{Today.Monthday + 1:00}"));
        Player.OnMonthly.Register(() => Write(Month, () => $"{Today.GetMonthName()},"));
        Player.OnYearly.Register(() => Write(Year, () => $"{Today.GameYear}"));
        Player.OnMoral.Register(() => Gauge(MoralPercent, MoralSlider, () => Player.Moral));
        Player.OnHealth.Register(() => Gauge(HealthPercent, HealthSlider, () => Player.Health));

        Moral.Component.OnTap(() => Attribute.Open(Resources.Moral));
        Health.Component.OnTap(() => Attribute.Open(Resources.Health));
        Config.OnTap(() => Settings.Open(inGame: true));
        Pause.OnTap(() => Player.SetTime(Rules.Speeds.Paused));
        Play.OnTap(() => Player.SetTime(Rules.Speeds.Normal));
        Fast.OnTap(() => Player.SetTime(Rules.Speeds.Fast));
        Purchase.OnTap(() => Store.Open(0));
    }

    protected override void OnFrame()
    {
        Play.Switch(Player.Speed != Rules.Speeds.Normal);
        Pause.Switch(Player.Speed == Rules.Speeds.Normal);
        PausedMark.Enabled = Player.Speed == Rules.Speeds.Paused;
        FastMark.Enabled = Player.Speed == Rules.Speeds.Fast;
    }

    private void Wear(Style[] styles)
    {
        this.Fade(styles.Contains(GUI.Header));
        Moral.Fade(!styles.Contains(GUI.Moral));
        Health.Fade(!styles.Contains(GUI.Health));
        Profile.Fade(!styles.Contains(GUI.Profile));
    }

    private void Gauge(Widget<Label> percent, Slider bar, Func<float> value)
    {
        Write(percent, () => Captions.Percent(value()));
        bar.Value = value() / Rules.Life.Full;
    }

    // The text is read when it is written: swaps overlap, and an earlier one may be the last to write.
    private void Write(Widget<Label> label, Func<string> text)
    {
        if (label.Component.Node.Active)
            label.Update(Swap, AnimationDown, AnimationUp, always: false, LabelSwapDuration, LabelSwapDuration).Detach();
        else
            Swap();

        void Swap() => label.Component.Text = text();
    }
}
