/*
 * Runs the card, dragon and slots games on state held in the saved game. A deal opens with
 * CardStart and pays out once in CardSelect, while dragon taps gather gold in DragonEarn until
 * DragonTake moves it to Money. The simulation's Step calls RestDragon, which wears down the
 * multiplier and restores taps. The running totals go through Add, so they are clamped like Money.
 */
namespace Trelon.Marvolt;

public static partial class Player
{
    public static int CardFind => Game.CardFind;
    public static int CardSelected => Game.CardSelected;
    public static int CardSelectedType => Game.CardSelectedType;
    public static bool CardMultiplier => Game.CardMultiplier;
    public static int DragonAmount => Game.DragonAmount;
    public static int DragonCounter => Game.DragonCounter;
    public static bool DragonMultiplier => Game.DragonMultiplier;
    public static int DragonRemaining => Game.DragonRemaining;
    public static float DragonEarn => Game.DragonEarn;
    public static float TotalSlots => Game.TotalSlots;
    public static float TotalDragon => Game.TotalDragon;
    public static float TotalCards => Game.TotalCards;

    /// <summary>Deals, with <paramref name="card"/> as the type to find. An unused multiplier is lost.</summary>
    public static void CardStart(int card)
    {
        Game.CardFind = card;
        Game.CardSelected = None;
        Game.CardSelectedType = None;
        Game.CardMultiplier = false;
        Save();
    }

    /// <summary>Turns the deal's one card. The outcome may move moral past either of its bounds.</summary>
    public static void CardSelect(int index, int type)
    {
        // CardSelected holds its index until the next CardStart, so a second card of the same deal
        // pays nothing.
        if (CardSelected != None) return;
        Game.CardSelected = index;
        Game.CardSelectedType = type;

        var prize = Rules.Cards.Miss;
        // The match is tested first, so a secret card that is also the type to find pays as a
        // match. Only a match clears the multiplier here; otherwise the flag waits for CardStart.
        if (type == CardFind)
        {
            prize = CardMultiplier ? Rules.Cards.MultipliedMatch : Rules.Cards.Match;
            Game.CardMultiplier = false;
        }
        else if (type == Rules.Cards.Secret)
        {
            prize = CardMultiplier ? Rules.Cards.MultipliedSecretCard : Rules.Cards.SecretCard;
        }

        Earn(prize.Money);
        Add(ref Game.TotalCards, prize.Money);
        Game.Moral += prize.Moral;
        Save();
        Raise(OnMoney, OnMoral);
    }

    /// <summary>Offers the multiplier for an advertisement, and tells whether it is on afterwards.</summary>
    public static async Task<bool> CardMultiply()
    {
        if (CardMultiplier) return true;
        if (await Advertisement.ShowReward() is null) return false;
        Game.CardMultiplier = true;
        Save();
        return true;
    }

    /// <summary>False when the dragon has no taps left.</summary>
    public static bool DragonTap()
    {
        if (DragonAmount == 0) return false;
        Game.DragonAmount--;
        Add(ref Game.DragonEarn, DragonMultiplier ? Rules.Dragon.MultipliedGold : Rules.Dragon.Gold);
        // The sleep starts at zero, from which RestDragon counts the steps to a refill.
        if (DragonAmount == 0) Game.DragonCounter = 0;
        Save();
        return true;
    }

    public static void DragonTake()
    {
        if (DragonEarn == 0) return;
        Earn(DragonEarn);
        Add(ref Game.TotalDragon, DragonEarn);
        Game.DragonEarn = 0;
        Save();
        Raise(OnMoney);
    }

    /// <summary>Offers the dragon's multiplier for an advertisement.</summary>
    public static async void DragonReward()
    {
        if (DragonMultiplier || await Advertisement.ShowReward() is null) return;
        Game.DragonMultiplier = true;
        // Counted in steps, not taps; a step is a week at fast speed and otherwise a day.
        Game.DragonRemaining = Rules.Dragon.MultipliedSteps;
        Save();
    }

    /// <summary>
    /// A loss is a negative amount. Movement refuses one that would leave a debt: with 50 in hand,
    /// -60 returns false and Money stays at 50.
    /// </summary>
    public static bool SlotsEarn(float money)
    {
        Add(ref Game.TotalSlots, money);
        return Movement(money);
    }

    private static void RestDragon()
    {
        if (DragonMultiplier && --Game.DragonRemaining <= 0) Game.DragonMultiplier = false;

        // A dragon with taps left regains some each step, but an empty one gets none until
        // StepsAsleep steps have passed, and then all at once.
        if (DragonAmount != 0)
        {
            if (DragonAmount < Rules.Dragon.Taps) Game.DragonAmount += Rules.Dragon.TapsRegainedPerStep;
        }
        else if (++Game.DragonCounter >= Rules.Dragon.StepsAsleep)
        {
            Game.DragonAmount = Rules.Dragon.Taps;
            Game.DragonCounter = 0;
        }
    }
}
