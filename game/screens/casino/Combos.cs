/*
 * Opened by the slot machine's Info button, and hidden again by its own Close button.
 */
using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The slot machine's table of winnings.</summary>
public sealed class Combos : Popup<Combos>
{
    public required Button Close { get; init; }

    public static Task Open() => Instance.Show();

    public override void Initialize(Configuration configuration) => Close.OnTap(() => Hide());
}
