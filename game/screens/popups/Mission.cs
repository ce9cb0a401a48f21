/*
 * Shows the current job challenge and lets the player start it or claim its reward. Refresh
 * redraws what depends on the challenge's state; it runs on opening, after Start or Claim, and
 * from OnFrame once the state differs from the one last drawn. OnFrame also keeps the countdown.
 * The Player owns the challenge, and the popup remembers just the state and the second it last
 * showed, to spare needless redraws.
 */
using Trelon.Core;
using States = Trelon.Marvolt.Player.ChallengeStates;

namespace Trelon.Marvolt.UI;

/// <summary>The job challenge: reach a job within a quarter of an hour.</summary>
public sealed class Mission : Popup<Mission>
{
    /// <summary>
    /// Null until the first frame, so that frame is sure to write the clock.
    /// </summary>
    private long? secondsShown;
    private States? stateShown;

    /// <summary>The <see cref="Rules.Challenge.Rewards"/> as this popup writes them, on every device.</summary>
    public static IReadOnlyList<string> RewardTexts { get; } =
        [.. Rules.Challenge.Rewards.Select(reward => FormattableString.Invariant($"{reward / 1_000:0.00} K"))];

    public required Button Close { get; init; }
    public required Image Icon { get; init; }
    public required Label Job { get; init; }
    public required Label Reward { get; init; }
    public required Label Time { get; init; }

    /// <summary>A child for every challenge, whose second child is its highlight.</summary>
    public required Node List { get; init; }

    public required Button Start { get; init; }
    public required Button Claim { get; init; }
    public required Node RunningNote { get; init; }
    public required Label Success { get; init; }
    public required Label Fail { get; init; }
    public required MoneyFountain Fountain { get; init; }

    public static Task Open()
    {
        Instance.Refresh();
        return Instance.Show();
    }

    public override void Initialize(Configuration configuration)
    {
        Close.OnTap(() => Hide());
        Start.OnTap(() =>
        {
            Player.ChallengeDoStart();
            Refresh();
        });
        Claim.OnTap(() =>
        {
            Player.ChallengeDoClaim();
            Fountain.Create(MoneyFountain.Burst);
            Refresh();
        });
    }

    public void Refresh()
    {
        for (var tier = 0; tier < RewardTexts.Count; tier++)
            List.Children[tier].Children[1].Enabled = tier == Player.ChallengeIndex;

        var state = Player.ChallengeState;
        stateShown = state;
        // Until a challenge is started the job shown is the one on offer; in the other states it
        // is the challenge's own.
        var job = Resources.Jobs[state == States.None ? Player.ChallengeOffer : Player.ChallengeJob];
        Icon.Sprite = job.Icon;
        Common.Localize(Job, job.Name());
        Start.Switch(state == States.None);
        Claim.Switch(state == States.Claimable);
        Success.Switch(state == States.Success);
        Fail.Switch(state == States.Failed);
        // An index outside the list falls back to the last text, while the loop above then
        // highlights no tier.
        Reward.Text = RewardTexts.ElementAtOrDefault(Player.ChallengeIndex) ?? RewardTexts[^1];
    }

    protected override void OnFrame()
    {
        // The clock moves a challenge on while the popup is open: it is won, lost, or followed by the next.
        if (Player.ChallengeState != stateShown) Refresh();
        var running = RunningNote.Enabled = Player.ChallengeState == States.Running;
        var spent = running ? Player.Now - Player.ChallengeStart : 0;
        // Whole seconds are taken off, so a second that has begun still shows: with a limit of 900
        // seconds and 61,500 ms spent, 900 - 61 = 839, written 13:59. While nothing runs, spent is
        // 0 and the full time shows.
        var seconds = Rules.Challenge.Milliseconds / TimeSpan.MillisecondsPerSecond - spent / TimeSpan.MillisecondsPerSecond;
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        Time.Text = $"{seconds / TimeSpan.SecondsPerMinute:00}:{seconds % TimeSpan.SecondsPerMinute:00}";
    }
}
