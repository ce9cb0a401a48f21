using Trelon.Core;
using Trelon.Executing;

namespace Trelon;

/// <summary>The interface as a whole: whether it is visible, whether it takes input, and which chrome it wears.</summary>
public class GUI : SubManager<GUI>.Class
{
    private const float FadeDuration = 0.5f;

    public static Style Header { get; } = new();
    public static Style Menu { get; } = new();
    public static Style Moral { get; } = new();
    public static Style Health { get; } = new();
    public static Style Profile { get; } = new();

    /// <summary>The group through which all input reaches the interface.</summary>
    public required Group Interactor { get; init; }

    public required Widget Root { get; init; }

    /// <summary>The picture behind every screen.</summary>
    public required Image Background { get; init; }

    /// <summary>While any job runs here, the interface takes no input.</summary>
    public static Executor Blocker { get; } = new(new Concurrent());

    /// <summary>The chrome that the current screen wants.</summary>
    public static Live<Style[]> Styles { get; } = new([]);

    public override void Initialize(Configuration configuration)
    {
        Blocker.OnExecuting.Register(() => { Interactor.Interactable = false; });
        Blocker.OnIdle.Register(() => { Interactor.Interactable = true; });
        Root.Disable();
    }

    /// <summary>Runs with input off. A failure is logged, and the task still completes.</summary>
    public static Task Blocking(Runnable run) => new Work(run, [Blocker]).Execute();

    /// <inheritdoc cref="Blocking(Runnable)"/>
    public static Task<Type> Blocking<Type>(Runnable<Type> run) => new Work<Type>(run, [Blocker]).Execute();

    public static Task Enter() => Instance.Root.Show(progressor: Progressor.Showing(FadeDuration), executors: Blocker);

    public static Task Exit() => Instance.Root.Hide(progressor: Progressor.Hiding(FadeDuration), executors: Blocker);

    /// <summary>Runs with the interface hidden. It comes back even if <paramref name="run"/> throws.</summary>
    public static async Task Pause(Runnable run)
    {
        try
        {
            await Exit();
            try
            {
                await run();
            }
            finally
            {
                await Enter();
            }
        }
        catch (Signals.Cancel)
        {
            // Inside a cancelled job no fade gets past its first frame.
            Instance.Root.Enable();
            throw;
        }
    }

    /// <inheritdoc cref="Pause(Runnable)"/>
    public static async Task<Type> Pause<Type>(Runnable<Type> run)
    {
        Type result = default!;
        await Pause(async () => { result = await run(); });
        return result;
    }
}
