using Trelon.Core;
using Trelon.Dispatching;

namespace Trelon.Marvolt;

/// <summary>
/// The life being played. Screens read it here, follow its events and change it only through its operations, which do
/// nothing when they don't apply and otherwise change the game, save it and raise their events, in that order.
/// </summary>
public static partial class Player
{
    /// <summary>The position of what isn't there: no job, no amenity, no wish, no deposit.</summary>
    public const int None = -1;

    private static readonly Store<Data> Stored = new(SavedGame.Key, default);
    private static Data Game;

    public static Dispatcher OnLoad { get; } = new();
    public static Dispatcher OnDaily { get; } = new();
    public static Dispatcher OnWeekly { get; } = new();
    public static Dispatcher OnMonthly { get; } = new();
    public static Dispatcher OnYearly { get; } = new();
    public static Dispatcher OnMoney { get; } = new();
    public static Dispatcher OnHealth { get; } = new();
    public static Dispatcher OnMoral { get; } = new();
    public static Dispatcher OnJob { get; } = new();
    public static Dispatcher OnAmenity { get; } = new();
    public static Dispatcher OnPremiums { get; } = new();
    public static Dispatcher OnDeposits { get; } = new();
    public static Dispatcher OnBusiness { get; } = new();
    public static Dispatcher OnBank { get; } = new();
    public static Dispatcher OnDesire { get; } = new();

    /// <summary>There is a saved game.</summary>
    public static bool Has => Stored.Has;

    /// <summary>The game found at start-up couldn't be played, and was kept under another key.</summary>
    public static bool SaveWasSetAside => Stored.WasSetAside;

    public static bool Loaded { get; private set; }

    /// <summary>Steps are taken and saves are written.</summary>
    public static bool Playing { get; private set; }

    /// <summary>The monthly balance in listed amounts, without <see cref="Double"/>.</summary>
    public static float Income { get; private set; }

    /// <summary>Salaries and business income are paid at this multiple of their listed amounts.</summary>
    public static float Double => 2;

    /// <summary>Milliseconds of the universal clock since the year 1.</summary>
    public static long Now => Clock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond;

    public static string Name => Game.Name;
    public static int Age => Game.Age;

    /// <summary>The character's age as people count it.</summary>
    public static int Years => new Date(Age).Year + Rules.Life.StartingYears;

    public static int Remaining => Game.Remaining;
    public static float Money => Game.Money;
    public static int Speed => Game.Speed;
    public static bool Tutorial => Game.Tutorial;
    public static float Health => Game.Health;
    public static float Moral => Game.Moral;
    public static bool Alive => Game.Alive;
    public static long DoubleIncome => Game.DoubleIncome;

    /// <summary>Writes a new life over the saved game. It is played after the next <see cref="Load"/>.</summary>
    public static void New(string name)
    {
        Loaded = true;
        Stored.Set(SavedGame.NewLife(name), true);
    }

    public static void Load()
    {
        Loaded = true;
        Game = SavedGame.Restore(Stored.Value);
        Calculate();
        Raise(OnLoad, OnMoney, OnHealth, OnMoral, OnJob, OnAmenity, OnPremiums, OnDeposits, OnBusiness, OnBank, OnDesire,
            OnDaily, OnWeekly, OnMonthly, OnYearly);
    }

    /// <summary>Writes nothing unless <see cref="Playing"/>.</summary>
    public static void Save()
    {
        if (Playing) Stored.Set(SavedGame.Copy(Game), true);
    }

    public static void Delete()
    {
        Stored.Delete();
        Loaded = false;
    }

    /// <summary>Runs at start-up, so that the title screen never offers a game that would fail later.</summary>
    internal static void SetAsideUnplayableSave()
    {
        if (Has && SavedGame.Fault(Stored.Value) is { } fault) Stored.SetAside(fault);
    }

    private static void Raise(params ReadOnlySpan<Dispatcher> events)
    {
        foreach (var change in events) change.Dispatch(true);
    }
}
