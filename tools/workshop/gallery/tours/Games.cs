/*
 * Enters the casino from the main screen once for each game and goes back after it. Slots and
 * cards depend on chance, so Repeat tries them until the wanted outcomes have come, and throws if
 * they don't; the dragon needs only a fixed number of taps. Tour turns such an exception into a
 * fault.
 */
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>The casino's three games, each played until it has shown all its outcomes.</summary>
internal static class Games
{
    /// <summary>So many tries that only a fault can use them up.</summary>
    private const int Patience = 200;

    public static void Walk(Visit visit)
    {
        var casino = Casino.Instance;
        visit.Tap(Main.Instance.MiniGames);
        visit.Shoot("casino");
        visit.Tap(casino.Slots);
        Slots(visit);
        visit.Game.GoBack();
        visit.Tap(Main.Instance.MiniGames, casino.Dragon);
        Hoard(visit);
        visit.Game.GoBack();
        visit.Tap(Main.Instance.MiniGames, casino.Cards);
        CardTable(visit);
        visit.Game.GoBack();
    }

    private static void Slots(Visit visit)
    {
        var machine = MiniGames.Instance;
        visit.Shoot("slots");
        visit.Tap(machine.Info);
        visit.Shoot("slots-prizes");
        visit.Tap(Combos.Instance.Close);
        visit.Game.Watch(machine.Enhancer);
        visit.Game.Press(machine.Play);
        // Half the delay catches the reels in the middle of the spin.
        visit.Host.Run(MiniGames.Delay / 2);
        visit.Shoot("slots-spinning");

        // Each attempt judges the spin begun before it, the first one being that pressed above.
        // Without a win it tops up the money if that is short, and spins again.
        Repeat("a win", () =>
        {
            visit.Host.RunUntil(() => machine.Won.Enabled || !GUI.Blocker.Executing);
            if (machine.Won.Enabled) return true;
            if (Player.Money < Rules.Advertisements.SlotMachineMoney) visit.Game.Watch(machine.Reward);
            visit.Game.Press(machine.Play);
            return false;
        });
        visit.Host.Run(seconds: 0.8f);
        visit.Shoot("slots-win");
        visit.Game.Settle();
    }

    private static void Hoard(Visit visit)
    {
        var dragon = Dragon.Instance;
        visit.Shoot("dragon");
        visit.Game.Watch(dragon.Multiplier);
        for (var tap = 0; tap < Rules.Dragon.Taps; tap++) visit.Game.Press(dragon.Press);
        visit.Shoot("dragon-tapped");
        // The dragon is pictured asleep only after its fountain has run dry.
        visit.Host.RunUntil(() => dragon.Fountain.Templates.Count == 0);
        visit.Shoot("dragon-asleep");
    }

    private static void CardTable(Visit visit)
    {
        var table = Cards.Instance;
        visit.Shoot("cards");
        HashSet<string> unseen = ["match", "secret", "miss"];
        Repeat("every outcome of a card", () =>
        {
            visit.Tap(table.Buttons[1]);
            var type = Player.CardSelectedType;
            // A match is tested first, so a secret card that is also the one to find counts as a
            // match.
            var outcome = type == Player.CardFind ? "match" : type == Rules.Cards.Secret ? "secret" : "miss";
            // Remove is true only the first time: miss, miss, match, secret gives three pictures
            // in four tries.
            if (unseen.Remove(outcome)) visit.Shoot($"cards-{outcome}");
            visit.Tap(table.Restart);
            return unseen.Count == 0;
        });
    }

    /// <summary>
    /// Any stops at the first attempt that returns true, so no try is made after success.
    /// </summary>
    private static void Repeat(string goal, Func<bool> attempt)
    {
        if (!Enumerable.Range(0, Patience).Any(_ => attempt()))
            throw new TimeoutException($"{Patience} tries didn't bring {goal}.");
    }
}
