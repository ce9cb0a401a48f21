using System.Numerics;

namespace Trelon.Engine;

public enum PointerAction { Move, Press, Release, Wheel, Leave }

/// <summary>What a host reports, at a position in window pixels. Wheel notches count upwards.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Pixel, float Notches = 0);

/// <summary>Turns the host's pointer events into hovers, taps, drags and wheel turns, in the order they came.</summary>
public static class Pointer
{
    /// <summary>How far a press may wander in a scroll view, in canvas units, before it is a drag.</summary>
    private const float DragThreshold = 20;

    private static readonly Queue<PointerEvent> Pending = [];
    private static Vector2? position;
    private static Vector2 pressedAt;
    private static PointerTarget? hovered;
    private static PointerTarget? held;
    private static ScrollView? scrollable;

    public static void Post(PointerEvent report) => Pending.Enqueue(report);

    internal static void Deliver()
    {
        while (Pending.TryDequeue(out var report))
        {
            try
            {
                Deliver(report);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Things move under a still pointer too.</summary>
    internal static void RefreshHover()
    {
        var target = position is { } point ? HitTest.At(point) : null;
        if (held is not null && target != held) target = null;
        if (target == hovered) return;
        hovered?.Hover(false);
        hovered = target;
        hovered?.Hover(true);
    }

    private static void Deliver(PointerEvent report)
    {
        var point = Display.ToWorld(report.Pixel);
        position = report.Action == PointerAction.Leave ? null : point;
        RefreshHover();
        switch (report.Action)
        {
            case PointerAction.Press:
                Press(point);
                break;
            case PointerAction.Move:
                Drag(point);
                break;
            case PointerAction.Release:
                Release(tapped: held is { Usable: true } && held == hovered);
                break;
            case PointerAction.Wheel when held is null && hovered?.Node.GetAbove<ScrollView>() is { Usable: true } view:
                view.Wheel(report.Notches);
                break;
        }
    }

    private static void Press(Vector2 point)
    {
        Release(tapped: false);
        pressedAt = point;
        if (hovered is null) return;
        if (hovered is not Slider && hovered.Node.GetAbove<ScrollView>() is { Usable: true, Range: > 0 } view)
        {
            scrollable = view;

            // Catching a list in flight only stops it: the button that happened to be passing was not aimed at.
            if (view.Flying)
            {
                Hold(view, point);
                return;
            }
            view.Stop();
        }
        if (hovered.Usable) Hold(hovered, point);
    }

    private static void Drag(Vector2 point)
    {
        if (scrollable is { Usable: true } view && held != view && Math.Abs(point.Y - pressedAt.Y) > DragThreshold)
        {
            held?.Release(tapped: false);
            Hold(view, pressedAt);
            RefreshHover();
        }
        if (held is { Usable: true }) held.Drag(point);
    }

    private static void Hold(PointerTarget target, Vector2 point)
    {
        held = target;
        target.Press(point);
    }

    private static void Release(bool tapped)
    {
        var released = held;
        held = null;
        scrollable = null;
        released?.Release(tapped);
    }
}
