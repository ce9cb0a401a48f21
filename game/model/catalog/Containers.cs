namespace Trelon.Marvolt;

/// <summary>An ordered list of things to buy, take or use. The saved game refers to them by position.</summary>
public abstract class Container : Asset
{
    /// <summary>A key of the text table.</summary>
    public required string Title { get; init; }

    public required IReadOnlyList<Element> Elements { get; init; }
}

/// <summary>Something the character can't do without, met by a ladder of ever finer amenities.</summary>
public sealed class Need : Container
{
    /// <summary>Whether its amenities cost a one-off price besides their monthly cost.</summary>
    public required bool Price { get; init; }

    public IReadOnlyList<Amenity> Ladder => field ??= [.. Elements.OfType<Amenity>()];
}

/// <summary>Moral or health, with its boosters.</summary>
public sealed class Attribute : Container;

/// <summary>One tier of the job ladder.</summary>
public sealed class Occupation : Container;

public sealed class Businesses : Container;
