/*
 * Covers what pays the player over time: daily rewards, challenges, bank deposits and tasks. The
 * tests start paused, which stops the game's days but not the host's clock, so they move UtcNow by
 * hand to reach a deadline or a new day. They then let the game settle or step, so that it takes
 * in the new time before the popup is read. Money is checked after each payment, so a reward given
 * twice would show.
 */
using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using static Trelon.Tests.Screens.Play;
using Deposit = Trelon.Marvolt.UI.Deposit;

namespace Trelon.Tests.Screens;

public class RewardTests
{
    [Fact]
    public void TheDailyRewardComesBackEachDayAndDoublesOnlyWhenTheAdvertisementPays() => Paused(() => Saves.New, game =>
    {
        var popup = Rewards.Instance;
        game.Tap(Home.Store);
        game.Tap(Store.Instance.Daily);
        // Marks returns one sign per day, first day first: x for claimed, ! for claimable and -
        // for not yet. Day one is already claimed here, so no claim button shows.
        Assert.Equal(("x------", false), (Marks(), popup.Claim.Node.Active));
        game.Tap(popup.Close);

        ClaimTomorrow(Store.Instance, "x!-----");
        // Breaking off the advertisement keeps the plain reward of 1,000 without a burst of coins,
        // so the money reaches 2,000.
        game.Watch(AlertBonus.Instance.Yes, toTheEnd: false);
        Assert.Equal(("xx-----", false, 0), (Marks(), AlertBonus.Instance.Active, popup.Fountain.Templates.Count));
        AssertMoney(2_000);
        game.Tap(popup.Close);

        game.Tap(Home.Tasks);
        ClaimTomorrow(Tasks.Instance, "xx!----");
        Assert.Contains("10.0 K", AlertBonus.Instance.Description.Text);
        // The full watch doubles the 10,000 on offer, so 2,000 becomes 22,000.
        game.Watch(AlertBonus.Instance.Yes);
        Assert.Equal(MoneyFountain.Burst, popup.Fountain.Templates.Count);
        AssertMoney(22_000);
        game.Tap(popup.Close);

        game.Watch(Home.Advertisement);
        AssertMoney(22_500);

        void ClaimTomorrow(Menu from, string marks)
        {
            // The date moves while another menu is open, and going back from it brings up the
            // reward popup without a further tap.
            game.Host.UtcNow += TimeSpan.FromDays(1);
            game.Tap(from.Back);
            Assert.Equal(marks, Marks());
            // Two taps in one frame must claim a single day.
            game.TapBoth(popup.Claim, popup.Claim);
        }

        // A sign for each day's visible mark: claimed, claimable, not yet.
        string Marks() => string.Concat(popup.List.Children.Reverse()
            .SelectMany(day => "x!-".Where((_, mark) => day.Children[mark].Active)));
    });

    /// <summary>
    /// The player stands one below the top job, which is the one the challenge asks for. Starting
    /// with no money makes the later balance equal to the reward.
    /// </summary>
    [Fact]
    public void AChallengeIsWonAndTheNextIsOfferedADayLater() => Paused(
        () => Saves.AtJob(Saves.Jobs - 1) with { Job = Saves.Jobs - 2, Money = 0 },
        game =>
        {
            var popup = Mission.Instance;
            Assert.True(Home.AlertChallenge.Active);
            game.Tap(Home.Chest);
            Assert.Equal((NameOf(Resources.Jobs[^1]), "2.00 K", "15:00"), (popup.Job.Text, popup.Reward.Text, popup.Time.Text));
            game.Press(popup.Start);
            // 900 seconds less 61.5 leaves 838.5, which the countdown rounds up to 839, or 13:59.
            game.Host.Step(61.5f);
            Assert.Equal(("13:59", false), (popup.Time.Text, Home.AlertChallenge.Active));
            game.Tap(popup.Close);

            game.Tap(Home.Occupation);
            game.Take(Jobs.Items[^1]);
            game.GoBack();
            game.Tap(Home.Chest);
            game.Tap(popup.Claim);
            AssertMoney(2_000);
            Assert.Equal((true, false), (popup.Success.Node.Active, popup.Start.Node.Active));
            game.Tap(popup.Close);

            // The next challenge comes only after a day has passed, with its reward up from 2,000
            // to 10,000.
            game.Host.UtcNow += TimeSpan.FromDays(1);
            game.Settle();
            game.Tap(Home.Chest);
            Assert.Equal(("10.00 K", true), (popup.Reward.Text, popup.Start.Node.Active));
        });

    [Fact]
    public void AChallengeFailsAfterAQuarterOfAnHour() => Paused(() => Saves.New, game =>
    {
        var popup = Mission.Instance;
        game.Tap(Home.Chest);
        game.Tap(popup.Start);
        game.Tap(popup.Close);
        // The time runs out while the popup is closed, so the failure has to show on reopening.
        game.Host.UtcNow += TimeSpan.FromMinutes(15);
        game.Settle();
        game.Tap(Home.Chest);
        Assert.Equal((true, false, "15:00"), (popup.Fail.Node.Active, popup.Claim.Node.Active, popup.Time.Text));
    });

    /// <summary>
    /// One case runs out of its 15 minutes. The other needs no time at all, because it is won at
    /// the start.
    /// </summary>
    [Theory]
    [InlineData(false, 15, "fail")]
    [InlineData(true, 0, "claim")]
    public void AnOpenChallengeShowsItsOutcomeAndThenTheNextChallengeAsTheyCome(bool atTheTop, int minutes, string outcome) =>
        Paused(() => atTheTop ? Saves.AtJob(Saves.Jobs - 1) : Saves.New, game =>
        {
            // At the top the job that a challenge asks for is the one held, so it is won as soon as it starts.
            var popup = Mission.Instance;
            game.Tap(Home.Chest);
            game.Tap(popup.Start);
            game.Host.UtcNow += TimeSpan.FromMinutes(minutes);
            game.Settle();
            Assert.Equal((outcome, "15:00"), (Shown(), popup.Time.Text));

            // A won challenge is claimed before the day passes, while a failed one needs no tap.
            // In both cases the next challenge offers 10,000.
            if (outcome == "claim") game.Tap(popup.Claim);
            game.Host.UtcNow += TimeSpan.FromDays(1);
            game.Settle();
            // Shown joins the names of all active parts, so two parts showing together would not
            // match a single name.
            Assert.Equal(("start", "10.00 K"), (Shown(), popup.Reward.Text));

            // The names of the parts of the popup that are on show.
            string Shown() => string.Join(' ', new[]
            {
                ("start", popup.Start.Node), ("claim", popup.Claim.Node), ("success", popup.Success.Node), ("fail", popup.Fail.Node),
            }.Where(part => part.Item2.Active).Select(part => part.Item1));
        });

    [Fact]
    public void TheBankCountsADepositDownAndOffersItsTermsAgainWhenItIsPaid() => Paused(() => Saves.New, game =>
    {
        var (rows, popup) = (Bank.Instance.Items, Deposit.Instance);
        game.Tap(Home.Bank);
        game.Tap(rows[2].Button);
        var track = popup.Slider.Node.Box.WorldArea;
        // Dragging 50 past the end of the track must stop at the maximum, here 900 of the player's
        // 1,000.
        game.Host.Drag(track.Centre, track.Centre with { X = track.Max.X + 50 });
        Assert.Equal(("3 days", "50%", "900", "/ 900"), (popup.Time.Text, popup.Interest.Text, popup.Out.Text, popup.Max.Text));

        game.Tap(popup.Button);
        AssertMoney(100);
        Assert.Equal([false, false, true, false], rows.Select(row => row.Button.Component.Node.Active));
        // The row's button stays active during the deposit, but tapping it opens nothing.
        game.Tap(rows[2].Button);
        Assert.False(popup.Active);

        var due = game.Host.UtcNow.AddMilliseconds(Player.BankRemaining);
        // The leading parts drop out as time runs down: 86,405 seconds is a day and five seconds,
        // and 3,549 is 59 minutes and 9 seconds. The extra half second keeps the step below from
        // crossing into the next lower second.
        foreach (var (seconds, text) in new[] { (86_405, "1:00:00:05"), (3_600, "01:00:00"), (3_549, "59:09"), (9, "09") })
        {
            game.Host.UtcNow = due.AddSeconds(-seconds - 0.5);
            game.Host.Step();
            Assert.Equal(text, rows[2].Remaining.Component.Text);
        }

        // The deposit of 900 returns with 50% interest as 1,350, which with the 100 kept makes
        // 1,450.
        game.Await(() => Player.Bank.Type == Player.None);
        AssertMoney(1_450);
        Assert.All(rows, row => Assert.True(row.Action.Component.Node.Active && !row.Remaining.Component.Node.Active));
    });

    /// <summary>
    /// Food is owned up to index 1 with no task claimed, so two claims are waiting. Housing has
    /// both its ladder and its tasks finished.
    /// </summary>
    [Fact]
    public void TasksAreClaimedOneByOneAndAFinishedLadderShowsAsDone() => Paused(
        () => Saves.New with { Amenities = [1, Saves.Finished.Amenities[1]], Tasks = [Player.None, Saves.Finished.Tasks[1]] },
        game =>
        {
            var (food, homes) = (Tasks.Instance.Nutrients, Tasks.Instance.Housing);
            var dishes = Resources.Needs[0].Ladder;
            Assert.True(Home.AlertTask.Active);
            game.Tap(Home.Tasks);
            Assert.Equal($"Obtain {NameOf(Resources.Needs[1].Ladder[^1])}", homes.Caption.Text);
            Assert.Equal((true, false, false), (homes.Done.Active, homes.Go.Node.Active, homes.Claim.Node.Active));

            game.Tap(food.Claim);
            game.Tap(food.Claim);
            // Each claim pays half of that dish's monthly cost.
            AssertMoney(1_000 + (dishes[0].Month + dishes[1].Month) / 2);
            Assert.Equal($"Obtain {NameOf(dishes[2])}", food.Caption.Text);
            game.Tap(food.Go);
            Assert.Equal((Needs, Resources.Needs[0]), (OnShow, Needs.Container));
            game.GoBack();
            // The third dish is not owned yet, so nothing is left to claim and the alert goes out.
            Assert.False(Home.AlertTask.Active);
        });
}
