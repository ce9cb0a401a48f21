using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The character among what they own, and the way to every menu.</summary>
public sealed class Main : Screen<Main>
{
    public const string Positive = "#3FE050";
    public const string Negative = "#E0453F";

    private const float SecondsPerPose = 0.6f;
    private const int WishesTab = 2;

    private float CharSwap;
    private int CharIndex;
    private int CharStep;
    private bool belongingsChanged;

    public required Image Character { get; init; }
    public required Image Companion { get; init; }
    public required Image Mounting { get; init; }

    /// <summary>The first is for no housing, the rest follow the ladder.</summary>
    public required Sprite[] Backgrounds { get; init; }

    /// <summary>The first is for no wardrobe, the rest follow the ladder.</summary>
    public required Char[] Characters { get; init; }

    public required Sprite[] Companions { get; init; }
    public required Sprite[] Mountings { get; init; }

    /// <summary>The monthly balance. The tutorial lifts the node two levels above it.</summary>
    public required Label Income { get; init; }

    public required Button Tasks { get; init; }

    /// <summary>Opens the profile on its wishes.</summary>
    public required Button News { get; init; }

    /// <summary>Opens the job challenge.</summary>
    public required Button Chest { get; init; }

    public required Button Rankings { get; init; }
    public required Button Bank { get; init; }
    public required Button Business { get; init; }
    public required Button Store { get; init; }

    /// <summary>The tutorial lifts its parent.</summary>
    public required Button Occupation { get; init; }

    /// <summary>Opens the casino.</summary>
    public required Button MiniGames { get; init; }

    public required Button Advertisement { get; init; }

    /// <summary>One per need. The tutorial lifts the parents of the first two.</summary>
    public required Button[] Amenities { get; init; }

    public required Node AlertTask { get; init; }
    public required Node AlertJob { get; init; }
    public required Node AlertChallenge { get; init; }
    public required MoneyFountain Fountain { get; init; }

    public override Style[] Styles => [GUI.Header];

    public static async Task Open()
    {
        Instance.ShowJobBadge();
        Instance.AlertTask.Enabled = Resources.Needs.Any(Player.CanClaim);
        await Instance.Root(configure: Player.ShowAd);
        Trelon.Advertisement.ShowBanner();
        if (Player.Playing && Player.HasDaily) await Rewards.Open();
    }

    public override void Initialize(Configuration configuration)
    {
        foreach (var (button, need) in Amenities.Zip(Resources.Needs)) button.OnTap(() => Need.Open(need, null));
        Occupation.OnTap(() => UI.Occupation.Instance.Open(Player.Job?.Parent ?? Resources.Occupations[0], null));
        Tasks.OnTap(UI.Tasks.Open);
        MiniGames.OnTap(Casino.Open);
        Rankings.OnTap(Ranking.Open);
        Bank.OnTap(UI.Bank.Open);
        Business.OnTap(() => UI.Business.Open());
        Store.OnTap(() => UI.Store.Open(0));
        News.OnTap(() => Profile.Open(WishesTab, null));
        Chest.OnTap(Mission.Open);
        Advertisement.OnTap(WatchForMoney);
        Player.OnDaily.Register(ShowJobBadge);

        // Ruin can strike while the screen is on show. It reckons the new balance only after its events, so this waits a frame.
        Player.OnAmenity.Register(() => belongingsChanged = true);
    }

    protected override void OnActivated() => ShowBelongings();

    protected override void OnFrame()
    {
        if (belongingsChanged) ShowBelongings();
        var poses = Characters[CharIndex].Sprites;
        CharSwap += Clock.Delta;
        if (CharSwap >= SecondsPerPose)
        {
            CharSwap -= SecondsPerPose;
            CharStep = (CharStep + 1) % poses.Length;
        }

        Character.Sprite = poses[CharStep];
        AlertChallenge.Enabled = Player.ChallengeState is Player.ChallengeStates.None or Player.ChallengeStates.Claimable;
    }

    private void ShowBelongings()
    {
        belongingsChanged = false;
        Income.Text = Captions.PerMonth(Player.Income);
        Income.Colour = Common.Color(Player.Income < 0 ? Negative : Positive);
        if (!Player.Loaded) return;

        GUI.Instance.Background.Sprite = Backgrounds[Math.Min(Owned(NeedTitles.Housing) + 1, Backgrounds.Length - 1)];
        ShowAnimal(Companion, Companions, Owned(NeedTitles.Companion));
        ShowAnimal(Mounting, Mountings, Owned(NeedTitles.Mounting));
        (CharSwap, CharStep) = (0, 0);
        CharIndex = Math.Min(Owned(NeedTitles.Wardrobe) + 1, Characters.Length - 1);
        Character.Sprite = Characters[CharIndex].Sprites[0];
    }

    private static int Owned(string need) => Player.AmenityIndex(Resources.Need(need));

    private static void ShowAnimal(Image image, Sprite[] ladder, int rung)
    {
        image.Sprite = rung == Player.None ? null : ladder[Math.Min(rung, ladder.Length - 1)];
        image.Colour = image.Sprite is null ? Colour.Clear : Colour.White;
    }

    /// <summary>Lit without a job, or when the next one has been earned; the last job has none after it.</summary>
    private void ShowJobBadge() =>
        AlertJob.Enabled = Player.Job is not { } job ||
            (job != Resources.Jobs[^1] && Player.Experience(job) > Rules.Career.DaysBeforePromotion);

    private async void WatchForMoney()
    {
        if (await Trelon.Advertisement.ShowReward() is null) return;
        Player.Movement(Rules.Advertisements.MainScreenMoney);
        Fountain.Create(MoneyFountain.Burst);
    }

    /// <summary>One look of the character, as its poses in order.</summary>
    public readonly record struct Char(Sprite[] Sprites);
}
