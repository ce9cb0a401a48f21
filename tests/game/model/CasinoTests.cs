using Trelon.Marvolt;
using Trelon.Tests.Gui;

namespace Trelon.Tests.Game.Model;

public class CasinoTests
{
    [Fact]
    public void ADealPaysForItsOneCard() => Lifetime.Play(life =>
    {
        (int Find, int Turned, bool Multiplied, float Prize, float Moral, bool StillMultiplied)[] deals =
        [
            (2, 2, false, 250, 105, false),
            (2, 2, true, 750, 115, false),
            (5, 5, false, 250, 105, false),
            (2, 5, false, 500, 100, false),
            (2, 5, true, 2500, 100, true),
            (2, 3, true, 0, 90, true),
        ];
        foreach (var deal in deals)
        {
            life.Become(game => game with { Speed = 0, CardMultiplier = true });
            Player.CardStart(deal.Find);
            if (deal.Multiplied) Assert.True(life.Host.Finish(Player.CardMultiply()));

            Assert.Equal("Money Moral", life.Events(() => Player.CardSelect(1, deal.Turned)));
            Assert.Equal("", life.Events(() => Player.CardSelect(0, deal.Find)));
            var saved = Lifetime.Saved;
            Assert.Equal((1000 + deal.Prize, deal.Prize, deal.Moral, deal.StillMultiplied),
                (saved.Money, saved.TotalCards, saved.Moral, saved.CardMultiplier));
        }
    });

    [Fact]
    public void TheDragonTiresSleepsAndRecovers() => Lifetime.Play(life =>
    {
        life.Become(game => game with { Speed = 0, DragonAmount = 2, DragonCounter = 9 });
        Assert.True(Player.DragonTap());
        Player.DragonReward();
        life.Host.RunUntil(() => Player.DragonMultiplier);
        Assert.Equal((true, false), (Player.DragonTap(), Player.DragonTap()));
        Assert.Equal(["Money", ""], Enumerable.Range(0, 2).Select(_ => life.Events(Player.DragonTake)));
        Assert.Equal((1012f, 12f), (Lifetime.Saved.Money, Lifetime.Saved.TotalDragon));

        Player.SetTime(1);
        life.Step(29);
        Assert.Equal((0, true), (Player.DragonAmount, Player.DragonMultiplier));
        life.Step();
        Assert.Equal((100, false), (Player.DragonAmount, Player.DragonMultiplier));
        Player.DragonTap();
        life.Step(2);
        Assert.Equal(101, Player.DragonAmount);
    });

    [Fact]
    public void MoneyNeitherGoesIntoDebtNorOverflows() => Lifetime.Play(life =>
    {
        Assert.Equal((false, true, 0f), (Player.Movement(-1001), Player.Movement(-1000), Player.Money));

        Player.SlotsEarn(3e38f);
        Player.SlotsEarn(float.PositiveInfinity);
        Assert.Equal((float.MaxValue, float.MaxValue), (Lifetime.Saved.Money, Lifetime.Saved.TotalSlots));

        Player.Deposit(3, 3e38f);
        life.Host.UtcNow += TimeSpan.FromDays(8);
        life.Step();
        Assert.Equal(float.MaxValue, Lifetime.Saved.Money);
    });
}
