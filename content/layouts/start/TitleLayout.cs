/*
 * Builds the title screen, where a spinner and a prompt share one place and take turns. The
 * opening clip keeps the prompt at alpha 0 while the spinner can show; the Ready clip then fades
 * the prompt in, and the spinner has a fade of its own.
 */
using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

internal static class TitleLayout
{
    private const float PromptDrop = 790;

    public static UI.Loader Build()
    {
        var scene = Scenery(Art.Get("title/scene"));
        var logo = Picture("title/logo").At(Pin.Centre, y: 590);
        // The text breathes inside a spot whose alpha the Open and Ready clips set, so the loop
        // and the clips work on different nodes.
        var prompt = Spot(900, 90, Text(Translations.TouchToContinue, Pens.Heading).Fill().Looping(Clips.Breathe))
            .At(Pin.Centre, y: -PromptDrop);
        var loading = Spot(130, 130, Spinner(130)).At(Pin.Centre, y: -PromptDrop);
        var start = Pane().Named("Start").Tappable(showsLook: false);
        var settings = MarkButton(Face.Switch, "gear", 116, 116).At(Pin.TopRight, Space.Margin, Space.Margin);

        Pictures.Expect([scene.Sprite!], scene.Node.Box.Size);
        Pictures.Expect([logo.Sprite!], logo.Node.Box.Size);
        // Start fills the pane, so settings must come after it to stay within reach of a tap.
        return Pane(scene, logo, prompt, loading, start, settings).Named("Title").Add(new UI.Loader
        {
            Default = new Clip("Open", 1,
                Track.Alpha(0, 1), Track.Alpha(0).On(prompt), Track.Offset(new Vector2(0, 120), Vector2.Zero).On(logo.Node)),
            Ready = new Clip("Ready", 1, Track.Alpha(0, 1).On(prompt)),
            Hider = Clips.Fade,
            Loading = loading.AsPart(Clips.Fade),
            Button = start,
            Settings = settings,
        });
    }
}
