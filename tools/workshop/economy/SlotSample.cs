using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Economy;

/// <summary>Many spins at the usual bet level: the share of stakes paid back, and the share of spins won.</summary>
internal sealed record SlotSample(double Return, double WinRate)
{
    public static SlotSample Draw(int spins, bool enhanced)
    {
        Chance.Seed(1);
        var symbols = MiniGames.Instance.Combos;
        var (wins, multipliers) = (0, 0.0);
        for (var spin = 0; spin < spins; spin++)
        {
            var first = SlotOdds.Final(symbols, null, enhanced);
            var (second, third) = (SlotOdds.Final(symbols, first, enhanced), SlotOdds.Final(symbols, first, enhanced));
            if (!SlotOdds.Wins(first, second, third)) continue;
            wins++;
            multipliers += first.Multiplier;
        }

        // A win multiplies the stake as it stands after paying. Its ratio to the stake paid is the same for any purse.
        var stake = Stake(Rules.Life.StartingMoney);
        return new SlotSample(multipliers / spins * Stake(Rules.Life.StartingMoney - stake) / stake, (double)wins / spins);
    }

    private static float Stake(float money) => SlotOdds.Slice(null, money) * MiniGames.UsualBet;
}
