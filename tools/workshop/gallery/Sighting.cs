namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>An object that the player can see, or scroll to.</summary>
/// <param name="Layer">How many modal backdrops lie under it. Only things of one layer can be in each other's way.</param>
/// <param name="Window">What the canvas and the masks above it leave open.</param>
/// <param name="List">The list that scrolls it, if any.</param>
internal sealed record Sighting(Node Node, int Layer, Area Window, ScrollView? List)
{
    /// <summary>It takes the pointer from the whole window, and begins its layer.</summary>
    public bool Backdrop { get; private init; }

    /// <summary>Where it must lie to be seen whole: in a list, that is anywhere the list can scroll to.</summary>
    public Area Room => List is null ? Window : new Area(
        Window.Min with { Y = Math.Min(Window.Min.Y, List.Content.Box.WorldArea.Min.Y) },
        Window.Max with { Y = Math.Max(Window.Max.Y, List.Content.Box.WorldArea.Max.Y) });

    /// <summary>Everything active and not faded out, back to front.</summary>
    public static List<Sighting> Gather()
    {
        var canvas = Scene.Root.Box.WorldArea;
        var seen = new List<Sighting>();
        var layer = 0;
        Add(Scene.Root, canvas, list: null);
        return seen;

        void Add(Node node, Area window, ScrollView? list)
        {
            if (!node.Active || node.Get<Group>() is { Alpha: <= 0 }) return;
            var backdrop = node.Get<PointerTarget>() is Shield or Button && node.Box.WorldArea.Size is var size
                && size.X >= canvas.Size.X && size.Y >= window.Size.Y - 1;
            if (backdrop) layer++;
            seen.Add(new Sighting(node, layer, window, list) { Backdrop = backdrop });

            if (node.Get<Mask>() is not null) window = window.Intersect(node.Box.WorldArea);
            foreach (var child in node.Children) Add(child, window, node.Get<ScrollView>() ?? list);
        }
    }

    /// <summary>What an area of this shares with one of another. Rows that scroll together meet out of view too.</summary>
    public Area Overlap(Area own, Sighting other, Area others) =>
        Layer != other.Layer ? default
        : List == other.List ? own.Intersect(others)
        : own.Intersect(Window).Intersect(others.Intersect(other.Window));
}
