using System.Numerics;

namespace Trelon.UI;

/// <summary>
/// An overlay that lifts one element above a darkened backdrop and later puts it back. Meanwhile a placeholder keeps the
/// element's slot, so that the layout around it doesn't close up.
/// </summary>
public class Highlighter : Blueprint
{
    private const float BackdropAlpha = 0.65f;
    private static readonly Vector2 Middle = new(0.5f);

    private Lift? lifted;

    /// <summary>The backdrop; only its alpha is animated. Its node has the button of <see cref="CloseOnBackground"/>.</summary>
    public required Image Background { get; init; }

    /// <summary>Where the lifted element hangs; without one, under the backdrop.</summary>
    public Node? Root { get; init; }

    private Node Stage => Root ?? Background.Node;

    /// <summary>Lifts an element, with input off. Both functions get the placeholder and the progress on each frame.</summary>
    public Task Highlight(
        Node root, float duration, bool center, Action<Node, float>? transition = null, Action<Node, float>? returner = null) =>
        GUI.Blocking(async () =>
        {
            if (lifted is not null)
                throw new InvalidOperationException("An element is lifted already.");

            Enabled = true;
            var lift = lifted = new Lift(root, new Node("Placeholder"), root.Parent!, center, duration, returner);
            Swap(root, lift.Placeholder, Stage);
            if (center)
                Reanchor(root.Box, Middle, Middle, Middle);

            var origin = root.Box.Position;
            await Animate(lift, progress =>
            {
                Darken(progress);
                if (center)
                    root.Box.Position = origin * (1 - progress);
                else
                    FollowElement(lift);
                transition?.Invoke(lift.Placeholder, progress);
            });
        });

    /// <summary>Moves the lifted element back into its slot, with input off.</summary>
    public Task Return() => GUI.Blocking(async () =>
    {
        var lift = lifted ?? throw new InvalidOperationException("No element is lifted.");
        var (element, slot) = (lift.Current.Box, lift.Placeholder.Box);
        if (lift.Center)
            Reanchor(element, slot.AnchorMin, slot.AnchorMax, slot.Pivot);

        var origin = element.WorldPosition;
        await Animate(lift, progress =>
        {
            Darken(1 - progress);
            element.WorldPosition = lift.Center ? Vector2.Lerp(origin, slot.WorldPosition, progress) : slot.WorldPosition;
            lift.Returner?.Invoke(lift.Placeholder, progress);
        });
        if (lifted == lift)
            Disable();
    });

    /// <summary>Puts a lifted element back at once, and switches the overlay off.</summary>
    public void Disable()
    {
        if (lifted is { } lift)
        {
            Swap(lift.Placeholder, lift.Current, destination: null);
            lift.Placeholder.Destroy();
            lifted = null;
        }
        Enabled = false;
    }

    public void CloseOnBackground() => Background.Node.Get<Button>()!.Clicked.Add(() => Return().Detach());

    /// <summary>Gives one node's slot to another, and sends the first elsewhere without moving it on screen.</summary>
    private static void Swap(Node leaving, Node arriving, Node? destination)
    {
        var index = leaving.SiblingIndex;
        arriving.SetParent(leaving.Parent);
        arriving.Box.CopyFrom(leaving.Box);
        leaving.SetParent(destination, keepWorld: true);
        arriving.SiblingIndex = index;
    }

    /// <summary>Changes what a rectangle is measured from, without moving or resizing it on screen.</summary>
    private static void Reanchor(Box box, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        var extent = box.Extent;
        var newPivotInWorld = Vector2.Transform((pivot - box.Pivot) * extent, box.ToWorld);
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (anchorMin, anchorMax, pivot);
        box.Size += extent - box.Extent;
        box.WorldPosition = newPivotInWorld;
    }

    /// <summary>Gives the placeholder the element's rectangle as its former parent sees it.</summary>
    private void FollowElement(Lift lift)
    {
        lift.Current.SetParent(lift.Parent, keepWorld: true);
        lift.Placeholder.Box.CopyFrom(lift.Current.Box);
        lift.Current.SetParent(Stage, keepWorld: true);
    }

    private Task Animate(Lift lift, Action<float> pose) =>
        Task.Transition(new Task.Looper(init: false), lift.Duration, Interpolators.Decelerate(1), progress =>
        {
            // An element put back in mid-flight is no longer ours to move.
            if (lifted == lift)
                pose(progress);
        });

    private void Darken(float share) => Background.Colour = Background.Colour with { A = share * BackdropAlpha };

    private sealed record Lift(
        Node Current, Node Placeholder, Node Parent, bool Center, float Duration, Action<Node, float>? Returner);
}
