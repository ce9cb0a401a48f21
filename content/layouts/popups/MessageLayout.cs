/*
 * Builds one general message dialog whose row holds a spinner and the answers no, yes and ok
 * together, leaving the view to show those that a message needs.
 */
using Trelon.UIs;

namespace Trelon.Marvolt.Content.Layouts;

internal static class MessageLayout
{
    public static Notification Build()
    {
        Label title = Blank(Pens.Heading), message = Paragraph(Pens.Prose);
        var waiting = Spinner(Sizes.Button);
        var yes = TextButton(Face.Act, Translations.Yes).Grow();
        var no = TextButton(Face.Back, Translations.No).Grow();
        var ok = TextButton(Face.Act, Translations.Ok).Sized(400, Sizes.Button);

        var contents = Column(44, message, Row(24, waiting, no, yes, ok));
        var dialog = new Dialog(title, null, contents);
        // The title lies outside the contents, so the clip names it in a track of its own; without
        // that only the contents would fade.
        return dialog.As(new Notification
        {
            Default = dialog.Clip,
            Contents = contents.AsPart(new Clip("Fade", 1, Track.Alpha(0, 1), Track.Alpha(0, 1).On(title.Node))),
            Title = title,
            Message = message,
            Loader = waiting.Node,
            Yes = yes,
            No = no,
            Ok = ok,
        });
    }
}
