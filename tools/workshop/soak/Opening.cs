/*
 * Lists the saves that a run may start from; Run.Play picks one by seed and plants its Life, where
 * null plants nothing.
 */
namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>What a run finds stored when it begins. Successive seeds take these in turn.</summary>
internal sealed record Opening(string Name, Func<Random, Player.Data?> Life)
{
    /// <summary>
    /// With eight entries and every fifth seed drawn, 40 successive seeds show each opening once in
    /// a drawn run.
    /// </summary>
    public static IReadOnlyList<Opening> All { get; } =
    [
        new("finished", _ => Saves.Finished),
        new("no save", _ => null),
        new("mid-life", dice => MidLife(dice)),
        new("tutorial", _ => Saves.Tutorial),
        new("dying", _ => Saves.Dying),
        new("broke", _ => Saves.Broke),
        new("ailing", dice => MidLife(dice) with { Health = Rules.Life.Low / 2, Speed = Rules.Speeds.Fast }),
        new("late tutorial", dice => MidLife(dice) with { Tutorial = false }),
    ];

    /// <summary>
    /// Seed 9 gives "no save" again. A negative seed would index out of range.
    /// </summary>
    public static Opening Of(int seed) => All[seed % All.Count];

    private static Player.Data MidLife(Random dice) => Saves.AtJob(dice.Next(Saves.Jobs));
}
