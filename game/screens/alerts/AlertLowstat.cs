/*
 * Fills the alert with the icon, current value and name of the given attribute, then asks; Yes
 * opens that attribute's own screen.
 */
namespace Trelon.Marvolt.UI;

/// <summary>Warns that health or moral is low.</summary>
public sealed class AlertLowstat : Alert<AlertLowstat>
{
    public required Image Icon { get; init; }
    public required Label Description { get; init; }
    public required Label Value { get; init; }
    public required Sprite Health { get; init; }
    public required Sprite Moral { get; init; }

    public static Task Display(Marvolt.Attribute attribute)
    {
        // Whatever isn't moral is shown as health, so a third attribute would need its own case.
        var (icon, value) = attribute == Resources.Moral ? (Instance.Moral, Player.Moral) : (Instance.Health, Player.Health);
        Instance.Icon.Sprite = icon;
        // Rounded to a whole number: 0.4 reads as 0.
        Instance.Value.Text = $"{value:0}";
        Common.Localize(Instance.Description, Translations.AlertLowstat, attribute.Name());
        return Instance.OfferShortcut(() => Attribute.Open(attribute));
    }
}
