using Combo = Trelon.Marvolt.UI.MiniGames.Combo;

namespace Trelon.Marvolt.UI;

/// <summary>What the slot machine draws and what it is played for, apart from how it looks.</summary>
public static class SlotOdds
{
    private const float JoblessSalary = 100;
    private const float EnhancedBonus = 0.1f;
    private const float CopyDivisor = 3;

    /// <summary>The stake of one bet level, which grows with the player's means.</summary>
    public static float Slice(Job? job, float money) => ((job?.Month ?? JoblessSalary) + money / 2) / 10;

    /// <summary>A symbol that only passes by.</summary>
    public static Combo Passing(Combo[] symbols) => Pick(symbols, Chance.Value, bonus: 0);

    /// <summary>The symbol that a reel stops on. Later reels are given the <paramref name="first"/>, and may copy it.</summary>
    public static Combo Final(Combo[] symbols, Combo? first, bool enhanced)
    {
        var roll = Chance.Value;
        if (first is { } lead && (enhanced ? lead.Chance + EnhancedBonus : lead.Chance / CopyDivisor) >= roll) return lead;
        return Pick(symbols, roll, enhanced ? EnhancedBonus : 0);
    }

    public static bool Wins(Combo first, Combo second, Combo third) => first.Icon == second.Icon && first.Icon == third.Icon;

    private static Combo Pick(Combo[] symbols, float roll, float bonus)
    {
        var picked = symbols[^1];
        Common.RandomLoop(symbols, symbol =>
        {
            if (symbol.Chance + bonus < roll) return true;
            picked = symbol;
            return false;
        });
        return picked;
    }
}
