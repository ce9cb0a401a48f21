/*
 * Drives the mini games by tapping real buttons and checks the money, sprites and texts that come
 * of it. Each test starts through Paused, so no days pass and money moves only by the test's own
 * actions, until the dragon test starts the clock itself. Spins and cards turn out by chance, so
 * these tests read the outcome from the screen or from Player and work out the expected money or
 * message from that.
 */
using System.Text.RegularExpressions;
using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using static Trelon.Tests.Screens.Play;

namespace Trelon.Tests.Screens;

public class CasinoTests
{
    [Fact]
    public void TheSlotMachinePaysForWhatStopsOnItsLine() => Paused(() => Saves.New with { Money = 10_000 }, game =>
    {
        // A slice of the bet is (100 + 10,000 / 2) / 10 = 510. The bet opens at five slices
        // (2,550), tops out at nine (4,590), where Plus adds nothing, and stops at one (510)
        // however often Minus is pressed.
        var machine = MiniGames.Instance;
        game.Tap(Home.MiniGames);
        game.Tap(Casino.Instance.Slots);
        Assert.Equal("2,550", machine.Bet.Text);
        game.Tap(machine.Max);
        game.Tap(machine.Plus);
        Assert.Equal("4,590", machine.Bet.Text);
        for (var tap = 0; tap < 9; tap++) game.Press(machine.Minus);
        Assert.Equal("510", machine.Bet.Text);

        game.Tap(machine.Info);
        game.Tap(Combos.Instance.Close);
        game.Watch(machine.Reward);
        AssertMoney(11_000);

        game.Watch(machine.Enhancer);
        var outcomes = new HashSet<bool>();
        // Spins at least four times, then on until both a win and a loss have been seen, so
        // neither branch of the payout goes unchecked.
        for (var spin = 0; spin < 4 || outcomes.Count < 2; spin++)
        {
            Assert.Equal(spin < Rules.Advertisements.EnhancedSpins, machine.EnhancedIcon.Active);
            var left = Player.Money - Stake(Player.Money);
            // Both taps land in one frame and must start one spin only, or the stake would be
            // taken twice.
            game.TapBoth(machine.Play, machine.Play);

            var line = machine.Slots.Select(reel => reel.Children[MiniGames.PayLine].Get<Image>()!.Sprite).Distinct().ToArray();
            // Only a line with a single distinct sprite wins. Single also fails the test if that
            // symbol has no combo or more than one.
            var multiplier = line is [var symbol] ? machine.Combos.Single(combo => combo.Icon == symbol).Multiplier : 0;
            // The prize is reckoned from the money left after the stake, not from the stake paid.
            // With 11,000 the stake is 560, which leaves 10,440, and the multiplier then applies
            // to a slice of 532.
            AssertMoney(left + Stake(left) * multiplier);
            Assert.Equal(Money.Parse(Stake(Player.Money)), machine.Bet.Text);
            outcomes.Add(multiplier > 0);
        }

        static float Stake(float money) => (100 + money / 2) / 10;
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeAlikePayNoMoreThanThePrizesPromise(bool largest) => Paused(() => Saves.New with { Money = 1_000_000_000 }, game =>
    {
        var machine = MiniGames.Instance;
        game.Tap(Home.MiniGames);
        game.Tap(Casino.Instance.Slots);
        game.Tap(machine.Info);
        var promise = Driver.Texts.Single(text => text.StartsWith("Three alike", StringComparison.Ordinal));
        // Without a share named, the promise is the whole bet.
        var shares = Regex.Matches(promise, @"(\d+)%").Select(share => float.Parse(share.Groups[1].Value) / 100).ToArray() is [_, _] named
            ? named
            : [1f, 1f];
        game.Tap(Combos.Instance.Close);
        if (largest) game.Tap(machine.Max);
        else
            for (var tap = 0; tap < 9; tap++) game.Press(machine.Minus);

        var won = 0f;
        for (var spin = 0; won == 0; spin++)
        {
            Assert.True(spin < 100, "The machine never paid.");
            // Stake and remainder are read before the spin, because the slice follows the player's
            // money and changes with it.
            var (stake, left) = (machine.Slice * machine.BetLevel, Player.Money - machine.Slice * machine.BetLevel);
            game.TapBoth(machine.Play, machine.Play);
            won = Player.Money - left;
            if (won == 0) continue;

            var symbol = machine.Slots[0].Children[MiniGames.PayLine].Get<Image>()!.Sprite;
            var multiplier = machine.Combos.Single(combo => combo.Icon == symbol).Multiplier;
            // The first share belongs to the smallest bet and the second to the largest. Dividing
            // by stake times multiplier gives the share really paid, compared to three decimals.
            Assert.Equal(shares[largest ? 1 : 0], won / (stake * multiplier), 3);
        }
    });

    [Fact]
    public void ADealTurnsOneCardAndOutlastsLeavingTheTable() => Paused(() => Saves.New, game =>
    {
        var table = Cards.Instance;
        SitDown();
        game.Watch(table.Reward);
        Assert.Equal((true, false), (Player.CardMultiplier, table.Reward.Node.Active));

        // Two different cards are tapped in one frame. Only the first tap counts, so the card at
        // index 1 turns and the one at index 0 stays empty.
        game.TapBoth(table.Buttons[1], table.Buttons[0]);
        var turned = Faces();
        Assert.Equal([table.Sprites[Player.CardFind], table.Empty, table.Sprites[Player.CardSelectedType]], turned[..3]);
        // The life starts with 1,000, so the money after the deal tells which of the three
        // outcomes came up, and with it the message to expect after returning.
        var outcome = Player.Money switch
        {
            1_750 => Translations.FoundDialogue,
            3_500 => Translations.SecretDialogue,
            _ => Translations.NotFoundDialogue,
        };

        game.LeaveToTitle();
        game.EnterLife();
        SitDown();
        Assert.Equal(turned, Faces());
        Assert.Contains(outcome.Parse(), Driver.Texts);

        game.Tap(table.Restart);
        Assert.All(table.Images, card => Assert.Same(table.Empty, card.Sprite));
        Assert.Equal((true, false), (table.Reward.Node.Active, table.Bubble.Active));

        Sprite?[] Faces() => [table.Search.Sprite, .. table.Images.Select(card => card.Sprite)];

        void SitDown()
        {
            game.Tap(Home.MiniGames);
            game.Tap(Casino.Instance.Cards);
        }
    });

    [Fact]
    public void TheDragonGivesGoldUntilItDozesOffAndWakesLater() => Paused(() => Saves.New with { DragonAmount = 3 }, game =>
    {
        var dragon = Dragon.Instance;
        game.Tap(Home.MiniGames);
        game.Tap(Casino.Instance.Dragon);
        game.Tap(dragon.Press);
        game.Watch(dragon.Multiplier);
        for (var tap = 0; tap < 5; tap++) game.Press(dragon.Press);
        Assert.Equal(("22", 2, dragon.Closed), (dragon.Ammount.Text, dragon.Fountain.Templates.Count, dragon.Character.Sprite));

        game.Tap(dragon.Take);
        AssertMoney(1_022);
        Assert.Equal(("0", false), (dragon.Ammount.Text, dragon.Multiplier.Node.Active));

        // The life starts paused, so the clock has to be started here before the dragon can wake.
        game.Tap(TopBar.Play);
        game.Await(() => dragon.Character.Sprite == dragon.Opened);
        Assert.Equal((30, 1, true), (Player.Age, dragon.Slider.Value, dragon.Multiplier.Node.Active));
    });
}
