using System.Numerics;
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>What a player sees and can put a finger on.</summary>
internal static class Sight
{
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.5f, 0.05f), new(0.5f, 0.95f), new(0.05f, 0.5f), new(0.95f, 0.5f)];

    /// <summary>Every screen and popup, back to front.</summary>
    public static Blueprint[] Places => field ??=
        [.. Scene.FindAll<Blueprint>(includeInactive: true).Where(part => part is Screen || IsPopup(part.GetType()))];

    /// <summary>The screens on show, but for the tutorial, which lies over another.</summary>
    public static IEnumerable<Screen> Screens =>
        Places.OfType<Screen>().Where(screen => screen.Node.Active && screen is not Tutorial);

    public static IEnumerable<Blueprint> Popups => Places.Where(place => place is not (Screen or Header) && place.Node.Active);

    public static string Describe() => string.Join(" + ",
        Places.Where(place => place.Node.Active).Select(place => place.GetType().Name).DefaultIfEmpty("nothing"));

    /// <summary>A point at which nothing covers the control, whether input is on or not.</summary>
    public static Vector2? Opening(PointerTarget control)
    {
        if (!control.Node.Active || !control.Interactable) return null;
        var area = control.Node.Box.WorldArea;
        foreach (var probe in Probes)
        {
            var point = area.Min + (area.Max - area.Min) * probe;
            if (HitTest.At(point) == control) return point;
        }
        return null;
    }

    /// <summary>Where the control hangs, and what is written on it.</summary>
    public static string Name(PointerTarget control) =>
        $"{control.Node} {control.Node.Subtree().SelectMany(node => node.Components).OfType<Label>().FirstOrDefault()?.Text}";

    private static bool IsPopup(Type kind) =>
        kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(Popup<>) || kind.BaseType is { } above && IsPopup(above);
}
