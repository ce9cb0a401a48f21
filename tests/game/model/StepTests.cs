/*
 * Follows the game's clock step by step: when a step comes, what a day, week, month or year
 * brings, and how alerts interrupt it. Become plants an age just short of the interesting day, and
 * Step then plays over it and returns the names of the events raised. An alert holds the game and
 * the remaining events back, Player.Eventing being true meanwhile, until Answer or a press on its
 * button lets them go on. The random parts, such as the toll on health and the choice of a wish,
 * are checked by range or by repetition.
 */
using Trelon.Marvolt;
using AlertDeath = Trelon.Marvolt.UI.AlertDeath;
using AlertDesire = Trelon.Marvolt.UI.AlertDesire;
using AlertLowstat = Trelon.Marvolt.UI.AlertLowstat;
using AlertMoney = Trelon.Marvolt.UI.AlertMoney;

namespace Trelon.Tests.Game.Model;

public class StepTests
{
    /// <summary>
    /// Days count from 0, so the step that leaves day 30 enters February and settles the month.
    /// </summary>
    private const int LastOfJanuary = 30;

    [Fact]
    public void StepsComeEveryTwoSecondsOfPlayAndOneAFrame() => Lifetime.Play(life =>
    {
        int AgeAfter(float seconds)
        {
            Player.Tick(seconds);
            return Player.Age;
        }

        // The 1.5 and 0.5 add up to one step. The 5 seconds give a single step and leave time
        // over, which a tick of 0 does not use but the next 0.01 does, taking the age to 3.
        Assert.Equal([0, 1, 2, 2, 3, 3], new[] { 1.5f, 0.5f, 5, 0, 0.01f, 0.01f }.Select(AgeAfter));
        Player.SetTime(0);
        Assert.Equal(3, AgeAfter(10));
        Player.SetTime(2);
        // Seconds spent paused are not added up, or the first half second would already bring a
        // step. At speed 2 a step is seven days, so the age goes from 3 to 10.
        Assert.Equal([3, 10], new[] { 0.5f, 0.5f }.Select(AgeAfter));
        Player.End();
        Assert.Equal((10, 10, 2), (AgeAfter(10), Lifetime.Saved.Age, Lifetime.Saved.Speed));
    });

    [Fact]
    public void EachPeriodAnnouncesItselfAndTakesItsToll() => Lifetime.Play(life =>
    {
        (int Age, int Speed, string Events)[] steps =
        [
            (0, 1, "Daily"),
            (6, 1, "Daily Weekly Moral"),
            (14, 1, "Daily Health"),
            (LastOfJanuary, 1, "Daily Monthly Money"),
            (358, 2, "Daily Weekly Moral Health Monthly Yearly Money"),
        ];
        // The last row goes from day 358 to 365. It passes 364, which is 52 whole weeks, and ends
        // on the first day of a new year, so every period falls due in one step.
        foreach (var (age, speed, events) in steps)
        {
            life.Become(game => game with { Age = age, Speed = speed, Job = 0, Desire = new([0, -1, 3], 0) });
            Assert.Equal(events, life.Step());
            Assert.Equal(events.Contains("Moral") ? 95 : 100, Player.Moral);
            // The loss of health is not fixed, hence a range: at most 5 points, but always
            // something.
            Assert.Equal(events.Contains("Health"), Player.Health is >= 95 and < 100);
            // Experience grows by the days passed, 1 or 7, and not by the number of steps.
            Assert.Equal(Player.Age - age, Player.Experience(Player.Job!));
        }
    });

    [Fact]
    public void AMonthPaysSalaryAndManagersDoubleAndTheRestAsListed() => Lifetime.Play(life =>
    {
        var (tended, managed) = (Resources.Business[0], Resources.Business[1]);
        life.Become(game => game with
        {
            Age = LastOfJanuary,
            Speed = 2,
            Job = 3,
            Amenities = [1, 0],
            Deposits = [true],
            Boosters = [10, 3],
            Business = [new(1, false, 0), new(1, true, 0)],
        });
        var listed = Resources.Deposits[0].Month - Resources.Needs[0].Ladder[1].Month - Resources.Needs[1].Ladder[0].Month;
        // Income shows the plain monthly sums, without the doubling that the payment below
        // applies.
        Assert.Equal(Resources.Jobs[3].Month + tended.Monthly + managed.Monthly + listed, Player.Income);

        life.Step();
        // The business without a manager adds nothing here; its earnings wait in Accumulated until
        // they are collected.
        Assert.Equal(1000 + 2 * (Resources.Jobs[3].Month + managed.Monthly) + listed, Player.Money);
        Assert.Equal([(long)Player.Money], life.Games.Reported);
        // Seven days are taken off each booster: 10 leaves 3, and 3 stops at 0 instead of turning
        // negative.
        Assert.Equal([3, 0], Lifetime.Saved.Boosters[..2]);

        // A day's worth for a step of seven days, and never more than a month's.
        Assert.Equal((tended.Monthly / 30, 0), (Player.Business(tended).Accumulated, Player.Business(managed).Accumulated));
        life.Become(game => game with { Business = [new(1, false, tended.Monthly - 0.1f)] });
        life.Step();
        Assert.Equal(tended.Monthly, Player.Business(tended).Accumulated);
    });

    [Fact]
    public void TheLastChanceRevivesOnlyForAnAdvertisementThatPays() => Lifetime.Play(life =>
    {
        var alert = AlertDeath.Instance;
        life.Become(game => game with { Age = 6, Moral = -6 });
        // Time for five steps passes, yet the age moves by one day, because the alert stops play.
        // The day's events are held back as well.
        Assert.Equal("", life.Step(5));
        Assert.Equal(7, Player.Age);

        life.Ads.Pays = false;
        life.Host.Run(1);
        Lifetime.Press(alert.Yes);
        life.Host.Run(3);
        // The advertisement was shown but did not pay, so the alert stays open and can be tried
        // again.
        Assert.Equal((1, true), (life.Ads.Shown, alert.Active));

        life.Ads.Pays = true;
        Lifetime.Press(alert.Yes);
        life.Host.RunUntil(() => !Player.Eventing);
        // Moral is set to 20 whatever it was, here below zero, and the day already counted is not
        // counted again.
        Assert.Equal((20f, 7), (Lifetime.Saved.Moral, Lifetime.Saved.Age));

        life.Become(game => game with { Age = 14, Health = 0 });
        life.Step();
        Assert.Equal("", life.Answer(alert.No));
        Assert.Equal((false, false, 15), (Player.Playing, Lifetime.Saved.Alive, Lifetime.Saved.Age));
        life.AwaitTitle();
    });

    [Fact]
    public void RuinRestartsTheCareerUnlessAnAdvertisementPaysTheDebt() => Lifetime.Play(life =>
    {
        void GoBroke()
        {
            // Two needs at rung 9 cost more in a month than the salary and the starting money can
            // bear.
            life.Become(game => game with
            {
                Age = LastOfJanuary,
                Job = 2,
                Amenities = [9, 9, 1, 1, 1, 1],
                Experience = [90, 90, 40],
                Tasks = [4],
                Business = [new(3, false, 0)],
            });
            life.Step();
        }

        GoBroke();
        Lifetime.Press(AlertMoney.Instance.Yes);
        life.Host.RunUntil(() => !Player.Eventing);
        // The debt is wiped out and replaced by 500 plus the doubled salary, and the job is kept.
        Assert.Equal((2 * Resources.Jobs[2].Month + 500, 2), (Player.Money, Player.JobIndex));

        GoBroke();
        Assert.Equal("Daily Monthly Money Job Amenity", life.Answer(AlertMoney.Instance.No));
        var saved = Lifetime.Saved;
        Assert.Equal((500f, 0, 0), (saved.Money, saved.Job, saved.Experience.Sum()));
        // Claimed tasks and businesses outlive the ruin; only the career and the amenities start
        // again.
        Assert.Equal((4, 3), (saved.Tasks[0], saved.Business[0].Level));
        Assert.Equal([0, 0, -1, -1, -1, -1], saved.Amenities);
        // A negative income here would lead the restarted life back into ruin by itself.
        Assert.True(Player.Income > 0);
    });

    [Fact]
    public void WishesPassOverNeedsThatAreWishedForOrFinished() => Lifetime.Play(life =>
    {
        int[] finished = [.. Resources.Needs.Select(need => need.Ladder.Count - 1)];
        // Starts one day short of the 90 that bring a wish, on a day before a week ends.
        void Yearn(int age, int[] owned, int[] slots)
        {
            life.Become(game => game with { Age = age, Amenities = owned, Desire = new(slots, 89) });
            life.Step();
        }

        // On day 56 the count reaches 90 without a wish, though on day 63 the same count is
        // enough.
        Yearn(55, [], [-1, -1, -1]);
        Assert.Equal((false, 90), (Player.Eventing, Player.Desire.Time));
        // With all three slots taken the count stands still.
        Yearn(62, [], [0, 1, 2]);
        Assert.Equal((false, 89), (Player.Eventing, Player.Desire.Time));
        Yearn(62, finished, [-1, -1, -1]);
        Assert.Equal((false, 0), (Player.Eventing, Player.Desires.Count(wish => wish is not null)));

        // Whichever need is drawn first, only the last is left.
        for (var draw = 0; draw < 5; draw++)
        {
            // Needs 0 to 3 are finished and need 4 is already wished for, which leaves need 5. The
            // draw is random, so it is repeated.
            Yearn(62, [.. finished[..4], 0, 2], [4, -1, -1]);
            Assert.Equal("Daily Weekly Moral Desire", life.Answer(AlertDesire.Instance.No));
            Assert.Equal([4, 5, -1], Lifetime.Saved.Desire.Desires);
            // The wish is for rung 3, the one after the rung 2 that is owned, and the wait starts
            // again.
            Assert.Equal((Resources.Needs[5].Ladder[3].Icon, 0), (AlertDesire.Instance.Icon.Sprite, Player.Desire.Time));
        }
    });

    [Fact]
    public void AMonthBringsAtMostOneWarningAndNoneAfterAWish() => Lifetime.Play(life =>
    {
        var alert = AlertLowstat.Instance;
        // Moral is low in both cases. Health below 60 comes first, and at exactly 60 it no longer
        // counts as low.
        foreach (var (health, icon) in new[] { (59f, alert.Health), (60f, alert.Moral) })
        {
            life.Become(game => game with { Age = LastOfJanuary, Health = health, Moral = 30 });
            life.Step();
            Assert.Equal(icon, alert.Icon.Sprite);
            Assert.Equal("Daily Monthly", life.Answer(alert.No));
        }

        // The step from day 85 to 92 passes a week's end and the first of April, so a wish and a
        // warning would both be due.
        life.Become(game => game with { Age = 85, Speed = 2, Moral = 30, Desire = new([], 89) });
        life.Step();
        Assert.Contains("Monthly", life.Answer(AlertDesire.Instance.No));
        Assert.Equal((false, 3), (Player.Eventing, life.Games.Reported.Count));
    });

    [Fact]
    public void AnAlertThatFailsIsLoggedAndNeitherFreezesNorKills() => Lifetime.Play(errors: 1, test: life =>
    {
        // Takes the button away so that the alert throws when it opens; Play is told to expect
        // that one error.
        typeof(AlertDeath).GetProperty(nameof(AlertDeath.Yes))!.SetValue(AlertDeath.Instance, null);
        life.Become(game => game with { Age = 6, Moral = 1 });

        // Both steps are played to the end, although the first brought moral down far enough to
        // call for the death alert.
        Assert.Equal("Daily Weekly Moral Daily", life.Step(2));
        Assert.Equal((false, true, 8), (Player.Eventing, Player.Alive, Lifetime.Saved.Age));
    });
}
