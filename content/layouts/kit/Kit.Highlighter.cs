using Trelon.UI;

namespace Trelon.Marvolt.Content.Layouts;

internal static partial class Kit
{
    /// <summary>An overlay that lifts one thing over a dimmed backdrop.</summary>
    public static Highlighter Lifter()
    {
        var dim = Flat(Palette.Night with { A = 0 }).Fill().With(new Button { ShowsLook = false });
        var stage = Pane();
        return Pane(dim, stage).Named("Highlighter").Hidden().Add(new Highlighter { Background = dim, Root = stage });
    }
}
