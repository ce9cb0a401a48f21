/*
 * Keeps a list of what the tour has yet to show and strikes things off as they appear. The list is
 * filled from the scene and the art when the object is made, and a new entry in the frame loop
 * then looks at intervals; what Names still gives at the end was not seen.
 */
using Trelon.Marvolt.Content;

namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>The screens, popups and backdrops that have not been on show since this was made.</summary>
internal sealed class Unseen
{
    private const int FramesBetweenLooks = 10;

    /// <summary>
    /// Screens not yet opened are inactive, so they must be included.
    /// </summary>
    private readonly List<Widget> screens =
        [.. Scene.FindAll<Widget>(includeInactive: true).Where(widget => IsSingle(widget.GetType()))];
    private readonly HashSet<Sprite> backdrops = [.. Art.All.Where(sprite => sprite.Size.Y >= Display.ShortestCanvas)];

    public Unseen()
    {
        var loop = FrameLoop.Current;
        // Added behind Probe's closing entry, so that looking isn't counted in the frame's time.
        FrameLoop.Install(loop with { Entries = [.. loop.Entries, new LoopEntry(typeof(Unseen), Look)] });
    }

    public List<string> Names => [.. screens.Select(screen => screen.GetType().Name), .. backdrops.Select(sprite => sprite.Name)];

    /// <summary>Screens and popups are the widgets that the scene has one of.</summary>
    private static bool IsSingle(Type type) =>
        type.GetInterfaces().Any(role => role.IsGenericType && role.GetGenericTypeDefinition() == typeof(SubManager<>));

    private void Look()
    {
        // Something on show for fewer than ten frames can be missed.
        if (Clock.FrameNumber % FramesBetweenLooks != 0) return;
        screens.RemoveAll(screen => screen.Node.Active);
        Look(Scene.Root);
    }

    private void Look(Node node)
    {
        // An inactive node hides its whole branch, so sprites below it don't count as shown.
        if (!node.Active) return;
        if (node.Get<Image>()?.Sprite is { } sprite) backdrops.Remove(sprite);
        for (var i = 0; i < node.Children.Count; i++) Look(node.Children[i]);
    }
}
