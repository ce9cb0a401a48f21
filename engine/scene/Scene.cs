/*
 * Keeps the node tree under Root and decides when its components run. RunFrames drains Newcomers,
 * rebuilds Running if HierarchyChanged has marked it stale, then runs a frame of each component
 * listed. Doomed nodes wait in their own queue until Sweep destroys them.
 */
namespace Trelon.Engine;

/// <summary>The one scene: its root, and the bookkeeping that gives components their frames.</summary>
public static class Scene
{
    private static readonly List<Component> Running = [];
    private static readonly Queue<Component> Newcomers = [];
    private static readonly Queue<Node> Doomed = [];
    private static bool runningStale;

    /// <summary>Covers the canvas. World positions count from its centre, y up.</summary>
    public static Node Root { get; } = new("Scene") { Active = true };

    internal static bool LayoutStale { get; set; }
    internal static bool PictureStale { get; set; }

    /// <summary>The first component of a kind in drawing order.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Find<T>(Root, includeInactive);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Root.Subtree().Where(node => includeInactive || node.Active).SelectMany(node => node.Components).OfType<T>();

    internal static void HierarchyChanged() => runningStale = LayoutStale = PictureStale = true;

    internal static void AwaitFirstFrame(Component component) => Newcomers.Enqueue(component);

    internal static void Doom(Node node) => Doomed.Enqueue(node);

    /// <summary>
    /// A component queued during another's first frame is still taken in the same call.
    /// </summary>
    internal static void RunFirstFrames()
    {
        while (Newcomers.TryDequeue(out var component)) component.RunFirstFrame();
    }

    internal static void RunFrames()
    {
        // Comes before the stale check, so hierarchy changes made by first frames count in this
        // frame.
        RunFirstFrames();
        if (runningStale)
        {
            runningStale = false;
            Running.Clear();
            Gather(Root);
        }
        // A hierarchy change made here only sets the flag; altering Running during the loop would
        // make its enumerator throw.
        foreach (var component in Running) component.RunFrame();
    }

    internal static void Sweep()
    {
        while (Doomed.TryDequeue(out var node)) node.DestroyNow();
    }

    private static T? Find<T>(Node node, bool includeInactive) where T : class
    {
        // An inactive node hides its whole subtree from this search.
        if (!includeInactive && !node.Active) return null;
        if (node.Get<T>() is { } own) return own;
        foreach (var child in node.ChildList)
        {
            if (Find<T>(child, includeInactive) is { } found) return found;
        }
        return null;
    }

    private static void Gather(Node node)
    {
        // Parents go in before their children, so they run first.
        Running.AddRange(node.ComponentList);
        foreach (var child in node.ChildList)
        {
            if (child.Active) Gather(child);
        }
    }
}
