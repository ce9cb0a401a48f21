/*
 * Gives static access to the catalog by asking Application.Instance on each read, and keeps no
 * copy of its own.
 */
namespace Trelon.Marvolt;

/// <summary>The catalog of the running application.</summary>
public static class Resources
{
    /// <summary>Seconds of play per simulation step.</summary>
    public const float DayCycle = 2;

    public static Attribute Moral => Application.Instance.Moral;
    public static Attribute Health => Application.Instance.Health;
    /// <summary>
    /// Builds a new list on each read, with moral at 0 and health at 1.
    /// </summary>
    public static IReadOnlyList<Attribute> Attributes => [Moral, Health];
    public static IReadOnlyList<Need> Needs => Application.Instance.Needs;
    public static IReadOnlyList<Occupation> Occupations => Application.Instance.Occupations;
    public static IReadOnlyList<Deposit> Deposits => Application.Instance.Deposits;
    public static IReadOnlyList<Premium> Premiums => Application.Instance.Premiums;
    public static Businesses Businesses => Application.Instance.Businesses;
    /// <summary>
    /// Copies the elements on each read, so keep the list in a local when looping by index. An
    /// element that isn't a Business makes the cast throw.
    /// </summary>
    public static IReadOnlyList<Business> Business => [.. Businesses.Elements.Cast<Business>()];
    /// <summary>
    /// This list and the three below are empty until Application.Init has derived them.
    /// </summary>
    public static IReadOnlyList<Amenity> Amenities => Application.Instance.Amenities;
    public static IReadOnlyList<Knowledge> Knowledges => Application.Instance.Knowledges;
    public static IReadOnlyList<Booster> Boosters => Application.Instance.Boosters;
    public static IReadOnlyList<Job> Jobs => Application.Instance.Jobs;

    /// <summary>The need with one of the <see cref="NeedTitles"/>.</summary>
    public static Need Need(string title) => Needs.First(need => need.Title == title);
}
