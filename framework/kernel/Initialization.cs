/*
 * Drives the start-up of globals from static lists, queues and a stage marker. Entry loads the
 * configuration, then drains a list of initializers and a queue of globals in turn for each phase,
 * and each step hands its item on to the collection of the next phase. The Register overloads read
 * the stage to decide whether a newcomer just waits in a collection or first gets the steps of the
 * phases already over. Steps may themselves register more, so the loops look at their collection
 * afresh each round.
 */
using Trelon.Core;

namespace Trelon.Kernel;

/// <summary>
/// Brings the globals up in three phases. In each, the initializers take their step first, by descending priority, and then
/// the globals, in the order they arrived. Whatever registers late catches up on the steps it missed at once.
/// </summary>
public static class Initialization
{
    private static readonly List<Initializer> Initializers = [];
    private static readonly List<Initializer> Configurers = [];
    private static readonly List<Initializer> Beginers = [];
    private static readonly Queue<Global> InitGlobals = [];
    private static readonly Queue<Global> ConfigGlobals = [];
    private static readonly Queue<Global> BeginGlobals = [];
    /// <summary>
    /// Null until Entry loads it. Registrations before that only store their item and don't read
    /// it.
    /// </summary>
    private static Configuration Configuration = null!;
    private static int Priority;
    private static Stage Initialized;

    /// <summary>
    /// Declared in running order, because registrations compare stages with &lt;= and &gt;=. A new
    /// stage has to go in at its place in time.
    /// </summary>
    private enum Stage
    {
        NotStarted,
        Initializers,
        InitGlobals,
        Configurers,
        ConfigGlobals,
        Beginers,
        BeginGlobals,
        Started,
    }

    /// <summary>Runs the start-up, once, after the scene has been built.</summary>
    public static void Entry()
    {
        // The stage leaves NotStarted with the first phase and never returns to it, so a second
        // call throws. A failure to load the configuration comes earlier and leaves the stage as
        // it was.
        if (Initialized != Stage.NotStarted)
            throw new Fatal();

        Configuration = Assets.Load<Configuration>(Configuration.AssetName)
            ?? throw new InvalidOperationException($"The asset \"{Configuration.AssetName}\" is missing.");
        // Fills the dictionary that Get reads, so it must come before the first initializer. A
        // name listed twice makes it throw.
        Configuration.Initialize();

        RunInitializers(Stage.Initializers, Initializers, InitializeStep);
        RunGlobals(Stage.InitGlobals, InitGlobals, global => global.Initialize(Configuration), ConfigGlobals);
        RunInitializers(Stage.Configurers, Configurers, ConfigureStep);
        RunGlobals(Stage.ConfigGlobals, ConfigGlobals, global => global.Configure(), BeginGlobals);
        RunInitializers(Stage.Beginers, Beginers, initializer => initializer.Begin());
        RunGlobals(Stage.BeginGlobals, BeginGlobals, global => global.Begin(), next: null);
        Initialized = Stage.Started;
    }

    /// <summary>
    /// Runs the steps whose phase is over and queues the global for the next one. During Beginers,
    /// for example, it is initialized and configured here and then waits in BeginGlobals; after
    /// start-up all three steps run before this returns.
    /// </summary>
    public static void Register(Global global)
    {
        if (Initialized <= Stage.InitGlobals)
        {
            InitGlobals.Enqueue(global);
            return;
        }

        global.Initialize(Configuration);
        if (Initialized <= Stage.ConfigGlobals)
        {
            ConfigGlobals.Enqueue(global);
            return;
        }

        global.Configure();
        if (Initialized <= Stage.BeginGlobals)
            BeginGlobals.Enqueue(global);
        else
            global.Begin();
    }

    /// <summary>
    /// Such an initializer has no configure or begin hook, but the global it yields still goes
    /// through all three phases.
    /// </summary>
    public static void Register(int priority, Func<Configuration, Global?> init) =>
        Register(new Initializer(priority) { OnInitialize = init });

    public static void Register(Initializer initializer)
    {
        if (Initialized == Stage.NotStarted)
            Initializers.Add(initializer);
        else if (Initialized == Stage.Initializers)
            JoinPhase(initializer, Initializers, InitializeStep);
        else if (Initialized == Stage.InitGlobals)
            InitializeStep(initializer);
        else if (initializer.Initialize(Configuration) is { } global)
            CatchUp(initializer, global);
    }

    /// <summary>
    /// Expects an initializer that has just yielded this global. Each case below places the pair in
    /// the phase under way, with the initializer's step ahead of the global's. ConfigureStep also
    /// lists the initializer for the begin phase, so the first two cases need no begin call.
    /// </summary>
    private static void CatchUp(Initializer initializer, Global global)
    {
        global.Initialize(Configuration);
        // From Beginers on, the configure phase is over for both, so neither would get this step
        // from a loop.
        if (Initialized >= Stage.Beginers)
        {
            initializer.Configure();
            global.Configure();
        }

        switch (Initialized)
        {
            case Stage.Configurers:
                ConfigGlobals.Enqueue(global);
                JoinPhase(initializer, Configurers, ConfigureStep);
                break;
            case Stage.ConfigGlobals:
                ConfigureStep(initializer);
                ConfigGlobals.Enqueue(global);
                break;
            case Stage.Beginers:
                BeginGlobals.Enqueue(global);
                JoinPhase(initializer, Beginers, late => late.Begin());
                break;
            case Stage.BeginGlobals:
                initializer.Begin();
                BeginGlobals.Enqueue(global);
                break;
            default:
                initializer.Begin();
                global.Begin();
                break;
        }
    }

    /// <summary>Joins the phase under way. An initializer of lower priority than the running one steps at once.</summary>
    private static void JoinPhase(Initializer initializer, List<Initializer> pending, Action<Initializer> step)
    {
        if (initializer.Priority < Priority)
        {
            step(initializer);
            return;
        }

        pending.Add(initializer);
        // The running loop takes from the front, so the list must be in order again before its
        // next round.
        Sort(pending);
    }

    private static void InitializeStep(Initializer initializer)
    {
        // Without a global the initializer isn't passed to Configurers, so its later hooks don't
        // run.
        if (initializer.Initialize(Configuration) is not { } global)
            return;

        InitGlobals.Enqueue(global);
        Configurers.Add(initializer);
    }

    private static void ConfigureStep(Initializer initializer)
    {
        initializer.Configure();
        Beginers.Add(initializer);
    }

    private static void RunInitializers(Stage stage, List<Initializer> pending, Action<Initializer> step)
    {
        Sort(pending);
        Initialized = stage;
        while (pending is [var initializer, ..])
        {
            // Removed before its step runs, because the step may register others and have this
            // list sorted again.
            pending.RemoveAt(0);
            Priority = initializer.Priority;
            step(initializer);
        }
    }

    private static void RunGlobals(Stage stage, Queue<Global> pending, Action<Global> step, Queue<Global>? next)
    {
        Initialized = stage;
        // A global registered by a step of the same phase lands in this queue and is still taken
        // in this loop.
        while (pending.TryDequeue(out var global))
        {
            step(global);
            next?.Enqueue(global);
        }
    }

    // A stable sort, so that every start-up runs in the same order.
    private static void Sort(List<Initializer> pending)
    {
        // Copied to an array before the clear, since the query reads the list only when
        // enumerated. Priorities 0, 1, 0 become 1, 0, 0, with the two zeros in order of arrival.
        Initializer[] sorted = [.. pending.OrderByDescending(initializer => initializer.Priority)];
        pending.Clear();
        pending.AddRange(sorted);
    }
}
