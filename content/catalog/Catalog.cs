using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Content;

/// <summary>The catalog can't be used. The message names the entry at fault.</summary>
public sealed class CatalogException(string entry, string fault) : Exception($"Catalog entry {entry}: {fault}.");

/// <summary>All that can be bought, taken or won. Saved games refer to its entries by position.</summary>
public sealed class Catalog
{
    public required Cutscene Cutscene { get; init; }
    public required Attribute Moral { get; init; }
    public required Attribute Health { get; init; }
    public required IReadOnlyList<Need> Needs { get; init; }
    public required IReadOnlyList<Occupation> Occupations { get; init; }
    public required Businesses Businesses { get; init; }
    public required IReadOnlyList<Deposit> Deposits { get; init; }

    /// <summary>The slot machine's symbols, from the dearest to the commonest.</summary>
    public required MiniGames.Combo[] Symbols { get; init; }

    /// <summary>The text of the catalog that ships with the game.</summary>
    public static string Shipped
    {
        get
        {
            using var reader = new StreamReader(typeof(Catalog).Assembly.GetManifestResourceStream("catalog.json")!);
            return reader.ReadToEnd();
        }
    }

    /// <exception cref="CatalogException">An entry is at fault.</exception>
    public static Catalog Load() => Load(Shipped);

    /// <inheritdoc cref="Load()"/>
    public static Catalog Load(string json) => new CatalogReader().Read(CatalogFile.Parse(json));

    /// <summary>The component that plays this catalog, to be put on an active node of the scene.</summary>
    public Application CreateApplication() => new()
    {
        Cutscene = Cutscene,
        Moral = Moral,
        Health = Health,
        Needs = Needs,
        Occupations = Occupations,
        Businesses = Businesses,
        Deposits = Deposits,
        Premiums = [],
    };
}
