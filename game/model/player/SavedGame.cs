using static Trelon.Marvolt.Player;

namespace Trelon.Marvolt;

/// <summary>Makes, copies and checks the records that <see cref="Player"/> stores and plays.</summary>
public static class SavedGame
{
    public const string Key = "Store/Save";

    /// <summary>Beyond any count that play can reach, and far enough from the integers' end to go on counting.</summary>
    private const int Countless = int.MaxValue / 2;

    public static Data NewLife(string name) => Restore(new Data
    {
        Name = name,
        Remaining = Rules.Life.Span,
        Money = Rules.Life.StartingMoney,
        Alive = true,
        Speed = Rules.Speeds.Normal,
        Tutorial = true,
        Moral = Rules.Life.Full,
        Health = Rules.Life.Full,
        Job = None,
        Bank = new BankData(0, 0, None),
        CardFind = None,
        CardSelected = None,
        CardSelectedType = None,
        DragonAmount = Rules.Dragon.Taps,
    });

    /// <summary>A record that shares no array with the original. Absent or short arrays are filled up as in a new life.</summary>
    internal static Data Copy(Data game) => game with
    {
        Amenities = Filled(game.Amenities, Resources.Needs.Count, None),
        Premiums = Filled(game.Premiums, Resources.Premiums.Count, false),
        Deposits = Filled(game.Deposits, Resources.Deposits.Count, false),
        Boosters = Filled(game.Boosters, Resources.Boosters.Count, 0),
        Experience = Filled(game.Experience, Resources.Jobs.Count, 0),
        Business = Filled(game.Business, Resources.Businesses.Elements.Count, default),
        Desire = game.Desire with { Desires = Filled(game.Desire.Desires, Rules.Wishes.Slots, None)[..Rules.Wishes.Slots] },
        Tasks = Filled(game.Tasks, Resources.Needs.Count, None),
    };

    /// <summary>A copy to play on, of a record without a <see cref="Fault"/>. Wishes with nothing to buy are dropped.</summary>
    internal static Data Restore(Data stored)
    {
        var game = Copy(stored);
        game.Name ??= "";
        foreach (ref var wish in game.Desire.Desires.AsSpan())
            if (wish != None && game.Amenities[wish] == Resources.Needs[wish].Ladder.Count - 1) wish = None;
        return game;
    }

    /// <summary>Why a stored record can't be played, or null when it can.</summary>
    public static string? Fault(Data stored)
    {
        var game = Copy(stored);
        var (needs, jobs, cards) = (Resources.Needs, Resources.Jobs.Count, Rules.Cards.Types);
        float[] numbers =
        [
            game.Money, game.Moral, game.Health, game.Bank.Deposit, game.DragonEarn, game.TotalSlots, game.TotalDragon,
            game.TotalCards, .. game.Business.Select(business => business.Accumulated),
        ];
        if (!numbers.All(float.IsFinite)) return "A number isn't finite.";

        (string Member, bool Sound)[] checks =
        [
            (nameof(Data.Age), Among(game.Age, Countless)),
            (nameof(Data.Job), NoneOrAmong(game.Job, jobs)),
            (nameof(Data.Amenities), needs.Zip(game.Amenities).All(OnLadder)),
            (nameof(Data.Tasks), needs.Zip(game.Tasks).All(OnLadder)),
            (nameof(Data.Business), game.Business.All(business => Among(business.Level, Countless))),
            (nameof(Data.Experience), game.Experience.All(days => days < Countless)),
            (nameof(Data.Desire), game.Desire.Desires.All(wish => NoneOrAmong(wish, needs.Count))),
            (nameof(Data.CardFind), NoneOrAmong(game.CardFind, cards)),
            (nameof(Data.CardSelectedType), game.CardSelected == None || Among(game.CardSelectedType, cards)),
            (nameof(Data.DailyIndex), Among(game.DailyIndex, Rules.Daily.Rewards.Count)),
            (nameof(Data.ChallengeJob), game.ChallengeState == ChallengeStates.None || Among(game.ChallengeJob, jobs)),
        ];
        return checks.Where(check => !check.Sound).Select(check => $"{check.Member} is out of range.").FirstOrDefault();

        static bool Among(int position, int count) => position >= 0 && position < count;
        static bool NoneOrAmong(int position, int count) => position == None || Among(position, count);
        static bool OnLadder((Need Need, int Rung) owned) => NoneOrAmong(owned.Rung, owned.Need.Ladder.Count);
    }

    // Entries beyond the catalog are never read, and are kept for whoever wrote them.
    private static Entry[] Filled<Entry>(Entry[]? entries, int length, Entry filler) =>
        [.. entries ?? [], .. Enumerable.Repeat(filler, Math.Max(0, length - (entries?.Length ?? 0)))];
}
