namespace Trelon.Marvolt;

public static partial class Player
{
    public static DesireData Desire => Game.Desire;

    /// <summary>Per wish slot, the amenity wished for, if any.</summary>
    public static Amenity?[] Desires =>
        [.. Desire.Desires.Select(slot => slot == None ? null : NextAmenity(Resources.Needs[slot]))];

    /// <summary>Days until the booster can be used again.</summary>
    public static int Booster(Booster booster) => Game.Boosters[Resources.Boosters.IndexOf(booster)];

    /// <summary>Uses a booster. One that is paid by advertisement is free here: the caller shows it first.</summary>
    public static void Boost(Booster booster)
    {
        var priced = booster.Price > 0;
        if (Booster(booster) > 0 || (priced && !Affords(booster.Price, booster))) return;

        var (heals, cheers) = (booster.Parent == Resources.Health, booster.Parent == Resources.Moral);
        Game.Boosters[Resources.Boosters.IndexOf(booster)] = (int)booster.Days;
        if (priced) Game.Money -= booster.Price;
        if (heals) Game.Health = Math.Min(Health + booster.Points, Rules.Life.Full);
        if (cheers) Game.Moral = Math.Min(Moral + booster.Points, Rules.Life.Full);
        Calculate();
        Save();
        if (priced) Raise(OnMoney);
        if (heals) Raise(OnHealth);
        if (cheers) Raise(OnMoral);
    }

    private static void CoolBoosters(int days)
    {
        foreach (ref var left in Game.Boosters.AsSpan())
            if (left > 0) left = Math.Max(0, left - days);
    }

    private static void WearMoral()
    {
        var wishes = Desire.Desires.Count(slot => slot != None);
        Game.Moral = Math.Max(0, Moral - Rules.Life.WeeklyMoralLoss - Rules.Wishes.MoralCost * wishes);
    }

    private static void WearHealth() => Game.Health = Math.Max(0, Health - Rules.Life.WorstHealthLoss * Chance.Value);

    /// <summary>The longer the character has gone without a new wish, the likelier one is.</summary>
    private static Amenity? DrawWish(int days)
    {
        var free = Array.IndexOf(Desire.Desires, None);
        if (free < 0) return null;

        var waited = Game.Desire.Time += days;
        if (Age < Rules.Wishes.FirstDay || waited < Rules.Wishes.ShortestWait) return null;
        if (waited < Rules.Wishes.LongestWait && Chance.Value >= waited / 100f) return null;

        // The last need is only ever reached by passing over others.
        var needs = Resources.Needs;
        var first = Chance.Range(0, needs.Count - 1);
        for (var passed = 0; passed < needs.Count; passed++)
        {
            var position = (first + passed) % needs.Count;
            if (Desire.Desires.Contains(position) || NextAmenity(needs[position]) is not { } wish) continue;
            Game.Desire.Desires[free] = position;
            Game.Desire.Time = 0;
            return wish;
        }

        return null;
    }
}
