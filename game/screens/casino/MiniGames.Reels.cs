namespace Trelon.Marvolt.UI;

public sealed partial class MiniGames
{
    /// <summary>Seconds that a spin lasts.</summary>
    public const float Delay = 2.5f;

    /// <summary>Seconds that a reel takes to move one cell.</summary>
    public const float Step = 0.1f;

    public const float CellHeight = 146;
    public const int Cells = 4;

    /// <summary>The cell, from the top, in which the symbols that count come to rest.</summary>
    public const int PayLine = 2;

    private const int StepsBetweenReels = 3;
    private const int ShiftsPerSpin = 19;

    /// <summary>The three reels. The children of each are its cells from the top, and it rests at height 0.</summary>
    public required Node[] Slots { get; init; }

    public Combo First { get; private set; }
    public Combo Second { get; private set; }
    public Combo Third { get; private set; }

    /// <summary>Draws a symbol for a reel. A <paramref name="final"/> one is kept as that reel's result.</summary>
    public Combo Obtain(int index, bool final)
    {
        if (!final) return SlotOdds.Passing(Combos);
        var symbol = SlotOdds.Final(Combos, index == 0 ? null : First, Enhanced > 0);
        return index switch
        {
            0 => First = symbol,
            1 => Second = symbol,
            _ => Third = symbol,
        };
    }

    /// <summary>Moves a reel's symbols down a cell and draws a new one for the top.</summary>
    public void Shift(Node transform, int index, bool final)
    {
        for (var cell = Cells - 1; cell > 0; cell--) Cell(cell).Sprite = Cell(cell - 1).Sprite;
        Cell(0).Sprite = Obtain(index, final).Icon;

        Image Cell(int position) => transform.Children[position].Get<Image>()!;
    }

    /// <summary>How many shifts a reel has made by a step of the spin; null before it starts and after it stops.</summary>
    private static int? ShiftsMade(int reel, int step) =>
        step - reel * StepsBetweenReels is var made and >= 0 and < ShiftsPerSpin ? made : null;

    private static void Lower(Node reel, float cells) => reel.Box.Position = reel.Box.Position with { Y = -CellHeight * cells };

    private void Shuffle()
    {
        for (var round = 0; round <= Cells; round++)
            foreach (var reel in Slots) Shift(reel, 0, final: false);
    }

    // Timed by the clock, not by frames: a slow frame takes all the steps that have fallen due.
    private async Task Roll()
    {
        var step = 0;
        await Task.Loop(new Task.Looper(init: false), looper =>
        {
            var elapsed = looper.Ellapsed;
            for (var due = (int)(Math.Min(elapsed, Delay) / Step); step < due; step++) TakeStep(step);

            var within = Math.Clamp(elapsed - MathF.Floor(elapsed / Step) * Step, 0, Step) / Step;
            for (var reel = 0; reel < Slots.Length; reel++) Lower(Slots[reel], ShiftsMade(reel, step) is null ? 0 : within);
            return elapsed < Delay;
        });
    }

    private void TakeStep(int step)
    {
        for (var reel = 0; reel < Slots.Length; reel++)
            if (ShiftsMade(reel, step) is { } made) Shift(Slots[reel], reel, final: made == ShiftsPerSpin - 1 - PayLine);
    }
}
