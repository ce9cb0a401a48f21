namespace Trelon.Marvolt;

/// <summary>How long the bank keeps a deposit, in real time, and the interest it adds.</summary>
/// <param name="Label">The same in every language.</param>
public sealed record BankTerm(string Label, long Milliseconds, int Percent)
{
    /// <summary>By <see cref="BankData.Type"/>.</summary>
    public static IReadOnlyList<BankTerm> All { get; } =
    [
        new("6 hours", 6 * TimeSpan.MillisecondsPerHour, 10),
        new("1 day", TimeSpan.MillisecondsPerDay, 25),
        new("3 days", 3 * TimeSpan.MillisecondsPerDay, 50),
        new("1 week", 7 * TimeSpan.MillisecondsPerDay, 100),
    ];

    public float Rate => Percent / 100f;

    /// <summary>The position in <see cref="All"/>: a type that isn't listed counts as the longest term.</summary>
    public static int Position(int type) => type >= 0 && type < All.Count ? type : All.Count - 1;

    public static BankTerm Of(int type) => All[Position(type)];
}
