/*
 * Checks the rewards that hang on the clock or on an advertisement: bank deposits, daily rewards,
 * challenges and offered experience. The tests move the host's UtcNow and TimeZone by hand and
 * then let the player react through a step, a tick of no seconds or a claim. Each limit is tried
 * twice, at the exact moment and one Instant later, so a changed comparison shows up.
 */
using Trelon.Marvolt;
using Trelon.Tests.Gui;
using static Trelon.Marvolt.Player.ChallengeStates;

namespace Trelon.Tests.Game.Model;

public class RewardTests
{
    /// <summary>
    /// The smallest move of the clock used here, enough to pass a limit that still held at its
    /// exact moment.
    /// </summary>
    private static readonly TimeSpan Instant = TimeSpan.FromMilliseconds(1);

    [Fact]
    public void TheBankPaysBackAfterItsTermOfLocalTimeEvenWhilePaused() => Lifetime.Play(life =>
    {
        foreach (var (type, hours, interest) in new[] { (0, 6, 80), (1, 24, 200), (2, 72, 400), (3, 168, 800) })
        {
            life.Become(game => game with { Speed = 0 });
            // One more than the 1000 a new life has, so it is refused. The second deposit below
            // fails for another reason: one is already running.
            Assert.Equal("", life.Events(() => Player.Deposit(type, 1001)));
            Assert.Equal("Money Bank", life.Events(() => Player.Deposit(type, 800)));
            Assert.Equal("", life.Events(() => Player.Deposit(0, 100)));

            // The last hour comes from the time zone alone. For type 0, 5 hours of UTC and 1 of
            // zone make the 6 of local time, and at exactly 6 nothing is paid yet.
            life.Host.UtcNow += TimeSpan.FromHours(hours - 1);
            life.Host.TimeZone += TimeSpan.FromHours(1);
            Assert.Equal("", life.Step());
            life.Host.UtcNow += Instant;
            Assert.Equal("Money Bank", life.Step());
            // 1000 - 800 + 800 + interest, so type 1 ends at 1200. Type -1 means that no deposit
            // is running.
            Assert.Equal((1000f + interest, -1), (Player.Money, Player.Bank.Type));
        }
    });

    [Fact]
    public void DailyRewardsGoRoundTheirCycleAndEachCanBeDoubledOnce() => Lifetime.Play(life =>
    {
        float Gain(Action claim)
        {
            var before = Player.Money;
            claim();
            return Lifetime.Saved.Money - before;
        }

        // The cycle has seven rewards, and the eighth day starts again at 500.
        foreach (var reward in new float[] { 500, 1_000, 10_000, 20_000, 50_000, 100_000, 250_000, 500 })
        {
            Action doubled = Player.ClaimDailyDuplicated;
            // Doubling gives nothing before the day's claim, the same reward again after it, and
            // nothing a second time.
            Assert.Equal([0, reward, reward, 0], new[] { doubled, Player.ClaimDaily, doubled, doubled }.Select(Gain));
            life.Host.UtcNow += TimeSpan.FromDays(1);
            Assert.Equal(0, Gain(Player.ClaimDaily));
            life.Host.UtcNow += Instant;
        }
    });

    [Fact]
    public void AChallengeIsWonByAJobLostByTheClockAndFollowedADayLater() => Lifetime.Play(life =>
    {
        Player.ChallengeStates After(TimeSpan time)
        {
            life.Host.UtcNow += time;
            // No play time passes, so the state can change only because the clock moved.
            Player.Tick(0);
            return Player.ChallengeState;
        }

        Player.ChallengeDoStart();
        Assert.Equal((4, ""), (Player.ChallengeJob, life.Events(Player.ChallengeDoClaim)));
        var (quarter, rest) = (TimeSpan.FromMinutes(15), TimeSpan.FromDays(1) - TimeSpan.FromMinutes(15));
        // The job must be reached within 15 minutes. The lost challenge stays Failed until a full
        // day after its start and clears an Instant later.
        Assert.Equal([Running, Failed, Failed, None], new[] { quarter, Instant, rest - Instant, Instant }.Select(After));
        Assert.Equal(1, Player.ChallengeIndex);

        // The fourth is the last, and asks for no more than the ladder has.
        life.Become(game => game with { Job = 69, ChallengeIndex = 3 });
        Player.ChallengeDoStart();
        // Once the job is held, the challenge stays Claimable long after the 15 minutes are over.
        Assert.Equal([Claimable, Claimable], new[] { Instant, rest }.Select(After));
        Player.ChallengeDoClaim();
        Assert.Equal((201_000f, Success), (Lifetime.Saved.Money, After(TimeSpan.FromDays(9))));
    });

    [Fact]
    public void ExperienceIsOfferedOnlyToSomeoneWithAJob() => Lifetime.Play(life =>
    {
        life.Become(game => game with { Speed = 0 });
        life.Host.Finish(Player.AddExperience());
        Assert.Equal((0, false), (life.Ads.Shown, UIs.Notification.Instance.Active));

        life.Become(game => game with { Speed = 0, Job = 2 });
        // The unpaid advertisement goes first, so the 14 days and the notification can only come
        // from the paid one.
        foreach (var pays in new[] { false, true })
        {
            life.Ads.Pays = pays;
            life.Host.Finish(Player.AddExperience());
            Assert.Equal((pays ? 14 : 0, pays), (Lifetime.Saved.Experience[2], UIs.Notification.Instance.Active));
        }
    });
}
