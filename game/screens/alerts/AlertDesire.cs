/*
 * Puts the amenity's icon and wish phrase on the alert, then asks; Yes opens the menu of the need
 * that the amenity belongs to.
 */
namespace Trelon.Marvolt.UI;

/// <summary>Tells of a new wish.</summary>
public sealed class AlertDesire : Alert<AlertDesire>
{
    public required Image Icon { get; init; }
    public required Label Description { get; init; }

    public static Task Display(Amenity amenity)
    {
        Instance.Icon.Sprite = amenity.Icon;
        Common.Localize(Instance.Description, Captions.Wish(amenity));
        return Instance.OfferShortcut(() => Need.Open(amenity.Parent, null));
    }
}
