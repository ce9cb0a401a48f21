using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>Tap the dragon for gold until it dozes off.</summary>
public sealed class Dragon : Menu<Dragon>
{
    private float? potShown;

    public required Image Character { get; init; }
    public required Button Press { get; init; }
    public required Button Multiplier { get; init; }
    public required Button Take { get; init; }

    /// <summary>Takes the place of <see cref="Multiplier"/> while that lasts.</summary>
    public required Node MultipliedMark { get; init; }

    /// <summary>The gold not yet taken.</summary>
    public required Label Ammount { get; init; }

    /// <summary>The taps left.</summary>
    public required Slider Slider { get; init; }

    public required ClipPlayer Animation { get; init; }

    /// <summary>Played for every tap that counts.</summary>
    public required Clip Taken { get; init; }

    /// <summary>Played over and over while no taps are left.</summary>
    public required Clip Tired { get; init; }

    public required Sprite Opened { get; init; }
    public required Sprite Closed { get; init; }
    public required MoneyFountain Fountain { get; init; }

    public static Task Open() => Instance.Root();

    public override void Initialize(Configuration configuration)
    {
        Press.OnTap(() =>
        {
            if (!Player.DragonTap()) return;
            Animation.Play(Taken.Name);
            Fountain.Create();
        });
        Multiplier.OnTap(Player.DragonReward);
        Take.OnTap(Player.DragonTake);
    }

    protected override void OnFrame()
    {
        var asleep = Player.DragonAmount == 0;
        Multiplier.Switch(!Player.DragonMultiplier);
        MultipliedMark.Enabled = Player.DragonMultiplier;
        if (potShown != Player.DragonEarn) Ammount.Text = Money.Parse(Player.DragonEarn);
        potShown = Player.DragonEarn;
        Slider.Value = Player.DragonAmount / (float)Rules.Dragon.Taps;
        if (asleep && !Animation.IsPlaying) Animation.Play(Tired.Name);
        Character.Sprite = asleep ? Closed : Opened;
    }
}
