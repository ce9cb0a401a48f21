namespace Trelon;

/// <summary>A point of the frame loop: the beginning or the end of one of the engine's phases.</summary>
public readonly struct Timing(int id, bool begin, Type phase) : IEquatable<Timing>
{
    public static readonly Timing[] All =
    [
        Timings.Initialization.Begin, Timings.Initialization.End,
        Timings.EarlyUpdate.Begin, Timings.EarlyUpdate.End,
        Timings.FixedUpdate.Begin, Timings.FixedUpdate.End,
        Timings.PreUpdate.Begin, Timings.PreUpdate.End,
        Timings.Update.Begin, Timings.Update.End,
        Timings.PostUpdate.Begin, Timings.PostUpdate.End,
        Timings.LastUpdate.Begin, Timings.LastUpdate.End,
        Timings.Time.Begin, Timings.Time.End,
    ];

    /// <summary>A single bit, and all that equality looks at.</summary>
    public int ID { get; } = id;

    public bool Begin { get; } = begin;

    public Type Phase { get; } = phase;

    /// <summary>The place in <see cref="All"/>, or -1.</summary>
    internal int Index => Array.IndexOf(All, this);

    public static bool operator ==(Timing left, Timing right) => left.Equals(right);

    public static bool operator !=(Timing left, Timing right) => !left.Equals(right);

    public bool Equals(Timing other) => ID == other.ID;

    public override bool Equals(object? other) => other is Timing timing && Equals(timing);

    public override int GetHashCode() => ID;
}
