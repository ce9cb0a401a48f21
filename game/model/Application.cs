using Trelon.Core;
using Trelon.Kernel;
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt;

/// <summary>Holds the catalog, starts the game and gives the simulation its frames. Its node is always active.</summary>
public sealed class Application : Control<Application>
{
    private const float StartUpPause = 1;
    private const int FrameRate = 60;

    private bool interfaceIsUp;

    public override string Name => "Marvolt";
    public override float Version => 0.1f;
    public override long Build => 0;
    public override string Description => "";
    public override string Author => "Trelon Games";

    public required Cutscene Cutscene { get; init; }
    public required Attribute Moral { get; init; }
    public required Attribute Health { get; init; }

    /// <summary>In the order of <see cref="NeedTitles.All"/>.</summary>
    public required IReadOnlyList<Need> Needs { get; init; }

    public required IReadOnlyList<Occupation> Occupations { get; init; }
    public required Businesses Businesses { get; init; }
    public required IReadOnlyList<Deposit> Deposits { get; init; }
    public required IReadOnlyList<Premium> Premiums { get; init; }

    public IReadOnlyList<Amenity> Amenities { get; private set; } = [];
    public IReadOnlyList<Knowledge> Knowledges { get; private set; } = [];

    /// <summary>Those of moral, then those of health.</summary>
    public IReadOnlyList<Booster> Boosters { get; private set; } = [];

    /// <summary>The job ladder, tier after tier.</summary>
    public IReadOnlyList<Job> Jobs { get; private set; } = [];

    /// <summary>Called once, when the scene stands.</summary>
    public static new void Initialize()
    {
        Register();
        Instance.Init();
        Initialization.Entry();
        Player.SetAsideUnplayableSave();
        Instance.Execute();
    }

    /// <summary>Derives the flat lists of the catalog.</summary>
    public void Init()
    {
        Boosters = [.. Moral.Elements.Concat(Health.Elements).OfType<Booster>()];
        Amenities = [.. Needs.SelectMany(need => need.Ladder)];
        Knowledges = [.. Amenities.OfType<Knowledge>()];
        Jobs = [.. Occupations.SelectMany(occupation => occupation.Elements).OfType<Job>()];
    }

    /// <summary>Brings up the interface and the title screen, while the player is being signed in.</summary>
    public async void Execute()
    {
        await Task.Delay(StartUpPause);
        Display.SetResolution(Display.Width / 2, Display.Height / 2, fullScreen: true);
        Display.VerticalSync = false;
        Display.TargetFrameRate = FrameRate;
        await GUI.Enter();

        var signIn = PlayServices.Initialize();
        await Loader.Open();
        interfaceIsUp = true;
        if (Player.SaveWasSetAside) StorageNotices.TellOfUnplayableSave();

        // The task can't be asked: one that nobody has awaited yet reads as pending even when it is over.
        if (!PlayServices.Initialized) await Loader.Delay();
        await Loader.Resolve(await signIn);
    }

    protected override void OnFrame()
    {
        Player.Tick(Clock.Delta);
        if (interfaceIsUp) StorageNotices.TellOfNewTroubles();
    }
}
