using System.Numerics;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>Judges a step of the tutorial: its arrow must show the target, and its speech box hide neither.</summary>
internal static class Pointing
{
    /// <summary>How far from its target the arrow's tip may be, in canvas units.</summary>
    private const int Reach = 180;

    /// <param name="arrow">Drawn pointing down. None in a step that wants no tap.</param>
    /// <param name="target">What is to be tapped or looked at, if anything.</param>
    public static IEnumerable<string> Faults(Node speech, Node? arrow, Node? target)
    {
        if (target is not null && Covers(speech, target)) yield return $"Speech box over the target: {target}";
        if (arrow is null) yield break;

        if (Covers(speech, arrow)) yield return $"Speech box over the arrow to {target}";
        var window = (arrow.GetAbove<Mask>()?.Node ?? Scene.Root).Box.WorldArea;
        if (!window.Contains(arrow.Box.WorldArea)) yield return $"Arrow off the window: {target}";
        if (target is null || !arrow.Active || !PointsAt(arrow.Box, target.Box.WorldArea))
            yield return $"Arrow off its target: {target}";
    }

    private static bool PointsAt(Box arrow, Area target)
    {
        var ahead = Vector2.Normalize(Vector2.TransformNormal(-Vector2.UnitY, arrow.ToWorld));
        var tip = arrow.WorldArea.Centre + ahead * arrow.Extent.Y / 2;
        return Vector2.Dot(target.Centre - tip, ahead) > 0
            && Enumerable.Range(0, Reach).Any(way => target.Contains(tip + ahead * way));
    }

    private static bool Covers(Node upper, Node lower) =>
        Drawn(upper).Any(over => Drawn(lower).Any(under => !over.Intersect(under).IsEmpty));

    // A part may stand out of its object's own rectangle, as a card does of its slot in a list.
    private static IEnumerable<Area> Drawn(Node node) =>
        node.Subtree().Where(part => part.Active && part.Get<Graphic>() is not null).Select(part => part.Box.WorldArea);
}
