using System.Numerics;

namespace Trelon.Engine;

/// <summary>An object's rectangle within its parent's, in canvas units with y up.</summary>
public sealed class Box
{
    private static readonly Vector2 Centre = new(0.5f);
    private readonly Node node;

    internal Box(Node node) => this.node = node;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Centre;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Centre;
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Centre;

    /// <summary>What the rectangle has beyond the span of its anchors: its whole size when they meet.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>Added to <see cref="Position"/>, so that a clip can move an object wherever the layout put it.</summary>
    public Vector2 Offset { get; set => Move(ref field, value); }

    /// <summary>A negative factor mirrors.</summary>
    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>This object's share of the room that a parent's <see cref="LayoutGroup"/> has left over.</summary>
    public float Grow { get; set => Reshape(ref field, value); }

    /// <summary>Placed by its own anchors even under a <see cref="LayoutGroup"/>.</summary>
    public bool Floats { get; set => Reshape(ref field, value); }

    /// <summary>The rectangle's real width and height, before scaling.</summary>
    public Vector2 Extent => Size + AnchorSpan;

    /// <summary>The lower left corner, seen from the pivot.</summary>
    public Vector2 Corner => -Pivot * Extent;

    /// <summary>From the pivot's own space to the parent's.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = AnchorPoint + Position + Offset;
            return matrix;
        }
    }

    public Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    /// <summary>The upright rectangle round this one on the canvas.</summary>
    public Area WorldArea => new Area(Corner, Corner + Extent).Transformed(ToWorld);

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set
        {
            // Under a parent scaled to nothing every position is the same one.
            if (!Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var fromWorld)) return;
            Position = Vector2.Transform(value, fromWorld) - AnchorPoint - Offset;
        }
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>What re-parenting must keep for the object to stay where it is on screen.</summary>
    internal (Vector2 Position, Vector2 Extent, Vector2 Scale, float Rotation) Place
    {
        get => (WorldPosition, Extent, WorldScale, WorldRotation);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X * inherited.Y != 0 && value.Scale.X * value.Scale.Y != 0) Scale = value.Scale / inherited;
            Size = value.Extent - AnchorSpan;
            WorldRotation = value.Rotation;
            WorldPosition = value.Position;
        }
    }

    private Box? Parent => node.Parent?.Box;
    private Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : (AnchorMax - AnchorMin) * Parent.Extent;

    private Vector2 AnchorPoint =>
        Parent is { } parent ? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Extent : default;

    /// <summary>Takes over another rectangle's place in a parent: all but its <see cref="Offset"/>.</summary>
    public void CopyFrom(Box other)
    {
        AnchorMin = other.AnchorMin;
        AnchorMax = other.AnchorMax;
        Pivot = other.Pivot;
        Size = other.Size;
        Position = other.Position;
        Scale = other.Scale;
        WorldRotation = other.WorldRotation;
        Grow = other.Grow;
        Floats = other.Floats;
    }

    private bool Move<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value)) return false;
        current = value;
        if (node.Active) Scene.PictureStale = true;
        return true;
    }

    private void Reshape<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (Move(ref current, value) && node.Active) Scene.LayoutStale = true;
    }
}
