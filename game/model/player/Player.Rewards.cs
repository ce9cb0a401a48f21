/*
 * Hands out daily rewards, challenge rewards and extra job experience. Daily rewards and
 * challenges are timed by Now, not by days of play. ChallengeDoStart sets a challenge Running,
 * JudgeChallenge, called on every Tick, turns it Claimable or Failed, and ChallengeDoClaim turns
 * Claimable into Success. Once a day has passed since the start, JudgeChallenge reopens a finished
 * challenge at the next reward, if one remains.
 */
using Trelon.UIs;

namespace Trelon.Marvolt;

public static partial class Player
{
    public static int DailyIndex => Game.DailyIndex;
    public static long DailyLast => Game.DailyLast;
    public static bool DailyDuplicated => Game.DailyDuplicated;
    /// <summary>
    /// Due only when more than 24 hours have passed since the last claim, whatever the calendar
    /// date.
    /// </summary>
    public static bool HasDaily => Now - DailyLast > TimeSpan.MillisecondsPerDay;

    public static int ChallengeIndex => Game.ChallengeIndex;
    public static long ChallengeLast => Game.ChallengeLast;
    public static long ChallengeStart => Game.ChallengeStart;
    public static int ChallengeJob => Game.ChallengeJob;
    public static ChallengeStates ChallengeState => Game.ChallengeState;

    /// <summary>The rung of the job ladder that a challenge started now would ask for.</summary>
    public static int ChallengeOffer => Math.Min(JobIndex + Rules.Challenge.JobsAhead, Resources.Jobs.Count - 1);

    /// <summary>Missed days neither reset nor skip the cycle of rewards.</summary>
    public static void ClaimDaily()
    {
        if (!HasDaily) return;
        var cycle = Rules.Daily.Rewards;
        Earn(cycle[DailyIndex]);
        Game.DailyIndex = (DailyIndex + 1) % cycle.Count;
        Game.DailyLast = Now;
        Game.DailyDuplicated = false;
        Save();
        Raise(OnMoney);
    }

    /// <summary>Pays the reward last claimed a second time, until the next one is due.</summary>
    public static void ClaimDailyDuplicated()
    {
        if (HasDaily || DailyDuplicated) return;
        var cycle = Rules.Daily.Rewards;
        Game.DailyDuplicated = true;
        // DailyIndex already points at the next reward, so this goes one back. Adding Count keeps
        // the index from turning negative: with seven rewards, index 0 gives (0 + 7 - 1) % 7 = 6.
        Earn(cycle[(DailyIndex + cycle.Count - 1) % cycle.Count]);
        Save();
        Raise(OnMoney);
    }

    public static void ChallengeDoStart()
    {
        if (ChallengeState != ChallengeStates.None) return;
        // ChallengeStart measures the time limit and ChallengeLast the day until the next
        // challenge, so that wait runs from the start, not from the claim.
        Game.ChallengeStart = Game.ChallengeLast = Now;
        Game.ChallengeJob = ChallengeOffer;
        Game.ChallengeState = ChallengeStates.Running;
        Save();
    }

    public static void ChallengeDoClaim()
    {
        if (ChallengeState != ChallengeStates.Claimable) return;
        var rewards = Rules.Challenge.Rewards;
        Game.ChallengeState = ChallengeStates.Success;
        // An index outside the list pays the first reward instead of throwing.
        Earn(rewards[ChallengeIndex >= 0 && ChallengeIndex < rewards.Count ? ChallengeIndex : 0]);
        Save();
        Raise(OnMoney);
    }

    /// <summary>Offers experience in the current job for an advertisement; without a job there is nothing to offer.</summary>
    public static async Task AddExperience()
    {
        if (JobIndex == None || await Advertisement.ShowReward() is null) return;
        Notification.Inform(Translations.WorkFasterTitle, Translations.WorkFasterDescription).Detach();
        GainExperience(Rules.Advertisements.ExperienceDays);
        Save();
    }

    private static void GainExperience(int days)
    {
        // Step calls this for a character without a job too, and None as an index would throw.
        if (JobIndex != None) Game.Experience[JobIndex] += days;
    }

    private static void JudgeChallenge()
    {
        switch (ChallengeState)
        {
            // Tested before the time limit, so a challenge whose job is held wins even if the
            // limit has also passed by this call.
            case ChallengeStates.Running when JobIndex >= ChallengeJob:
                Game.ChallengeState = ChallengeStates.Claimable;
                break;
            case ChallengeStates.Running when Now - ChallengeStart > Rules.Challenge.Milliseconds:
                Game.ChallengeState = ChallengeStates.Failed;
                break;
            // Failure moves on to the next reward just as success does. At the last index the
            // result stays: with three rewards, index 2 is not raised.
            case ChallengeStates.Success or ChallengeStates.Failed
                when Now - ChallengeLast > TimeSpan.MillisecondsPerDay && ChallengeIndex < Rules.Challenge.Rewards.Count - 1:
                Game.ChallengeIndex++;
                Game.ChallengeLast = Game.ChallengeStart = 0;
                Game.ChallengeJob = 0;
                Game.ChallengeState = ChallengeStates.None;
                break;
        }
    }
}
