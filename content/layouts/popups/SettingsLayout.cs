/*
 * Builds the settings dialog: rows for language, sound and music above a rule, and three buttons
 * below it. Setting gives each row its mark and caption, and Toggle makes the two switches. The
 * switches hold both their looks at once, so the view must show the one that matches the setting.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class SettingsLayout
{
    private const float ControlWidth = 440, ControlHeight = 96;

    public static UI.Settings Build()
    {
        var close = Dialog.CloseButton();
        // The language name gets what the two arrows and gaps leave of the control's width: 440 -
        // 2 * 96 - 2 * 8 = 232.
        var language = Blank(Pens.Title.Sized(42)).Grow();
        Button previous = MarkButton(Face.Switch, "back", 96, 96), next = MarkButton(Face.Switch, "next", 96, 96);
        // Toggle builds the same thing for both, so the names are what tells the two nodes apart.
        Button sound = Toggle().Named("Sound"), music = Toggle().Named("Music");
        var support = TextButton(Face.Switch, Translations.Support);
        var leave = TextButton(Face.Back, Translations.MainMenu);
        var delete = TextButton(Face.Danger, Translations.DeleteCharacter);

        var dialog = new Dialog(Translations.Settings, close,
            Setting("marks/language", Translations.Language, Row(8, previous, language, next).Sized(ControlWidth, ControlHeight)),
            Setting("marks/sound", Translations.Sound, sound),
            Setting("marks/music", Translations.Music, music),
            Rule(),
            Column(Space.Normal, support, leave, delete));

        // The two sprites are frames for the view to swap in, and are not drawn by this layout.
        // The enabled one is the face that the delete button is built with, so a new face there
        // has to be changed here as well.
        return dialog.As(new UI.Settings
        {
            Default = dialog.Clip,
            Close = close,
            Language = language,
            LanguageBack = previous,
            LanguageNext = next,
            Sound = sound,
            Music = music,
            Support = support,
            MainMenu = leave,
            Delete = delete,
            SpriteEnabled = Art.Get($"frames/{Face.Danger}"),
            SpriteDisabled = Art.Get($"frames/{Face.Waiting}"),
        });
    }

    /// <summary>
    /// The caption grows to fill the row, which pushes the controls to the far edge and lines them
    /// up, whatever the length of the text.
    /// </summary>
    private static Node Setting(string mark, Phrase caption, IPlaced control) =>
        Row(Space.Normal, Picture(mark, 80), Text(caption, Pens.Title.Left).Grow(), control);

    /// <summary>Its first child is the look for off, its second the look for on.</summary>
    private static Button Toggle() => Spot(ControlWidth, ControlHeight,
        Key(Face.Waiting, Picture("marks/cross", 52), Word(Say("Off", "No"), Pens.Light)).Fill(),
        Key(Face.Switch, Picture("marks/check", 52), Word(Say("On", "Sí"), Pens.Light)).Fill()).Tappable();
}
