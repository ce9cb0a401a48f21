using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The slot machine. Its bet level and enhanced spins aren't saved.</summary>
public sealed partial class MiniGames : Menu<MiniGames>
{
    public const int UsualBet = 5;

    private const int LowestBet = 1;
    private const int HighestBet = 9;
    private const float BannerDuration = 1;
    private const float IconFadeDuration = 0.1f;

    /// <summary>The symbols. The last is drawn when no other is.</summary>
    public required Combo[] Combos { get; init; }

    public required Button Minus { get; init; }
    public required Button Plus { get; init; }
    public required Button Max { get; init; }
    public required Label Bet { get; init; }

    /// <summary>The banner of a win.</summary>
    public required Widget Won { get; init; }

    public required Label WonAmmount { get; init; }
    public required Widget EnhancedIcon { get; init; }
    public required Button Play { get; init; }

    /// <summary>Offers luckier spins for an advertisement.</summary>
    public required Button Enhancer { get; init; }

    /// <summary>Offers money for an advertisement.</summary>
    public required Button Reward { get; init; }

    public required Button Info { get; init; }
    public required MoneyFountain Fountain { get; init; }

    public int BetLevel { get; private set; } = UsualBet;

    /// <summary>Luckier spins left.</summary>
    public int Enhanced { get; private set; }

    public bool Spinning { get; private set; }
    public float Slice => SlotOdds.Slice(Player.Job, Player.Money);

    private float Stake => Slice * BetLevel;

    public static Task Open()
    {
        var machine = Instance;
        if (machine.Enhanced > 0) machine.EnhancedIcon.Enable();
        else machine.EnhancedIcon.Disable();
        machine.SetBet(UsualBet);
        machine.Shuffle();
        machine.Won.Disable();
        return machine.Root();
    }

    public override void Initialize(Configuration configuration)
    {
        Minus.OnTap(() => SetBet(BetLevel - 1));
        Plus.OnTap(() => SetBet(BetLevel + 1));
        Max.OnTap(() => SetBet(HighestBet));
        Reward.OnTap(WatchForMoney);
        Play.OnTap(() => GUI.Blocking(Spin));
        Enhancer.OnTap(WatchForLuck);
        Info.OnTap(UI.Combos.Open);
        Player.OnMoney.Register(() => Context.Branch(ShowStakeAtRest));
    }

    private static async void WatchForMoney()
    {
        if (await Advertisement.ShowReward() is not null) Player.Movement(Rules.Advertisements.SlotMachineMoney);
    }

    private async void WatchForLuck()
    {
        if (Enhanced > 0 || await Advertisement.ShowReward() is null) return;
        Enhanced = Rules.Advertisements.EnhancedSpins;
        EnhancedIcon.Show(progressor: Progressor.Showing(IconFadeDuration)).Detach();
    }

    private void SetBet(int level)
    {
        BetLevel = Math.Clamp(level, LowestBet, HighestBet);
        Bet.Text = Money.Parse(Stake);
    }

    private async void ShowStakeAtRest()
    {
        await Task.While(() => Spinning);
        Bet.Text = Money.Parse(Stake);
    }

    private async Task Spin()
    {
        // Set before paying, so that the stake on show stays the one being played for.
        Spinning = true;
        var paid = Player.Movement(-Stake);
        if (paid) await Roll();
        Spinning = false;
        if (!paid) return;

        if (SlotOdds.Wins(First, Second, Third)) await PayOut();
        if (Enhanced > 0 && --Enhanced == 0)
            Context.Branch(() => EnhancedIcon.Hide(progressor: Progressor.Hiding(IconFadeDuration)).Detach());
    }

    // A win is reckoned from the money that is left after the stake.
    private async Task PayOut()
    {
        var win = Math.Min(Stake * First.Multiplier, float.MaxValue);
        Player.SlotsEarn(win);
        Fountain.Create(MoneyFountain.Burst);
        WonAmmount.Text = Money.Parse(win);
        await Won.Show();
        await Task.Delay(BannerDuration);
        await Won.Hide();
    }

    /// <summary>A symbol, known by its icon. Three in a line pay <paramref name="Multiplier"/> times the stake.</summary>
    /// <param name="Chance">It takes part in a draw when this is at least the draw's random value.</param>
    public readonly record struct Combo(float Multiplier, float Chance, Sprite Icon);
}
