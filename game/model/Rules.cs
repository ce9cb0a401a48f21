namespace Trelon.Marvolt;

/// <summary>The numbers that the game plays by and that no catalog changes. Whatever shows one reads it here.</summary>
public static class Rules
{
    public static class Life
    {
        public const float StartingMoney = 1_000;
        public const int StartingYears = 18;
        public const int Span = 60 * Date.DaysInYear;

        /// <summary>Moral and health at their best.</summary>
        public const float Full = 100;

        /// <summary>Below this, the turn of a month brings a warning.</summary>
        public const float Low = 60;

        /// <summary>What a last chance leaves of the moral or health that ran out.</summary>
        public const float Revived = 20;

        /// <summary>What the character is left with after ruin.</summary>
        public const float RestartMoney = 500;

        public const float WeeklyMoralLoss = 1;
        public const int DaysPerHealthLoss = 15;
        public const float WorstHealthLoss = 5;
    }

    public static class Speeds
    {
        public const int Paused = 0;
        public const int Normal = 1;

        /// <summary>A week a step.</summary>
        public const int Fast = 2;
    }

    public static class Career
    {
        public const int DaysBeforePromotion = 90;

        /// <summary>For experience and for the income that a business gathers, every month is this long.</summary>
        public const int DaysInMonth = 30;

        /// <summary>A task pays this share of its amenity's monthly cost.</summary>
        public const float TaskShare = 0.5f;
    }

    public static class Wishes
    {
        public const int Slots = 3;

        /// <summary>What each unfulfilled wish adds to the weekly loss of moral.</summary>
        public const float MoralCost = 2;

        public const int FirstDay = 61;
        public const int ShortestWait = 28;
        public const int LongestWait = 90;
    }

    public static class Daily
    {
        public static IReadOnlyList<float> Rewards { get; } = [500, 1_000, 10_000, 20_000, 50_000, 100_000, 250_000];
    }

    public static class Challenge
    {
        public const int JobsAhead = 5;
        public const long Milliseconds = 15 * TimeSpan.MillisecondsPerMinute;

        public static IReadOnlyList<float> Rewards { get; } = [2_000, 10_000, 50_000, 200_000];
    }

    public static class Cards
    {
        public const int Types = 6;
        public const int Secret = 5;

        public static Prize Match { get; } = new(250, 5);
        public static Prize MultipliedMatch { get; } = new(750, 15);
        public static Prize SecretCard { get; } = new(500, 0);
        public static Prize MultipliedSecretCard { get; } = new(2_500, 0);
        public static Prize Miss { get; } = new(0, -10);

        public readonly record struct Prize(float Money, float Moral);
    }

    public static class Dragon
    {
        public const int Taps = 100;
        public const int TapsRegainedPerStep = 2;
        public const int StepsAsleep = 30;
        public const float Gold = 2;
        public const float MultipliedGold = 10;
        public const int MultipliedSteps = 30;
    }

    /// <summary>What watching one pays, by where it is offered.</summary>
    public static class Advertisements
    {
        public const float MainScreenMoney = 500;
        public const float SlotMachineMoney = 1_000;
        public const int EnhancedSpins = 3;
        public const int ExperienceDays = 14;
    }
}
