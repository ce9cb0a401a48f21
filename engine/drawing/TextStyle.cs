namespace Trelon.Engine;

/// <summary>How a label sets its text. Sizes are in canvas units.</summary>
public sealed record TextStyle(float Size)
{
    /// <summary>Text that doesn't fit shrinks, but not below this.</summary>
    public float SmallestSize { get; init; } = Size;

    public bool Bold { get; init; } = true;
    public Align Align { get; init; } = Align.Centre;
    public bool Wraps { get; init; }
    public Colour? Outline { get; init; }

    /// <summary>Shows the first letter as a capital, for a text that is written to stand inside sentences too.</summary>
    public bool Capitalised { get; init; }
}
