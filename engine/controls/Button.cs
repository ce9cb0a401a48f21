using System.Numerics;

namespace Trelon.Engine;

/// <summary>How a button, and everything drawn under it, answers the pointer.</summary>
public enum Look { Rest, Hovered, Pressed }

public sealed class Button : PointerTarget
{
    private bool hovered;
    private bool pressed;

    /// <summary>Can be swapped whole, to take a button's taps away from its listeners for a while.</summary>
    public ClickEvent Clicked { get; set; } = new();

    /// <summary>Off for a tap area that has no face of its own, such as a whole screen.</summary>
    public bool ShowsLook { get; init; } = true;

    public Look Look => !ShowsLook || !Interactable || !hovered ? Look.Rest : pressed ? Look.Pressed : Look.Hovered;

    internal override void Hover(bool over) => Change(ref hovered, over);

    internal override void Press(Vector2 point) => Change(ref pressed, true);

    internal override void Release(bool tapped)
    {
        Change(ref pressed, false);
        if (tapped) Clicked.Invoke();
    }

    private void Change(ref bool state, bool value)
    {
        state = value;
        if (ShowsLook) StalePicture();
    }
}
