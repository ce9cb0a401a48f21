/*
 * Holds one template for each kind of row, all of them required when the object is created.
 */
namespace Trelon.Marvolt;

/// <summary>What the lists make their rows from.</summary>
public sealed class Templates : SubManager<Templates>.Class
{
    public required Template<UI.Items.Amenity> Amenity { get; init; }
    /// <summary>
    /// Shares its row type with Amenity, Companion and Mounting, so the compiler won't notice if
    /// two of them are swapped.
    /// </summary>
    public required Template<UI.Items.Amenity> Clothing { get; init; }
    public required Template<UI.Items.Amenity> Companion { get; init; }
    public required Template<UI.Items.Amenity> Mounting { get; init; }
    public required Template<UI.Items.Booster> Booster { get; init; }
    public required Template<UI.Items.Business> Business { get; init; }
    public required Template<UI.Items.Job> Job { get; init; }
}
