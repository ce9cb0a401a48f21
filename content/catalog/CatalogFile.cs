/*
 * Gives catalog.json its shape as nested records and parses it strictly. Parse refuses text that
 * does not fit the shape and turns the serializer's error into a CatalogException carrying the
 * JSON path. Whether the values make sense is left to CatalogReader, which takes the parsed
 * records.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trelon.Marvolt.Content;

/// <summary>The form of <c>catalog.json</c>. Titles are keys of the text table, pictures names of <see cref="Art"/>.</summary>
internal sealed record CatalogFile(
    CatalogFile.Need[] Needs,
    CatalogFile.Attribute Moral,
    CatalogFile.Attribute Health,
    CatalogFile.Occupation[] Occupations,
    CatalogFile.Holdings Businesses,
    CatalogFile.Deposit[] Deposits,
    CatalogFile.Symbol[] Symbols,
    Cutscene.Dialogue[] Cutscene)
{
    /// <summary>
    /// An unknown or repeated member fails, as does a null or missing one that the records demand.
    /// Of the records declared here, just Amenity.Price has a default, so it alone may be left out.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    public static CatalogFile Parse(string json)
    {
        try
        {
            // The JSON text null deserializes to null without an exception, so it is refused here.
            return JsonSerializer.Deserialize<CatalogFile>(json, Strict) ?? throw new CatalogException("$", "it is empty");
        }
        catch (JsonException fault)
        {
            // CatalogException ends its message with a full stop, so the serializer's own is
            // trimmed.
            throw new CatalogException(fault.Path ?? "$", fault.Message.TrimEnd('.'));
        }
    }

    public sealed record Need(string Title, bool Priced, Amenity[] Amenities);

    public sealed record Amenity(string Title, string Picture, float Month, float Price = 0);

    public sealed record Attribute(string Title, Booster[] Boosters);

    public sealed record Booster(string Title, string Picture, float Points, float Price, int Days);

    public sealed record Occupation(string Title, Job[] Jobs);

    /// <param name="Requires">The lowest rung of each need, in the order of the needs; -1 asks for nothing.</param>
    public sealed record Job(string Title, string Picture, float Month, int[] Requires);

    public sealed record Holdings(string Title, Business[] Businesses);

    public sealed record Business(string Title, string Picture, float Monthly, float Price);

    public sealed record Deposit(string Title, string Picture, float Price, float Month);

    public sealed record Symbol(string Picture, float Chance, float Multiplier);
}
