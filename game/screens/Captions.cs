namespace Trelon.Marvolt.UI;

/// <summary>Ways of writing that several screens share.</summary>
internal static class Captions
{
    /// <summary>In the place of what is still too far off to be revealed.</summary>
    public const string Hidden = "????";

    public static Localization Name(this Element element) => Language.Localize(element.Title);

    public static Localization Name(this Container container) => Language.Localize(container.Title);

    public static string Percent(float value) => $"{value:0}%";

    public static string PerMonth(float amount) => $"{Money.Parse(amount)} {Translations.PerMonth.Parse()}";

    public static Phrase Years => new(Translations.YearsAmmount, $"{Player.Years}");

    public static Phrase Wish(Amenity amenity) => new(Translations.DesireDescription, amenity.Name());

    /// <summary>The transition for paging sideways from one tab to another.</summary>
    public static string Paging(int from, int to) => to < from ? "Left" : "Right";
}
