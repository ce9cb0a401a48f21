/*
 * Fills a list row for one job: its monthly pay, the needs it asks for, the experience wanted in
 * the job below, and whether the player holds it. Initialize writes these parts, and the handlers
 * set up in the constructor later redraw just the ones their player event touches. Title, icon and
 * button fades are left to Ownable's OnUpdate. Standing and marks are read from Player at each
 * redraw, so the row keeps no copy that could go stale.
 */
namespace Trelon.Marvolt.UI.Items;

public sealed class Job : Ownable
{
    public Job()
    {
        Follow(Player.OnJob, () =>
        {
            OnUpdate(State());
            ShowStanding();
        });
        Follow(Player.OnAmenity, ShowRequirements);
        Follow(Player.OnDaily, () =>
        {
            ShowPrevious();
            ShowExperience();
            ShowReach();
        });
    }

    public required Label Month { get; init; }

    /// <summary>The mark on the job that the player holds.</summary>
    public required Node Current { get; init; }

    public required Label Experience { get; init; }
    public required Requirement Nutrients { get; init; }
    public required Requirement Housing { get; init; }
    public required Requirement Clothing { get; init; }
    public required Requirement Knowledge { get; init; }
    public required Requirement Companion { get; init; }
    public required Requirement Mounting { get; init; }

    /// <summary>The line for the experience needed in the job below.</summary>
    public required Requirement Previous { get; init; }

    /// <summary>The mark of a requirement that isn't met.</summary>
    public required Sprite Required { get; init; }

    /// <summary>The mark of one that is.</summary>
    public required Sprite Fullfiled { get; init; }

    /// <summary>Offers experience for an advertisement.</summary>
    public required Button SpeedUp { get; init; }

    /// <summary>
    /// The cast lets a null Element through, so code that may run without one must check Element
    /// first.
    /// </summary>
    private Marvolt.Job Shown => (Marvolt.Job)Element!;

    /// <summary>Fills the line for rung <paramref name="required"/> of the need titled <paramref name="name"/>.</summary>
    public void Config(Requirement requirement, int required, string name)
    {
        var need = Resources.Need(name);
        Common.Localize(requirement.Name, required == Player.None ? Translations.Nothing : need.Ladder[required].Name());
        // A higher rung also satisfies a lower demand: with rung 2 asked, index 1 gives the unmet
        // mark, and 2 or 3 the met one.
        requirement.Required.Sprite = Player.AmenityIndex(need) < required ? Required : Fullfiled;
    }

    protected override void Initialize()
    {
        ShowRequirements();
        ShowPrevious();
        ShowExperience();
        ShowStanding();
        // Reset comes first so that filling the row again doesn't stack a second WorkFaster on the
        // same button.
        SpeedUp.Reset().OnTap(WorkFaster);
    }

    protected override void OnExecute() => Player.Work(Shown);

    private async void WorkFaster()
    {
        await Player.AddExperience();
        // The row may have lost its element during the wait, and ShowPrevious can't run without
        // one.
        if (Element is not null) ShowPrevious();
    }

    private void ShowStanding()
    {
        Month.Text = State() == States.Unknown ? Captions.Hidden : Money.Parse(Shown.Month);
        Current.Enabled = Shown == Player.Job;
        ShowReach();
    }

    private void ShowRequirements()
    {
        var asked = Shown.Requirements;
        Config(Nutrients, asked.Nutrients, NeedTitles.Nutrients);
        Config(Housing, asked.Housing, NeedTitles.Housing);
        Config(Clothing, asked.Clothing, NeedTitles.Wardrobe);
        Config(Knowledge, asked.Knowledge, NeedTitles.Knowledge);
        Config(Companion, asked.Companion, NeedTitles.Companion);
        Config(Mounting, asked.Mounting, NeedTitles.Mounting);
    }

    private void ShowPrevious()
    {
        // The first job has index 0, so this asks for -1 and gets null, which is written as
        // nothing needed; index 3 gives job 2.
        var below = Resources.Jobs.ElementAtOrDefault(Resources.Jobs.IndexOf(Shown) - 1);
        var seasoned = Player.IsSeasonedFor(Shown);
        if (below is null) Common.Localize(Previous.Name, Translations.Nothing);
        else Common.Localize(Previous.Name, Translations.PreviousOccupation, below.Name());
        Previous.Required.Sprite = seasoned ? Fullfiled : Required;
        // Speeding up is offered only while experience is still lacking.
        SpeedUp.Switch(!seasoned);
    }

    private void ShowExperience() =>
        Common.Localize(Experience, Translations.MonthAmmount, $"{Player.Experience(Shown) / Rules.Career.DaysInMonth}");

    /// <summary>One line of requirements: the mark that tells whether it is met, and what it asks for.</summary>
    public readonly record struct Requirement(Image Required, Label Name);
}
