namespace Trelon.Marvolt;

/// <summary>The six needs that every catalog has.</summary>
public static class NeedTitles
{
    public const string Nutrients = "Nutrients";
    public const string Housing = "Housing";
    public const string Wardrobe = "Wardrobe";
    public const string Knowledge = "Knowledge";
    public const string Companion = "Companion";
    public const string Mounting = "Mounting";

    /// <summary>In the order of the catalog and of the saved game.</summary>
    public static IReadOnlyList<string> All { get; } = [Nutrients, Housing, Wardrobe, Knowledge, Companion, Mounting];
}
