namespace Trelon.Marvolt.Workshop.Economy;

/// <summary>A way of playing. None watches advertisements, gambles or takes a reward that is timed by the clock.</summary>
internal abstract class Habits(int years)
{
    private const float Comfortable = 75;
    private const float Alarming = 35;

    public static Job? NextJob => Resources.Jobs.ElementAtOrDefault(Player.JobIndex + 1);

    public virtual bool IsDone => Player.Age >= years * Date.DaysInYear;

    /// <summary>The next rung of each need that falls short of what the job requires.</summary>
    public static IEnumerable<Amenity> Missing(Job job) => Resources.Needs
        .Where(need => Player.AmenityIndex(need) < job.Requirements.Of(need))
        .Select(need => Player.NextAmenity(need)!);

    /// <summary>Whatever the player does between two steps.</summary>
    public abstract void TakeTurn();

    /// <summary>Food, a roof and the first job, as the tutorial advises.</summary>
    protected static void SettleIn()
    {
        Player.Purchase(Resources.Need(NeedTitles.Nutrients).Ladder[0]);
        Player.Purchase(Resources.Need(NeedTitles.Housing).Ladder[0]);
        Player.Work(Resources.Jobs[0]);
    }

    /// <summary>Tops up moral and health, cheapest points first. Only alarm justifies a price above the limit.</summary>
    protected static void Recover(float limit)
    {
        TopUp(Resources.Moral, () => Player.Moral);
        TopUp(Resources.Health, () => Player.Health);

        void TopUp(Attribute attribute, Func<float> value)
        {
            var forSale = attribute.Elements.OfType<Booster>().Where(booster => booster.Price != Booster.Advertised);
            foreach (var booster in forSale.OrderBy(booster => booster.Price / booster.Points))
            {
                if (value() >= Comfortable) return;
                if (booster.Price < Player.Money && (booster.Price <= limit || value() < Alarming)) Player.Boost(booster);
            }
        }
    }
}

/// <summary>Does nothing at all.</summary>
internal sealed class Idler() : Habits(Patience)
{
    public const int Patience = 3;

    public override void TakeTurn() { }
}

/// <summary>Has only what ruin leaves, fulfils no wish, and must stay alive on the first job's pay.</summary>
internal sealed class Pauper() : Habits(Endurance)
{
    public const int Endurance = 10;

    public override void TakeTurn()
    {
        if (Player.Job is null)
        {
            SettleIn();
            Player.Movement(Rules.Life.RestartMoney - Player.Money);
        }

        Recover(limit: Player.Income);
    }
}
