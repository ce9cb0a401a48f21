/*
 * Builds the story scene: two speakers in the lower corners, a speech bubble above them, and a
 * full-screen button that moves the story on. The view gets the speakers as Left and Right, each
 * with a clip that brings it in from its own side, and the bubble apart from its line, so that
 * each can be turned by itself.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class CutsceneLayout
{
    /// <summary>
    /// Only places the bubble, 720 - 10 = 710 up, and does not size the portraits, so new art of
    /// another height needs a new value here.
    /// </summary>
    private const float PortraitHeight = 720;

    public static UI.Cinematic Build()
    {
        var william = Speaker("story/william", Say("Lord William", "Lord William")).At(Pin.BottomLeft, Space.Normal);
        var matilda = Speaker("story/matilda", Say("Aunt Matilda", "Tía Matilda")).At(Pin.BottomRight, Space.Normal);

        // Mirrored along with the bubble and then once more by itself, the line always reads the right way.
        var line = Blank(Pens.Prose.Sized(50)).Fill(left: 56, right: 56, top: 32, bottom: 82);
        var bubble = Frame("bubble", line).Sized(Sizes.Content - 56, 440).At(Pin.Bottom, y: PortraitHeight - 10);

        var next = Pane().Named("Next").Tappable(showsLook: false);
        var hint = Text(Translations.TouchToContinue, Pens.Light.Sized(36).Left).Sized(600, Sizes.Tap).Looping(Clips.Breathe);
        var skip = TextButton(Face.Back, Translations.Skip).Sized(240, 100).At(Pin.TopRight, Space.Margin, Space.Margin);

        // The order matters: the invisible next button covers the whole pane, and skip comes after
        // it so that it lies on top and gets its own taps.
        return Pane(Scenery(Art.Get("story/hall")), william, matilda, bubble, hint.At(Pin.TopLeft, 48, Space.Margin), next, skip)
            .Named("Cutscene").Add(new UI.Cinematic
            {
                Default = Clips.Fade,
                Button = next,
                Skip = skip,
                Left = william.Animated(Clips.Arrive(-240, 0)),
                Right = matilda.Animated(Clips.Arrive(240, 0)),
                Bubble = bubble,
                Dialogue = line.Animated(Clips.Fade),
            });
    }

    /// <summary>
    /// The portrait holds the name board, so the board moves along when the speaker arrives.
    /// </summary>
    private static Image Speaker(string portrait, Phrase name) => Picture(portrait).Holding(
        Frame("board", Text(name, Pens.Light).Inset(Space.Normal)).Sized(400, 104).At(Pin.Bottom, y: Space.Margin));
}
