using System.Numerics;

namespace Trelon.Engine;

/// <summary>A component whose rectangle takes the pointer from whatever lies beneath. Points are world positions.</summary>
public abstract class PointerTarget : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Active, and switched off neither itself nor by a group above it.</summary>
    public bool Usable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Group>() is { Interactable: false }) return false;
            }
            return Interactable && Node.Active;
        }
    }

    internal virtual bool TakesPointer => true;

    internal virtual void Hover(bool over) { }

    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    /// <summary>The press is over; it was a tap if it ended on this target, undragged, while it was still usable.</summary>
    internal virtual void Release(bool tapped) { }
}

/// <summary>Swallows the pointer, as the backdrop of anything modal must.</summary>
public sealed class Shield : PointerTarget;
