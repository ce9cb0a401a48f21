namespace Trelon.Marvolt.UI.Items;

public class Amenity : Ownable
{
    private const string MonthSuffix = " / mes";

    public Amenity() => Follow(Player.OnAmenity, () =>
    {
        OnUpdate(State());
        ShowTerms();
    });

    /// <summary>Holds <see cref="Price"/>, and is off for a need without one-off prices.</summary>
    public required Node PriceObject { get; init; }

    public required Label Price { get; init; }
    public required Label Month { get; init; }

    private Marvolt.Amenity Shown => (Marvolt.Amenity)Element!;

    protected override void Initialize()
    {
        PriceObject.Enabled = Shown.Parent.Price;
        ShowTerms();
    }

    protected override void OnExecute() => Player.Purchase(Shown);

    private void ShowTerms()
    {
        var hidden = State() == States.Unknown;
        Price.Text = hidden ? Captions.Hidden : Money.Parse(Shown.Price);
        Month.Text = hidden ? Captions.Hidden : Money.Parse(Shown.Month) + MonthSuffix;
        ShowReach();
    }
}

// These three needs have templates, and so pools, of their own.

public sealed class Clothing : Amenity;

public sealed class Companion : Amenity;

public sealed class Mounting : Amenity;
