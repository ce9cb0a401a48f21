namespace Trelon.Marvolt;

/// <summary>An entry of the catalog. Elements are shared and compared by identity.</summary>
public abstract class Element : Asset
{
    /// <summary>A key of the text table.</summary>
    public required string Title { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>
    /// The position in <paramref name="parent"/>, or -1. With <paramref name="kind"/>, only elements of exactly this type count.
    /// </summary>
    public int Index(Container parent, bool kind) =>
        parent.Elements.Where(element => !kind || element?.GetType() == GetType()).ToList().IndexOf(this);
}

/// <summary>A rung of a need's ladder. Only the highest rung owned costs its <see cref="Month"/>.</summary>
public class Amenity : Element
{
    public required Need Parent { get; init; }
    public required float Price { get; init; }
    public required float Month { get; init; }
}

public sealed class Knowledge : Amenity
{
    public float Duration { get; init; }
}

/// <summary>Raises its attribute at once, and can't be used again for <see cref="Days"/>.</summary>
public sealed class Booster : Element
{
    /// <summary>The <see cref="Price"/> of a booster that is paid for by watching an advertisement.</summary>
    public const float Advertised = -1;

    public required Attribute Parent { get; init; }
    public required float Points { get; init; }
    public required float Price { get; init; }
    public required float Days { get; init; }
}

/// <summary>An investment that is bought once and returns <see cref="Month"/> for life.</summary>
public sealed class Deposit : Element
{
    public Container? Parent { get; init; }
    public required float Price { get; init; }
    public required float Month { get; init; }
}

/// <summary>Returns <see cref="Month"/> to a saved game that owns it; nothing sells one.</summary>
public sealed class Premium : Element
{
    public Container? Parent { get; init; }
    public required float Price { get; init; }
    public required float Month { get; init; }
}
