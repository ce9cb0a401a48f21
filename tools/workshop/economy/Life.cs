namespace Trelon.Marvolt.Workshop.Economy;

/// <summary>What happened in one life, as seen after each of the player's turns.</summary>
internal sealed class Life
{
    private readonly Dictionary<Element, float> reached = [];
    private readonly HashSet<Job> heldBack = [];
    private int stepsWithoutNews;

    public bool Died { get; set; }
    public bool Ruined { get; set; }
    public float Years { get; private set; }

    /// <summary>The most steps in a row that brought no new job, amenity, business or deposit item. Levels don't count.</summary>
    public int LongestLull { get; private set; }

    public float LowestMoral { get; private set; } = Rules.Life.Full;
    public float LowestHealth { get; private set; } = Rules.Life.Full;

    /// <summary>The share of promotions whose days had been served while there was no money for what they require.</summary>
    public float HeldBackByMoney => heldBack.Count / (Resources.Jobs.Count - 1f);

    /// <summary>The year of the life, as a fraction, in which an element was first had; infinite if it never was.</summary>
    public float Reached(Element element) => reached.GetValueOrDefault(element, float.PositiveInfinity);

    public void Observe()
    {
        Years = Player.Age / (float)Date.DaysInYear;
        LowestMoral = Math.Min(LowestMoral, Player.Moral);
        LowestHealth = Math.Min(LowestHealth, Player.Health);

        var known = reached.Count;
        foreach (var element in Possessions()) reached.TryAdd(element, Years);
        stepsWithoutNews = reached.Count > known ? 0 : stepsWithoutNews + 1;
        LongestLull = Math.Max(LongestLull, stepsWithoutNews);

        if (Habits.NextJob is { } next && Player.IsSeasonedFor(next) && Habits.Missing(next).Any(IsTooDear)) heldBack.Add(next);
    }

    private static bool IsTooDear(Amenity amenity) => amenity.Price > Player.Money;

    private static IEnumerable<Element> Possessions() =>
    [
        .. Resources.Jobs.Take(Player.JobIndex + 1),
        .. Resources.Needs.SelectMany(need => need.Ladder.Take(Player.AmenityIndex(need) + 1)),
        .. Resources.Business.Where(business => Player.Business(business).Level > 0),
        .. Resources.Deposits.Where(Player.IsDeposit),
    ];
}
