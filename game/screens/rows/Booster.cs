/*
 * Offers a booster, for money or for watching an advertisement, and shows the days until it can be
 * used again. LookOf picks one of three looks from the Player's waiting time and the price;
 * Initialize sets it when the row gets its element, and Animate fades to it on the events the row
 * follows. A tap runs OnExecute, which leaves the redraw to those events.
 */
using Trelon.Executing;

namespace Trelon.Marvolt.UI.Items;

public sealed class Booster : Item
{
    public Booster()
    {
        Follow(Player.OnDaily, () => Animate(Shown));
        Follow(Player.OnHealth, () => AnimateIn(Resources.Health));
        Follow(Player.OnMoral, () => AnimateIn(Resources.Moral));
    }

    /// <summary>The look of a booster that is for sale.</summary>
    public required Widget<Component> Purchase { get; init; }

    /// <summary>The look of a booster that is paid for by watching.</summary>
    public required Widget<Component> Advertisment { get; init; }

    /// <summary>The look of a booster that can't be used again yet.</summary>
    public required Widget<Component> Wait { get; init; }

    public required Label Price { get; init; }
    public required Label Amount { get; init; }
    public required Label Remaining { get; init; }

    private Marvolt.Booster Shown => (Marvolt.Booster)Element!;
    private Widget<Component>[] Looks => [Purchase, Advertisment, Wait];

    public void Animate(Marvolt.Booster booster)
    {
        foreach (var look in Looks) look.Fade(look == LookOf(booster));
        ShowFigures(booster, unit: "%");
    }

    protected override void Initialize()
    {
        foreach (var look in Looks)
        {
            look.Executor.Mode = new Queue();
            look.Switch(look == LookOf(Shown));
        }

        ShowFigures(Shown, unit: "");
    }

    protected override async void OnExecute()
    {
        // Held across the wait: the row may be pooled or show another booster by the time the
        // advertisement ends.
        var booster = Shown;
        if (Player.Booster(booster) != 0) return;
        if (booster.Price != Marvolt.Booster.Advertised || await Advertisement.ShowReward() is not null) Player.Boost(booster);
    }

    private void AnimateIn(Container attribute)
    {
        // A change of health concerns just the rows of the health list, and likewise for moral.
        if (Container == attribute) Animate(Shown);
    }

    /// <summary>
    /// Waiting wins over price, so an advertised booster with 2 days left shows Wait.
    /// </summary>
    private Widget<Component> LookOf(Marvolt.Booster booster) =>
        Player.Booster(booster) > 0 ? Wait : booster.Price == Marvolt.Booster.Advertised ? Advertisment : Purchase;

    private void ShowFigures(Marvolt.Booster booster, string unit)
    {
        Price.Text = Money.Parse(booster.Price);
        Amount.Text = $"+ {booster.Points}{unit}";
        Common.Localize(Remaining, Translations.DaysAmmount, $"{Player.Booster(booster)}");
    }
}
