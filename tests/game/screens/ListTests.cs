/*
 * Works through the screens that list things to buy or take: amenities, jobs, businesses and
 * boosters. The tests start paused with a prepared save, lift a row with one tap and act with the
 * next, then compare the row's texts and buttons with the data in Resources. A lifted row is put
 * back before another is taken. Rows are looked up through the screen singletons that Play
 * exposes, and the same row objects can serve another list later.
 */
using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using static Trelon.Tests.Screens.Play;
using Rows = Trelon.Marvolt.UI.Items;

namespace Trelon.Tests.Screens;

public class ListTests
{
    /// <summary>
    /// Index into both Resources.Needs and Home.Amenities, so the two must keep the same order.
    /// </summary>
    private const int Housing = 1;
    private const int Wardrobe = 2;

    [Fact]
    public void ALadderRevealsItselfRungByRungAndDressesTheMainScreen() => Paused(() => Saves.New, game =>
    {
        var homes = Resources.Needs[Housing].Ladder;
        game.Tap(Home.Amenities[Housing]);
        var rows = Needs.Items.Cast<Rows.Amenity>().ToArray();
        // At the start only the first rung can be bought. The next two are named but disabled, and
        // the fourth hides its name and price.
        Assert.Equal([true, false, false, false], rows[..4].Select(row => row.Button.Component.Usable));
        Assert.Equal([false, true, true, false], rows[..4].Select(row => row.DisabledButton.Active));
        Assert.Equal(("???? ????", "????"), (rows[3].Title.Text, rows[3].Price.Text));

        // The first tap only lifts the row, so the money is still 1,000. The second tap buys.
        game.Tap(rows[0].Button);
        AssertMoney(1_000);
        game.Tap(rows[0].Button);
        game.PutRowBack();
        AssertMoney(1_000 - homes[0].Price);
        // Owning the first rung reveals the fourth.
        Assert.Equal((NameOf(homes[3]), $"{Money.Parse(homes[3].Month)} / mes"), (rows[3].Title.Text, rows[3].Month.Text));

        game.Take(rows[1]);
        game.PutRowBack();
        // The third home costs more than is left after two purchases, so the message appears and
        // nothing is bought.
        game.Take(rows[2]);
        game.Acknowledge(Translations.InsufficientMoney);
        game.PutRowBack();

        // Stepping the language back must retranslate rows that already exist, while a rung still
        // hidden keeps its question marks.
        game.Tap(TopBar.Config);
        game.Tap(Settings.Instance.LanguageBack);
        game.Tap(Settings.Instance.Close);
        Assert.Equal((Language.Localize(homes[0].Title).Spanish, "???? ????"), (rows[0].Title.Text, rows[^1].Title.Text));
        Assert.Equal("Housing", Needs.Title!.Text);

        game.GoBack();
        // Two homes were bought, and the background at index 2 goes with the second.
        Assert.Same(Home.Backgrounds[2], GUI.Instance.Background.Sprite);
        Assert.Equal(Common.Color(Main.Negative), Home.Income.Colour);

        // Wardrobe shares no row with Housing, but the list at index 0 is made up wholly of
        // Housing's rows. A row kept from one list may therefore show another element after a
        // change of screen.
        game.Tap(Home.Amenities[Wardrobe]);
        Assert.Empty(Needs.Items.Intersect(rows));
        game.GoBack();
        game.Tap(Home.Amenities[0]);
        Assert.Empty(Needs.Items.Except(rows));
    });

    [Fact]
    public void APromotionWaitsForExperienceWhichAdvertisementsSpeedUp() => Paused(() => Saves.Late, game =>
    {
        game.Tap(Home.Occupation);
        game.Tap(Jobs.Buttons[0]);
        Assert.Equal(Resources.Occupations[0].Elements, Jobs.Items.Select(row => row.Element));
        game.Tap(Jobs.Buttons[^1]);

        var held = Player.JobIndex;
        var next = (Rows.Job)Jobs.Items.Single(row => row.Element == Resources.Jobs[held + 1]);
        // Without enough experience, taking the job leaves the held one in place and marks the
        // requirement as unmet.
        game.Take(next);
        Assert.Equal((held, next.Required), (Player.JobIndex, next.Previous.Required.Sprite));

        // This watch is broken off and must earn nothing. The first pass of the loop proves it by
        // expecting zero days of experience.
        game.Watch(next.SpeedUp, toTheEnd: false);
        // Each full watch adds ExperienceDays, so the expected total climbs by that amount until
        // the promotion's requirement is met.
        for (var days = 0; days < Rules.Career.DaysBeforePromotion; days += Rules.Advertisements.ExperienceDays)
        {
            Assert.Equal(days, Player.Experience(Player.Job!));
            game.Watch(next.SpeedUp);
            game.Acknowledge(Translations.WorkFasterTitle);
        }

        Assert.Equal((false, next.Fullfiled), (next.SpeedUp.Node.Active, next.Previous.Required.Sprite));
    });

    /// <summary>
    /// Two from the top leaves one job above the held one, so the badge lights. One from the top is
    /// the highest job, so it stays dark.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheJobBadgeLightsAfterNinetyDaysOnlyWhenThereIsAJobAbove(int fromTheTop, bool lights) => Paused(
        () => Saves.AtJob(Saves.Jobs - fromTheTop) with
        {
            Experience = [.. Enumerable.Repeat(Rules.Career.DaysBeforePromotion, Saves.Jobs)],
        },
        game =>
        {
            // Experience is complete from the start, yet the badge is off until the clock has
            // taken a step.
            Assert.False(Home.AlertJob.Active);
            var age = Player.Age;
            game.Tap(TopBar.Play);
            game.Await(() => Player.Age > age);
            game.Tap(TopBar.Pause);
            Assert.Equal(lights, Home.AlertJob.Active);

            // Leaving the main screen and coming back must not change the badge.
            game.Tap(Home.Bank);
            game.GoBack();
            Assert.Equal(lights, Home.AlertJob.Active);
        });

    [Fact]
    public void TheLastJobOfATierUnlocksTheNextTier() => Paused(
        () =>
        {
            // The save is built before the game starts, so the index comes from a catalog loaded
            // here. The player holds the job just below the last of the first tier.
            var last = Marvolt.Content.Catalog.Load().Occupations[0].Elements.Count - 1;
            return Saves.AtJob(last) with { Job = last - 1 };
        },
        game =>
        {
            game.Tap(Home.Occupation);
            game.Tap(Jobs.Buttons[1]);
            // Tapping a locked tier leaves the first tier's list in place.
            Assert.Equal((Resources.Occupations[0], Jobs.Unknown), (Jobs.Container, Jobs.Icons[1].Sprite));

            var last = (Rows.Job)Jobs.Items[^1];
            game.Take(last);
            game.PutRowBack();
            Assert.True(last.Current.Active);
            game.Tap(Jobs.Buttons[1]);
            Assert.Equal((Resources.Occupations[1], Jobs.Unknown), (Jobs.Container, Jobs.Icons[2].Sprite));
        });

    [Fact]
    public void ADoubleTapBuysABusinessOnceAndItCanThenGrow() => Paused(() => Saves.New with { Money = 5_000 }, game =>
    {
        var business = Resources.Business[0];
        game.Tap(Home.Business);
        var row = (Rows.Business)Ventures.Items[0];
        Assert.Equal((0, "0 / 0"), (row.Collected.Value, row.CollectedText.Text));

        // The second tap follows 0.15 seconds after the first, not in the same frame. Level 1
        // afterwards shows that it did not buy again.
        game.Press(row.Button.Component);
        game.Host.Run(0.15f);
        game.Host.Tap(row.Button.Component);
        game.Settle();
        Assert.Equal("Level 1", row.Level.Text);
        Assert.True(Ventures.Items[1].Button.Component.Usable);

        game.Tap(row.Upgrade);
        game.Tap(row.Automatic);
        // One purchase, one upgrade and one manager are all that was paid for.
        AssertMoney(5_000 - business.Upgrade(1) - business.Upgrade(2) - business.Manager);
        // With a manager the row shows a monthly income instead of a sum to collect, and the
        // collect button goes away.
        Assert.Equal(("Level 2", $"{Money.Parse(business.Income(2))} /month"), (row.Level.Text, row.CollectedText.Text));
        Assert.Equal((true, false, false), (row.Manager.Node.Active, row.Collect.Node.Active, row.Automatic.Node.Active));
    });

    [Fact]
    public void BoostersCostMoneyOrAWatchAndThenRest() => Paused(() => Saves.New with { Moral = 10, Health = 10 }, game =>
    {
        game.Tap(TopBar.Health);
        Assert.Equal((false, true), (TopBar.Health.Component.Node.Active, TopBar.Moral.Component.Node.Active));
        var (row, tea) = ((Rows.Booster)Boosters.Items[1], (Booster)Resources.Health.Elements[1]);
        Assert.Equal($"+ {tea.Points}", row.Amount.Text);

        // Two taps in one frame must charge once and start one rest.
        game.TapBoth(row.Button.Component, row.Button.Component);
        AssertMoney(1_000 - tea.Price);
        Assert.Equal(($"+ {tea.Points}%", $"{tea.Days} days"), (row.Amount.Text, row.Remaining.Text));
        Assert.Equal((true, false), (row.Wait.Enabled, row.Purchase.Enabled));

        game.Tap(TopBar.Moral);
        Assert.Equal($"{10 + tea.Points}%", TopBar.HealthPercent.Component.Text);
        // This booster is paid for by watching. Breaking off leaves morale at 10, and a full watch
        // adds its points.
        var advertised = Boosters.Items[0].Button.Component;
        game.Watch(advertised, toTheEnd: false);
        Assert.Equal(10, Player.Moral);
        game.Watch(advertised);
        Assert.Equal(10 + ((Booster)Resources.Moral.Elements[0]).Points, Player.Moral);
        // While the booster rests, a tap must not open the advertisement notice again.
        game.Tap(advertised);
        Assert.False(game.Game.Advertisements.Notice.Active);
    });
}
