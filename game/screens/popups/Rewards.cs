using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The cycle of daily rewards.</summary>
public sealed class Rewards : Popup<Rewards>
{
    public required Button Close { get; init; }
    public required Button Claim { get; init; }

    /// <summary>Takes the place of <see cref="Claim"/> while no reward is pending.</summary>
    public required Node ClaimedNote { get; init; }

    /// <summary>
    /// A child for every day, the last day first. The first three children of each are its marks: claimed, claimable, not yet.
    /// </summary>
    public required Node List { get; init; }

    public required MoneyFountain Fountain { get; init; }

    public static async Task Open()
    {
        Context.Branch(async () =>
        {
            await Task.Yield();
            Layout.Rebuild(Instance.List);
        });
        Instance.Refresh();
        await Instance.Show();
    }

    public override void Initialize(Configuration configuration)
    {
        Close.OnTap(() => Hide());
        Claim.OnTap(Take);
    }

    public void Refresh()
    {
        var (days, pending) = (Rules.Daily.Rewards.Count, Player.HasDaily);
        for (var day = 0; day < days; day++)
        {
            var marks = List.Children[days - 1 - day].Children;
            var (claimed, claimable) = (day < Player.DailyIndex, day == Player.DailyIndex && pending);
            marks[0].Enabled = claimed;
            marks[1].Enabled = claimable;
            marks[2].Enabled = !claimed && !claimable;
        }

        Claim.Switch(pending);
        ClaimedNote.Enabled = !pending;
    }

    private async void Take()
    {
        var amount = Rules.Daily.Rewards[Player.DailyIndex];
        Player.ClaimDaily();
        Fountain.Create(MoneyFountain.Burst);
        Refresh();
        if (await AlertBonus.Display(Money.Parse(amount))) Fountain.Create(MoneyFountain.Burst);
    }
}
