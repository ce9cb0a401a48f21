/*
 * Leads to the three games, each button starting its game's Open without waiting for it.
 */
using Trelon.Core;

namespace Trelon.Marvolt.UI;

public sealed class Casino : Menu<Casino>
{
    public required Button Slots { get; init; }
    public required Button Dragon { get; init; }
    public required Button Cards { get; init; }

    public static Task Open() => Instance.Root();

    public override void Initialize(Configuration configuration)
    {
        Slots.OnTap(MiniGames.Open);
        // Qualified, because plain Dragon and Cards mean the buttons here.
        Dragon.OnTap(UI.Dragon.Open);
        Cards.OnTap(UI.Cards.Open);
    }
}
