using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The job ladder, one tier at a time.</summary>
public sealed class Occupation : Lister<Occupation>
{
    private const float LayoutDelay = 0.2f;

    /// <summary>One per tier.</summary>
    public required Button[] Buttons { get; init; }

    /// <summary>One per tier.</summary>
    public required Image[] Icons { get; init; }

    /// <summary>One per tier: on for the tier on show.</summary>
    public required Node[] ShownMarks { get; init; }

    /// <summary>The icon of a tier within reach.</summary>
    public required Sprite Sprite { get; init; }

    /// <summary>The icon of a tier beyond it.</summary>
    public required Sprite Unknown { get; init; }

    public override void Initialize(Configuration configuration) => Player.OnJob.Register(Tiers);

    public override void Configure(Container container)
    {
        base.Configure(container);
        Tiers();
        Layout.MarkForRebuild(Holder);
        Refresh().Detach();
    }

    /// <summary>Opens the tiers up to that of the next job.</summary>
    public void Tiers()
    {
        if (Container is null) return;
        var tiers = Resources.Occupations;
        var shown = tiers.IndexOf(Container);
        var reach = tiers.IndexOf(Resources.Jobs[Math.Min(Player.JobIndex + 1, Resources.Jobs.Count - 1)].Parent);
        foreach (var (tier, occupation) in tiers.Index())
        {
            Buttons[tier].Reset();
            ShownMarks[tier].Enabled = tier == shown;
            Icons[tier].Sprite = tier > reach ? Unknown : Sprite;
            if (tier <= reach && tier != shown) Buttons[tier].OnTap(() => Open(occupation, Captions.Paging(shown, tier)));
        }
    }

    /// <summary>Lays the list out once more when its rows have settled. Completes at once.</summary>
    public Task Refresh()
    {
        Context.Branch(async () =>
        {
            await Task.Delay(LayoutDelay);
            Layout.Rebuild(Holder);
            Layout.Rebuild(Holder.Parent!);
        });
        return default;
    }
}
