namespace Trelon.Scheduling;

/// <summary>The result of something that has no result, for where a type is needed.</summary>
public readonly struct Unit : IEquatable<Unit>
{
    public static readonly Unit Default;

    public bool Equals(Unit other) => true;

    public override bool Equals(object? other) => other is Unit;

    public override int GetHashCode() => 0;

    public override string ToString() => "()";
}
