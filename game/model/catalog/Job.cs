namespace Trelon.Marvolt;

/// <summary>A rung of the one ladder that runs through all occupations.</summary>
public sealed class Job : Element
{
    public required Occupation Parent { get; init; }
    public required Requirement Requirements { get; init; }

    /// <summary>The listed salary; <see cref="Player.Double"/> times as much is paid.</summary>
    public required float Month { get; init; }

    /// <summary>The lowest rung of each need that the job asks for; -1 asks for nothing.</summary>
    public readonly record struct Requirement(
        int Nutrients, int Housing, int Clothing, int Knowledge, int Companion, int Mounting)
    {
        public int Of(Need need) => need.Title switch
        {
            NeedTitles.Nutrients => Nutrients,
            NeedTitles.Housing => Housing,
            NeedTitles.Wardrobe => Clothing,
            NeedTitles.Knowledge => Knowledge,
            NeedTitles.Companion => Companion,
            NeedTitles.Mounting => Mounting,
            _ => Player.None,
        };
    }
}
