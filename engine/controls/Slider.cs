using System.Numerics;

namespace Trelon.Engine;

/// <summary>A value from 0 to 1 shown as a bar. With a <see cref="Handle"/> the pointer can set it.</summary>
public sealed class Slider : PointerTarget
{
    public event Action<float>? Changed;

    /// <summary>Stretched from the left of its parent as far as the value.</summary>
    public required Node Fill { get; init; }

    /// <summary>Travels the width of its parent.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value) return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    internal override bool TakesPointer => Handle is not null;

    protected override void OnCreated() => Show();

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        var track = Handle!.Parent!.Box.WorldArea;
        Value = (point.X - track.Min.X) / track.Size.X;
    }

    private void Show()
    {
        Fill.Enabled = Value > 0;
        Fill.Box.AnchorMax = Fill.Box.AnchorMax with { X = Value };
        if (Handle is not null) Handle.Box.AnchorMin = Handle.Box.AnchorMax = new Vector2(Value, 0.5f);
    }
}
