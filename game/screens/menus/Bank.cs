/*
 * Keeps one row per bank term in step with Player.Bank: without a deposit each row offers its
 * term, and with one just its own row stays, showing a countdown. Initialize hooks up the taps and
 * the bank event, which fades the rows while the screen is active and otherwise switches them at
 * once. Open sets the rows before it shows the screen, and OnFrame writes the countdown.
 */
using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>Offers the bank's terms, or counts down the one deposit that runs.</summary>
public sealed class Bank : Menu<Bank>
{
    /// <summary>
    /// The row and second last written, so that OnFrame sets the text only when one of them
    /// changes.
    /// </summary>
    private (int Row, long Seconds)? countdownShown;

    /// <summary>One per <see cref="BankTerm"/>.</summary>
    public required Item[] Items { get; init; }

    private static int RunningRow => Player.Bank.Type == Player.None ? Player.None : BankTerm.Position(Player.Bank.Type);

    public static Task Open()
    {
        Instance.SwitchRows();
        return Instance.Root();
    }

    public override void Initialize(Configuration configuration)
    {
        Player.OnBank.Register(() =>
        {
            if (Active) AnimateRows();
            else SwitchRows();
        });

        foreach (var (type, term) in BankTerm.All.Index())
        {
            Items[type].Button.Component.OnTap(() =>
            {
                // Tested at each tap, because the handler stays registered while a deposit runs.
                if (RunningRow == Player.None) Deposit.Open(type, term.Percent).Detach();
            });
        }
    }

    protected override void OnFrame()
    {
        if (RunningRow == Player.None) return;
        var countdown = (Row: RunningRow, Seconds: Player.BankRemaining / TimeSpan.MillisecondsPerSecond);
        if (countdown == countdownShown) return;
        countdownShown = countdown;
        Items[countdown.Row].Remaining.Component.Text = Countdown(countdown.Seconds);
    }

    /// <summary>
    /// Each unit is a running total, so zeros in the middle are kept: 86400 gives 1:00:00:00, 93784
    /// gives 1:02:03:04, and 59 gives 59.
    /// </summary>
    private static string Countdown(long seconds)
    {
        var (minutes, hours, days) = (seconds / 60, seconds / 60 / 60, seconds / TimeSpan.SecondsPerDay);
        var text = $"{seconds % 60:00}";
        if (minutes > 0) text = $"{minutes % 60:00}:{text}";
        if (hours > 0) text = $"{hours % 24:00}:{text}";
        return days > 0 ? $"{days}:{text}" : text;
    }

    private void SwitchRows()
    {
        foreach (var (row, item) in Items.Index())
        {
            item.Button.Switch(RunningRow == Player.None || RunningRow == row);
            item.Action.Switch(RunningRow == Player.None);
            item.Remaining.Switch(RunningRow == row);
        }
    }

    private void AnimateRows()
    {
        foreach (var (row, item) in Items.Index())
        {
            item.Button.Fade(RunningRow == Player.None || RunningRow == row);
            // When a deposit starts, the other rows fade out whole and keep their labels as they
            // are.
            if (RunningRow == Player.None) item.Remaining.GiveWayTo(item.Action);
            else if (RunningRow == row) item.Action.GiveWayTo(item.Remaining);
        }
    }

    /// <summary>A term's button, with its offer and the countdown that takes the offer's place.</summary>
    public readonly record struct Item(Widget<Button> Button, Widget<Label> Action, Widget<Label> Remaining);
}
