/*
 * Plays the alerts through the real screens: a saved game is opened, buttons are tapped as a
 * player would, and the visible texts, icons and active windows are compared. Most tests begin
 * paused, just before the day that brings the alert, and tap TopBar.Play to let it come. Await
 * then waits for the alert before its Yes or No is tapped. The checks afterwards look at the
 * screens that were already open, because an answer has to change those as well as the saved game.
 */
using Trelon.Engine;
using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using static Trelon.Tests.Screens.Play;

namespace Trelon.Tests.Screens;

public class AlertTests
{
    [Theory]
    [InlineData("settings")]
    [InlineData("deposit")]
    [InlineData("transition")]
    [InlineData("lifted row")]
    [InlineData("message")]
    [InlineData("spin")]
    [InlineData("advertisement")]
    public void DeathLeavesNothingButTheTitleWhateverItInterrupts(string interrupted) => Paused(() => Saves.Dying, game =>
    {
        // Approach stops one press short, and the game then runs up to its next step. The press
        // thus falls together with the death, and the thing named is still under way when the
        // alert arrives.
        var button = Approach(game, interrupted);
        game.RunUpToStep();
        game.Press(button);

        game.Await(() => AlertDeath.Instance.No.Usable);
        // The message about the money has to be acknowledged before the alert's own button can be
        // tapped.
        if (interrupted == "message") game.Acknowledge(Translations.InsufficientMoney);
        game.Tap(AlertDeath.Instance.No);
        AssertOnlyTitleShows();

        // The dead life is still there behind the title: opening it shows the death screen, whose
        // button leads back.
        game.Tap(Loader.Instance.Button);
        game.Tap(Death.Instance.Back);
        AssertOnlyTitleShows();
    });

    [Fact]
    public void DeathWithdrawsAnUnansweredOfferToDoubleTheDailyReward() => FromTitle(
        () => Saves.Dying with { Age = 3, DailyLast = 0 },
        game =>
        {
            game.Tap(Loader.Instance.Button);
            game.Tap(Rewards.Instance.Claim);
            game.Await(() => AlertDeath.Instance.Active);
            // Both alerts are open at once. The answer to the death alert must take the other with
            // it, though nobody answered it.
            Assert.True(AlertBonus.Instance.Active);
            game.Tap(AlertDeath.Instance.No);
            AssertOnlyTitleShows();
        });

    [Fact]
    public void OnlyAnAdvertisementWatchedToItsEndSavesALife() => Paused(() => Saves.Dying, game =>
    {
        var alert = AlertDeath.Instance;
        game.Tap(TopBar.Play);
        game.Await(() => alert.Active);
        // Noted while the alert is open, to show that an advertisement broken off lets no day
        // pass.
        var age = Player.Age;
        game.Watch(alert.Yes, toTheEnd: false);
        Assert.Equal((true, age), (alert.Active, Player.Age));

        game.Watch(alert.Yes);
        Assert.Equal((false, "20%"), (alert.Active, TopBar.MoralPercent.Component.Text));

        // The 20% that the rescue leaves is itself low, so a warning about moral follows.
        game.Await(() => AlertLowstat.Instance.Active);
        Assert.Equal($"{Player.Moral}", AlertLowstat.Instance.Value.Text);
        game.Tap(AlertLowstat.Instance.Yes);
        Assert.Equal((Boosters, Resources.Moral), (OnShow, Boosters.Container));
    });

    [Fact]
    public void AWishLeadsToItsListAndShowsInTheProfileUntilItIsBought() => Paused(
        () => Saves.New with { Age = 69, Money = 9_000, Desire = Saves.New.Desire with { Time = Rules.Wishes.LongestWait } },
        game =>
        {
            game.Tap(TopBar.Play);
            game.Await(() => AlertDesire.Instance.Active);
            // Kept from before the purchase, since the slot is empty afterwards and the row could
            // no longer be found through it.
            var wish = Player.Desires[0]!;
            Assert.Equal($"I would like to have {NameOf(wish)}", AlertDesire.Instance.Description.Text);
            game.Tap(AlertDesire.Instance.Yes);
            // Stops time again so that no further day changes the profile while it is compared.
            game.Tap(TopBar.Pause);
            var slot = Profile.Instance.Desires[0];
            Assert.Same(wish.Icon, slot.Icon.Sprite);

            game.Take(Needs.Items.Single(row => row.Element == wish));
            Assert.Same(Profile.Instance.DefaultDesire, slot.Icon.Sprite);
        });

    [Fact]
    public void RuinRedrawsTheOpenListAndTheWishes() => Paused(
        () => Saves.Late with { Age = 30, Money = 1, Job = 0, Business = [], Deposits = [], Desire = new([1], 0) },
        game =>
        {
            // The list is opened before the ruin, so it has to be redrawn while it is showing.
            game.Tap(Home.Amenities[1]);
            game.Tap(TopBar.Play);
            game.Await(() => AlertMoney.Instance.Active);
            // Both buttons are hit together, and only the first may count: no advertisement may
            // start after the refusal.
            game.TapBoth(AlertMoney.Instance.No, AlertMoney.Instance.Yes);
            Assert.False(game.Game.Advertisements.Notice.Active);

            AssertMoney(500);
            // Ruin puts housing back to rung 0, so rung 1 is the single row left to buy. The wish
            // for housing moves to the same rung.
            Assert.Equal(Needs.Items[1], Assert.Single(Needs.Items, row => row.Button.Component.Usable));
            Assert.Same(Resources.Needs[1].Ladder[1].Icon, Profile.Instance.Desires[0].Icon.Sprite);
        });

    [Theory]
    [InlineData("need")]
    [InlineData("job")]
    public void RuinHidesTheRungsOfTheOpenListThatAreOutOfReachAgain(string list) => Paused(
        () => Saves.Late with
        {
            Age = 30,
            Money = 1,
            Job = Marvolt.Content.Catalog.Load().Occupations[0].Elements.Count - 1,
            Business = [],
            Deposits = [],
        },
        game =>
        {
            // After the ruin index 0 is owned, 1 is next, and 2 and 3 are blocked but still named.
            // From 4 on the rows are hidden.
            const int LastInSight = 3;
            Lister lister = list == "need" ? Needs : Jobs;
            game.Tap(list == "need" ? Home.Amenities[1] : Home.Occupation);
            // The row beyond must show its name first, or finding it hidden later would prove
            // nothing.
            Assert.Equal(NameOf(lister.Items[LastInSight + 1].Element!), lister.Items[LastInSight + 1].Title.Text);
            game.Tap(TopBar.Play);
            game.Await(() => AlertMoney.Instance.Active);
            game.Tap(AlertMoney.Instance.No);

            var (seen, hidden) = (lister.Items[LastInSight], lister.Items.Skip(LastInSight + 1));
            Assert.Equal((NameOf(seen.Element!), Colour.White), (seen.Title.Text, seen.Icon.Colour));
            Assert.All(hidden, row => Assert.Equal(("???? ????", Colour.Black), (row.Title.Text, row.Icon.Colour)));
        });

    [Fact]
    public void RuinTakesThePalaceOffTheMainScreen() => Paused(() => Saves.Broke, game =>
    {
        game.Tap(TopBar.Play);
        game.Await(() => AlertMoney.Instance.Active);
        game.Tap(AlertMoney.Instance.No);

        // The picture follows the housing that ruin leaves, and the income shown must already be
        // the new one.
        Assert.Same(Home.Backgrounds[1], GUI.Instance.Background.Sprite);
        Assert.Null(Home.Mounting.Sprite);
        Assert.Equal($"{Money.Parse(Player.Income)} /month", Home.Income.Text);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADepositThatMaturesWhileRuinAwaitsAnAnswerIsKept(bool rescued) => Paused(
        () => Saves.Broke with { Bank = new BankData(1_000, Saves.Now, type: 3) },
        game =>
        {
            game.Tap(TopBar.Play);
            game.Await(() => AlertMoney.Instance.Active);
            // Type 3 runs for 168 hours, which is 7 days, so after 8 the deposit is due while the
            // alert is still open.
            game.Host.UtcNow += TimeSpan.FromDays(8);
            game.Settle();

            if (rescued) game.Watch(AlertMoney.Instance.Yes);
            else game.Tap(AlertMoney.Instance.No);
            // The deposit returns 1,000 with as much again in interest. Settling the ruin sets the
            // money to 500 and must not swallow these 2,000; a rescue adds the doubled salary.
            AssertMoney(2_000 + 500 + (rescued ? 2 * Player.Job!.Month : 0));
        });

    /// <summary>Goes to where one tap starts the thing named, and gives the button for it.</summary>
    private static Button Approach(Driver game, string thing)
    {
        switch (thing)
        {
            case "settings":
                return TopBar.Config;
            case "deposit":
                game.Tap(Home.Bank);
                return Bank.Instance.Items[0].Button.Component;
            case "lifted row":
                game.Tap(Home.Amenities[0]);
                return Needs.Items[1].Button.Component;
            case "message":
                game.Tap(Home.Store);
                // The last row of the store may lie outside the visible part of the list and has
                // to be scrolled to before it can be pressed.
                game.BringIntoView(Store.Instance.Deposit[^1].Button.Node);
                return Store.Instance.Deposit[^1].Button;
            case "spin":
                game.Tap(Home.MiniGames);
                game.Tap(Casino.Instance.Slots);
                return MiniGames.Instance.Play;
            // Takes the two cases that need no preparation: the advertisement, and the plain
            // change of screen, for which the tasks button serves.
            default:
                return thing == "advertisement" ? Home.Advertisement : Home.Tasks;
        }
    }
}
