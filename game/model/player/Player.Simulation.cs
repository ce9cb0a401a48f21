using Trelon.Marvolt.UI;

namespace Trelon.Marvolt;

public static partial class Player
{
    private static float Ellapsed;

    /// <summary>A step is waiting for an alert, and no other is taken meanwhile.</summary>
    public static bool Eventing { get; private set; }

    /// <summary>
    /// Lets a frame's time pass: one step for every <see cref="Resources.DayCycle"/> of play, and at most one a call.
    /// The bank and the challenge follow the wall clocks, playing or not.
    /// </summary>
    public static void Tick(float time)
    {
        var matured = PayBackMaturedDeposit();
        JudgeChallenge();
        if (IsStepDue(time)) Step(matured);
        else if (matured) Raise(OnMoney, OnBank);
    }

    private static bool IsStepDue(float time)
    {
        if (!Playing || Eventing || time == 0 || Speed == Rules.Speeds.Paused) return false;
        Ellapsed += time;
        if (Ellapsed < Resources.DayCycle) return false;
        Ellapsed -= Resources.DayCycle;
        return true;
    }

    private static async void Step(bool matured)
    {
        var money = Money;
        var step = new Stride(Age, Speed == Rules.Speeds.Fast ? Date.DaysInWeek : 1);
        Game.Age += step.Days;
        if (DoubleIncome > 0 && Now > DoubleIncome) Game.DoubleIncome = 0;
        RestDragon();
        CoolBoosters(step.Days);
        GainExperience(step.Days);
        RunBusinesses(step.NewMonth);

        if (!await Survives(step))
        {
            Die();
            return;
        }

        var restarted = step.NewMonth && await SettleMonth();
        var wish = step.NewWeek ? DrawWish(step.Days) : null;
        if (wish is not null) await Tell(() => AlertDesire.Display(wish));
        if (step.NewMonth)
        {
            PlayServices.Score(Money);
            if (wish is null) await WarnWhenLow();
        }

        Announce(step);
        if (Money != money || matured) Raise(OnMoney);
        if (matured) Raise(OnBank);
        if (wish is not null) Raise(OnDesire);
        if (restarted)
        {
            Raise(OnJob, OnAmenity);
            Calculate();
        }

        Save();
    }

    private static async Task<bool> Survives(Stride step)
    {
        if (step.NewWeek)
        {
            WearMoral();
            if (Moral == 0 && await Ask(AlertDeath.Display) is { } saved)
            {
                if (!saved) return false;
                Game.Moral = Rules.Life.Revived;
            }
        }

        if (step.NewQuarter)
        {
            WearHealth();
            if (Health == 0 && await Ask(AlertDeath.Display) is { } saved)
            {
                if (!saved) return false;
                Game.Health = Rules.Life.Revived;
            }
        }

        return true;
    }

    /// <summary>Pays the salary and the bills, and tells whether they ruined the character.</summary>
    private static async Task<bool> SettleMonth()
    {
        Earn(Salary * Double);
        foreach (var amount in StandingOrders()) Earn(amount);
        var shortfall = Money;
        if (Money > 0 || await Ask(AlertMoney.Display) is not { } rescued) return false;

        // What came in while the question waited, such as a matured deposit, is no part of the ruin.
        var windfall = Money - shortfall;
        if (rescued) Game.Money = Salary * Double + Rules.Life.RestartMoney;
        else Restart();
        Earn(windfall);
        return !rescued;
    }

    // Businesses, savings, wishes and claimed tasks outlast ruin.
    private static void Restart()
    {
        Game.Job = 0;
        for (var need = 0; need < NeedTitles.All.Count; need++)
            Game.Amenities[need] = NeedTitles.All[need] is NeedTitles.Nutrients or NeedTitles.Housing ? 0 : None;
        Game.Money = Rules.Life.RestartMoney;
        Array.Clear(Game.Experience);
    }

    private static async Task WarnWhenLow()
    {
        if (Health < Rules.Life.Low) await Tell(() => AlertLowstat.Display(Resources.Health));
        else if (Moral < Rules.Life.Low) await Tell(() => AlertLowstat.Display(Resources.Moral));
    }

    private static void Announce(Stride step)
    {
        Raise(OnDaily);
        if (step.NewWeek) Raise(OnWeekly, OnMoral);
        if (step.NewQuarter) Raise(OnHealth);
        if (step.NewMonth) Raise(OnMonthly);
        if (step.NewYear) Raise(OnYearly);
    }

    /// <summary>An alert that fails has no answer: nobody dies of it, and the question comes up again.</summary>
    private static async Task<bool?> Ask(Runnable<bool> alert)
    {
        bool? answer = null;
        await Tell(async () => answer = await alert());
        return answer;
    }

    private static async Task Tell(Runnable alert)
    {
        Eventing = true;
        try
        {
            await alert();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        finally
        {
            Eventing = false;
        }
    }

    /// <summary>The days of one step, and the periods that it enters.</summary>
    private readonly record struct Stride(int From, int Days)
    {
        public bool NewWeek => Enters(Date.DaysInWeek);
        public bool NewQuarter => Enters(Rules.Life.DaysPerHealthLoss);
        public bool NewMonth => new Date(From).Month != new Date(From + Days).Month;
        public bool NewYear => Enters(Date.DaysInYear);

        private bool Enters(int period) => From / period != (From + Days) / period;
    }
}
