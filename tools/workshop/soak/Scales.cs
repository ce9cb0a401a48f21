namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>The objects in the scene, and the bytes of the managed heap and of the whole process.</summary>
internal readonly record struct Girth(int Objects, long Heap, long Resident);

/// <summary>Weighs the game each time it is back on the main screen or the title, where it should weigh much the same.</summary>
internal sealed class Scales
{
    private const long Megabyte = 1 << 20;
    private const int WeighingsPerStretch = 5, Stretches = 4;
    private const long SteadyGain = Megabyte / 2;

    /// <summary>What may be gained since the first weighing: pools and caches fill, and dragons fly by.</summary>
    private static readonly Girth Allowance = new(Objects: 30, Heap: 10 * Megabyte, Resident: 200 * Megabyte);

    private readonly List<Girth> weighings = [];

    public Girth Largest { get; private set; }

    /// <summary>A pool fills in a few leaps, but a leak adds to the heap in one stretch of play after another.</summary>
    private bool KeepsGrowing => weighings.Count > Stretches * WeighingsPerStretch && Enumerable.Range(0, Stretches)
        .Select(stretch => weighings.Count - 1 - stretch * WeighingsPerStretch)
        .All(end => weighings[end].Heap - weighings[end - WeighingsPerStretch].Heap > SteadyGain);

    public void Weigh()
    {
        var coins = Scene.FindAll<MoneyFountain>().Sum(fountain => fountain.Templates.Sum(flung => flung.Coin.Subtree().Count()));
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var now = new Girth(Scene.Root.Subtree().Count() - coins, heap, Environment.WorkingSet);
        weighings.Add(now);
        var start = weighings[0];
        Largest = new Girth(
            Math.Max(Largest.Objects, now.Objects), Math.Max(Largest.Heap, now.Heap), Math.Max(Largest.Resident, now.Resident));

        if (now.Objects - start.Objects > Allowance.Objects || now.Heap - start.Heap > Allowance.Heap
            || now.Resident - start.Resident > Allowance.Resident || KeepsGrowing)
        {
            throw new FaultFound($"The game has grown from {start} to {now}.");
        }
    }
}
