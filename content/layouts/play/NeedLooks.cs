/*
 * Maps a need's title to its translated name, its icon and its backdrop, so that menus needing any
 * of these agree. A title without an entry throws on lookup, so a new need must be added here
 * before it is shown.
 */
namespace Trelon.Marvolt.Content.Layouts;

/// <summary>How each need is shown wherever it is named, by its title.</summary>
internal static class NeedLooks
{
    private static readonly Dictionary<string, (Localization Name, string Icon, string Place)> Looks = new()
    {
        [NeedTitles.Nutrients] = (Translations.Nutrients, "nutrients", "market"),
        [NeedTitles.Housing] = (Translations.Housing, "housing", "builders-yard"),
        [NeedTitles.Wardrobe] = (Translations.Wardrobe, "wardrobe", "tailors-shop"),
        [NeedTitles.Knowledge] = (Translations.Knowledge, "knowledge", "study"),
        [NeedTitles.Companion] = (Translations.Companion, "companion", "menagerie"),
        [NeedTitles.Mounting] = (Translations.Mounting, "mount", "stable"),
    };

    public static Localization Name(string need) => Looks[need].Name;

    /// <summary>
    /// The table holds bare file names and the folder is added here: Mounting gives "icons/mount".
    /// </summary>
    public static string Icon(string need) => $"icons/{Looks[need].Icon}";

    public static Sprite Backdrop(string need) => MenuPage.Backdrop(Looks[need].Place);
}
