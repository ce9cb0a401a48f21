using System.Numerics;

namespace Trelon.Engine;

/// <summary>Moves a tall child up and down behind its own rectangle. Put a <see cref="Mask"/> beside it.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float WheelStep = 220;
    private const float Friction = 4;
    private const float WheelEase = 18;
    private const float RestingSpeed = 20, FlyingSpeed = 300;
    private const float ShortestThumb = 0.08f;

    /// <summary>The time over which a drag's speed is averaged, in seconds.</summary>
    private const float SpeedMemory = 0.05f;

    private float? grip;
    private float lastScroll;
    private float speed;
    private float wheelLeft;
    private Node? wanted;

    /// <summary>Anchored and pivoted at its top, so that its y is the distance scrolled.</summary>
    public required Node Content { get; init; }

    /// <summary>The position indicator: spans the part of its parent that is in view, and hides it when all is.</summary>
    public Node? Thumb { get; init; }

    public float Range => Math.Max(0, Content.Box.Extent.Y - Node.Box.Extent.Y);

    public bool Moving => speed != 0 || wheelLeft != 0;

    internal bool Flying => Math.Abs(speed) > FlyingSpeed;

    public float Scroll
    {
        get => Content.Box.Position.Y;
        set
        {
            Content.Box.Position = Content.Box.Position with { Y = Math.Clamp(value, 0, Range) };
            ShowThumb();
        }
    }

    /// <summary>Brings an object to the middle of the view, or the list to its top, once it has been laid out.</summary>
    public void Reveal(Node? node)
    {
        Stop();
        Scroll = 0;
        wanted = node;
        StaleLayout();
    }

    public void Stop() => speed = wheelLeft = 0;

    protected override void OnDeactivated() => Stop();

    protected override void OnFrame()
    {
        var delta = Clock.UnscaledDelta;
        if (grip is not null)
        {
            if (delta > 0) speed = float.Lerp(speed, (Scroll - lastScroll) / delta, Math.Min(1, delta / SpeedMemory));
        }
        else if (Scroll != lastScroll)
        {
            // Code has placed the content: that ends any glide.
            Stop();
            Scroll = Scroll;
        }
        else if (Moving)
        {
            Glide(delta);
        }
        lastScroll = Scroll;
    }

    internal void FollowLayout()
    {
        if (wanted?.IsWithin(Content) == true) Scroll += Node.Box.WorldArea.Centre.Y - wanted.Box.WorldArea.Centre.Y;
        wanted = null;
        Scroll = Scroll;
    }

    internal void Wheel(float notches)
    {
        speed = 0;
        lastScroll = Scroll;
        wheelLeft -= notches * WheelStep;
    }

    internal override void Press(Vector2 point)
    {
        Stop();
        grip = point.Y - Scroll;
    }

    internal override void Drag(Vector2 point)
    {
        Scroll = point.Y - grip!.Value;
        grip = point.Y - Scroll;
    }

    internal override void Release(bool tapped)
    {
        grip = null;
        lastScroll = Scroll;
    }

    private void Glide(float delta)
    {
        var wheeled = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelEase * delta));
        wheelLeft -= wheeled;
        var target = Scroll + wheeled + speed * delta;
        Scroll = target;
        speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Exp(-Friction * delta);
        if (Scroll != target) Stop();
    }

    private void ShowThumb()
    {
        if (Thumb is null) return;
        var range = Range;
        Thumb.Parent!.Enabled = range > 0;
        if (range == 0) return;

        var track = Thumb.Parent.Box.Extent.Y;
        var length = MathF.Round(track * Math.Max(ShortestThumb, Node.Box.Extent.Y / Content.Box.Extent.Y));
        Thumb.Box.Size = Thumb.Box.Size with { Y = length };
        Thumb.Box.Position = Thumb.Box.Position with { Y = (track - length) * (0.5f - Scroll / range) };
    }
}
