namespace Trelon.Marvolt;

public static partial class Player
{
    public enum ChallengeStates
    {
        None,
        Running,
        Claimable,
        Failed,
        Success,
    }

    /// <summary>
    /// The saved game. The names and order of these fields are its stored form. Arrays run parallel to the lists of
    /// <see cref="Resources"/>, positions are -1 for none, and times are milliseconds as <see cref="Now"/> counts them.
    /// </summary>
    public struct Data
    {
        public string Name;

        /// <summary>Days lived.</summary>
        public int Age;

        public int Remaining;
        public float Money;
        public bool Alive;
        public int Speed;

        /// <summary>The tutorial counts as seen.</summary>
        public bool Tutorial;

        public float Moral;
        public float Health;
        public int Job;

        /// <summary>Per need, the rung owned.</summary>
        public int[] Amenities;

        public bool[] Premiums;
        public bool[] Deposits;

        /// <summary>Per booster, the days until it can be used again.</summary>
        public int[] Boosters;

        /// <summary>Per job, the days worked.</summary>
        public int[] Experience;

        public BusinessData[] Business;
        public BankData Bank;
        public DesireData Desire;

        /// <summary>Per need, the last rung whose reward was claimed.</summary>
        public int[] Tasks;

        public int CardFind;
        public int CardSelected;
        public int CardSelectedType;
        public bool CardMultiplier;

        /// <summary>Taps left.</summary>
        public int DragonAmount;

        /// <summary>Steps since the taps ran out.</summary>
        public int DragonCounter;

        public bool DragonMultiplier;

        /// <summary>Steps that the multiplier still lasts.</summary>
        public int DragonRemaining;

        /// <summary>Gold not yet taken.</summary>
        public float DragonEarn;

        public float TotalSlots;
        public float TotalDragon;
        public float TotalCards;
        public long DoubleIncome;
        public int DailyIndex;
        public long DailyLast;
        public bool DailyDuplicated;
        public int ChallengeIndex;
        public long ChallengeLast;
        public long ChallengeStart;
        public int ChallengeJob;
        public ChallengeStates ChallengeState;
    }
}
