namespace Trelon.Engine;

/// <summary>The pass that sizes and places whatever depends on its content or its siblings.</summary>
public static class Layout
{
    /// <summary>Lays out an object and its enabled children at once, in the scene or not.</summary>
    public static void Rebuild(Node node)
    {
        node.Get<Label>()?.FitToText();
        if (node.Get<LayoutGroup>() is { } group)
        {
            group.Arrange();
        }
        else
        {
            foreach (var child in node.ChildList)
            {
                if (child.Enabled) Rebuild(child);
            }
        }
        node.Get<ScrollView>()?.FollowLayout();
    }

    /// <summary>Asks for a layout before the next picture.</summary>
    public static void MarkForRebuild(Node node) => Scene.LayoutStale |= node.Active;

    internal static void Refresh()
    {
        if (!Scene.LayoutStale) return;
        Rebuild(Scene.Root);
        Scene.LayoutStale = false;
    }
}
