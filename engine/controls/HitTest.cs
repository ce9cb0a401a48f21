/*
 * Walks the tree from the root, taking the point into each child's own space; later children are
 * asked first, and a parent only after them.
 */
using System.Numerics;

namespace Trelon.Engine;

public static class HitTest
{
    /// <summary>The topmost target under a world position, usable or not.</summary>
    public static PointerTarget? At(Vector2 point) => Covers(Scene.Root.Box, point) ? Within(Scene.Root, point) : null;

    private static PointerTarget? Within(Node node, Vector2 point)
    {
        var inside = Covers(node.Box, point);
        // Children may reach outside their parent, so a miss ends the search only at a mask.
        if (!inside && node.Get<Mask>() is not null) return null;

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            // A matrix flattened by a zero scale has no inverse.
            if (!child.Active || !Matrix3x2.Invert(child.Box.ToParent, out var toChild)) continue;
            if (Within(child, Vector2.Transform(point, toChild)) is { } target) return target;
        }
        return inside && node.Get<PointerTarget>() is { TakesPointer: true } own ? own : null;
    }

    private static bool Covers(Box box, Vector2 point) => new Area(box.Corner, box.Corner + box.Extent).Contains(point);
}
