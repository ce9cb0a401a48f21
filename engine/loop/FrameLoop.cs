namespace Trelon.Engine;

/// <summary>A step of the frame: its own callback runs first, then its entries in order.</summary>
public sealed record LoopEntry(Type Id, Action? Update, LoopEntry[] Entries)
{
    public LoopEntry(Type id, Action update) : this(id, update, []) { }
}

/// <summary>The identities of the frame's eight phases, in the order they run.</summary>
public static class Phases
{
    public struct TimeUpdate;
    public struct Initialization;
    public struct EarlyUpdate;
    public struct FixedUpdate;
    public struct PreUpdate;
    public struct Update;
    public struct PreLateUpdate;
    public struct PostLateUpdate;
}

/// <summary>What a frame does, as a tree that can be read, changed and installed.</summary>
public static class FrameLoop
{
    private static LoopEntry installed = new(typeof(FrameLoop), null,
    [
        Phase<Phases.TimeUpdate>(new LoopEntry(typeof(Clock), Clock.Advance)),
        Phase<Phases.Initialization>(new LoopEntry(typeof(Display), Display.FollowWindow)),
        Phase<Phases.EarlyUpdate>(new LoopEntry(typeof(MainThread), MainThread.RunPosted)),
        Phase<Phases.FixedUpdate>(),
        Phase<Phases.PreUpdate>(),
        Phase<Phases.Update>(new(typeof(Pointer), Pointer.Deliver), new(typeof(Component), Scene.RunFrames)),
        Phase<Phases.PreLateUpdate>(),
        Phase<Phases.PostLateUpdate>(new(typeof(Scene), Settle), new(typeof(Renderer), Present)),
    ]);

    /// <summary>A copy: changing it does nothing until it is installed.</summary>
    public static LoopEntry Current => Copy(installed);

    /// <summary>Takes effect from the next frame.</summary>
    public static void Install(LoopEntry root) => installed = Copy(root);

    internal static void RunFrame() => Run(installed);

    private static LoopEntry Phase<T>(params LoopEntry[] entries) => new(typeof(T), null, entries);

    private static LoopEntry Copy(LoopEntry entry) => entry with { Entries = [.. entry.Entries.Select(Copy)] };

    private static void Run(LoopEntry entry)
    {
        if (entry.Update is { } update) Log.Guard(update);
        foreach (var inner in entry.Entries) Run(inner);
    }

    private static void Settle()
    {
        Scene.RunFirstFrames();
        Scene.Sweep();
        Layout.Refresh();
        if (Scene.PictureStale) Pointer.RefreshHover();
    }

    private static void Present()
    {
        if (Runtime.Host.Surface is not { } surface) return;
        if (Renderer.Draw(surface) is { IsEmpty: false } changed) Runtime.Host.Present(changed);
    }
}
