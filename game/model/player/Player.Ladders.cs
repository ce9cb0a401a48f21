using States = Trelon.Marvolt.UI.Ownable.States;

namespace Trelon.Marvolt;

public static partial class Player
{
    private const int RungsInSight = 3;

    public static int JobIndex => Game.Job;
    public static Job? Job => JobIndex == None ? null : Resources.Jobs[JobIndex];

    /// <summary>Per need, the last rung whose reward was claimed.</summary>
    public static int[] Tasks => Game.Tasks;

    public static int AmenityIndex(Need need) => Game.Amenities[Resources.Needs.IndexOf(need)];

    public static Amenity? Amenity(Need need) => need.Ladder.ElementAtOrDefault(AmenityIndex(need));

    /// <summary>The rung above the one owned; none at the top of the ladder.</summary>
    public static Amenity? NextAmenity(Need need) => need.Ladder.ElementAtOrDefault(AmenityIndex(need) + 1);

    /// <summary>Days worked in the job.</summary>
    public static int Experience(Job job) => Game.Experience[Resources.Jobs.IndexOf(job)];

    /// <summary>Whether the job below has been held long enough for this one.</summary>
    public static bool IsSeasonedFor(Job job) =>
        Resources.Jobs.ElementAtOrDefault(Resources.Jobs.IndexOf(job) - 1) is not { } previous ||
        Experience(previous) >= Rules.Career.DaysBeforePromotion;

    /// <summary>The amenity that the need's task asks for; none when every task is claimed.</summary>
    public static Amenity? NextTask(Need need) => need.Ladder.ElementAtOrDefault(Tasks[Resources.Needs.IndexOf(need)] + 1);

    public static bool CanClaim(Need need) => Tasks[Resources.Needs.IndexOf(need)] < AmenityIndex(need);

    /// <summary>Takes the next job, once its requirements are met.</summary>
    public static void Work(Job job)
    {
        var rung = Resources.Jobs.IndexOf(job);
        if (rung != JobIndex + 1 || !IsSeasonedFor(job)) return;
        if (Resources.Needs.Any(need => AmenityIndex(need) < job.Requirements.Of(need))) return;
        Game.Job = rung;
        Calculate();
        Save();
        Raise(OnJob);
    }

    /// <summary>Buys the next amenity of a need, which fulfils a wish for it.</summary>
    public static void Purchase(Amenity amenity)
    {
        var need = amenity.Parent;
        if (amenity != NextAmenity(need) || (need.Price && !Affords(amenity.Price, amenity))) return;

        var position = Resources.Needs.IndexOf(need);
        var desired = Desire.Desires.Contains(position);
        if (desired) Game.Desire.Desires = [.. Desire.Desires.Select(slot => slot == position ? None : slot)];
        Game.Amenities[position]++;
        if (need.Price) Game.Money -= amenity.Price;
        Calculate();
        Save();
        Raise(OnAmenity);
        if (need.Price) Raise(OnMoney);
        if (desired) Raise(OnDesire);
    }

    /// <summary>Pays the reward of the need's task and moves the task one rung up.</summary>
    public static void Claim(Need need)
    {
        if (!CanClaim(need)) return;
        var rung = ++Game.Tasks[Resources.Needs.IndexOf(need)];
        Earn(Rules.Career.TaskShare * need.Ladder[rung].Month);
        Save();
        Raise(OnMoney);
    }

    /// <summary>How far an element is from being the player's. What stands on no ladder counts as owned.</summary>
    public static States State(Element? element) => element switch
    {
        Premium premium => IsPremium(premium) ? States.Owned : States.Current,
        Deposit deposit => IsDeposit(deposit) ? States.Owned : States.Current,
        Amenity amenity => State(amenity.Parent.Ladder.IndexOf(amenity), AmenityIndex(amenity.Parent)),
        Job job => State(Resources.Jobs.IndexOf(job), JobIndex),
        Business business => State(PositionOf(business), Game.Business.TakeWhile(owned => owned.Level > 0).Count() - 1),
        _ => States.Owned,
    };

    private static States State(int rung, int reached) => (rung - reached) switch
    {
        <= 0 => States.Owned,
        1 => States.Current,
        <= RungsInSight => States.Blocked,
        _ => States.Unknown,
    };
}
