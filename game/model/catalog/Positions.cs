namespace Trelon.Marvolt;

public static class Positions
{
    /// <summary>Where this very asset stands in a list of the catalog, or -1.</summary>
    public static int IndexOf(this IReadOnlyList<Asset> list, Asset asset)
    {
        for (var position = 0; position < list.Count; position++)
            if (ReferenceEquals(list[position], asset)) return position;
        return -1;
    }
}
