namespace Trelon.Timings;

public static class Initialization
{
    public static readonly Timing Begin = new(0x1, true, typeof(Phases.Initialization));
    public static readonly Timing End = new(0x2, false, typeof(Phases.Initialization));
}

public static class EarlyUpdate
{
    public static readonly Timing Begin = new(0x4, true, typeof(Phases.EarlyUpdate));
    public static readonly Timing End = new(0x8, false, typeof(Phases.EarlyUpdate));
}

public static class FixedUpdate
{
    public static readonly Timing Begin = new(0x10, true, typeof(Phases.FixedUpdate));
    public static readonly Timing End = new(0x20, false, typeof(Phases.FixedUpdate));
}

public static class PreUpdate
{
    public static readonly Timing Begin = new(0x40, true, typeof(Phases.PreUpdate));
    public static readonly Timing End = new(0x80, false, typeof(Phases.PreUpdate));
}

public static class Update
{
    public static readonly Timing Begin = new(0x100, true, typeof(Phases.Update));
    public static readonly Timing End = new(0x200, false, typeof(Phases.Update));
}

public static class PostUpdate
{
    public static readonly Timing Begin = new(0x400, true, typeof(Phases.PreLateUpdate));
    public static readonly Timing End = new(0x800, false, typeof(Phases.PreLateUpdate));
}

public static class LastUpdate
{
    public static readonly Timing Begin = new(0x1000, true, typeof(Phases.PostLateUpdate));
    public static readonly Timing End = new(0x2000, false, typeof(Phases.PostLateUpdate));
}

public static class Time
{
    public static readonly Timing Begin = new(0x4000, true, typeof(Phases.TimeUpdate));
    public static readonly Timing End = new(0x8000, false, typeof(Phases.TimeUpdate));
}
