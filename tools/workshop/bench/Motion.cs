/*
 * Times the game's frames under three heavy loads: a scrolling list, changing screens, and a slot
 * machine with coins in flight. Judge does the measuring for each: it finds what presenting one
 * plain picture costs, lets the given play run, and reports the frames as multiples of that floor,
 * so that results depend less on the computer. The loads run in turn within one life and expect to
 * start from the main screen. The spin comes last, as it doesn't go back there.
 */
using System.Numerics;
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>The busiest things on screen, each against the floor: drawing and presenting one full-window picture.</summary>
internal static class Motion
{
    /// <summary>
    /// Both are multiples of the floor: if that is 2 ms, the median frame may take 8 ms and the
    /// 99th percentile 20 ms.
    /// </summary>
    private const double MedianFloors = 4, SlowestFloors = 10;
    private const int FloorFrames = 120, Sweeps = 16, FramesPerSweep = 30, Rounds = 3, Spins = 6;

    public static async Script Measure(Probe probe)
    {
        await probe.EnterLife();
        await Scroll(probe);
        await ChangeScreens(probe);
        await Spin(probe);
    }

    private static async Script Scroll(Probe probe)
    {
        var main = Main.Instance;
        (Button? Door, float Range) longest = default;
        // Opens each list once to compare their ranges. This happens before Judge starts counting,
        // so these first openings don't weigh on the scrolling figures.
        foreach (var door in (Button[])[.. main.Amenities, main.Occupation, main.Business, main.Store])
        {
            await probe.Tap(door);
            if (Scene.Find<ScrollView>() is { } list && list.Range > longest.Range) longest = (door, list.Range);
            await probe.GoBack();
        }

        await probe.Tap(longest.Door!);
        var view = Scene.Find<ScrollView>()!;
        var area = view.Node.Box.WorldArea;
        // A sweep runs from 0.4 of the height on one side of the centre to 0.4 on the other, and
        // so covers 80% of the view.
        var reach = new Vector2(0, area.Size.Y * 0.4f);
        await Judge(probe, "Scrolling the longest list", async () =>
        {
            for (var sweep = 0; sweep < Sweeps; sweep++)
            {
                // Turns round only at an end. With a range of 1000, a scroll of 0 gives +500 and a
                // scroll of 1000 gives -500, and reach takes that sign; in between it keeps its
                // direction.
                if (view.Scroll >= view.Range || view.Scroll <= 0)
                    reach.Y = float.CopySign(reach.Y, view.Range / 2 - view.Scroll);
                await probe.Drag(area.Centre - reach, area.Centre + reach, FramesPerSweep);
            }
        });
        await probe.GoBack();
    }

    private static Script ChangeScreens(Probe probe) => Judge(probe, "Screen transitions", async () =>
    {
        var main = Main.Instance;
        for (var round = 0; round < Rounds; round++)
        {
            // Each round opens a different amenity, so there must be at least as many as rounds.
            // Three rounds of four doors, in and out, make 24 transitions.
            foreach (var door in (Button[])[main.Amenities[round], main.Occupation, main.Business, main.Bank])
            {
                await probe.Tap(door);
                await probe.GoBack();
            }
        }
    });

    /// <summary>Harder than any real win: the coins fly for as long as the reels turn.</summary>
    private static async Script Spin(Probe probe)
    {
        var machine = MiniGames.Instance;
        await probe.Tap(Main.Instance.MiniGames, Casino.Instance.Slots);
        await Judge(probe, $"A spin with {MoneyFountain.Burst} coins", async () =>
        {
            for (var spin = 0; spin < Spins; spin++)
            {
                // Press rather than Tap, which would first wait for the screen to settle while the
                // reels turned without extra coins.
                await probe.Press(machine.Play);
                await probe.Until(() => machine.Spinning);
                while (machine.Spinning) await probe.InFrame(TopUpCoins);
            }
        });

        // Adds only what is lacking from a full burst, so the number in the fountain is held
        // steady instead of growing with each frame.
        void TopUpCoins() => machine.Fountain.Create(MoneyFountain.Burst - machine.Fountain.Templates.Count);
    }

    /// <summary>Frames in which nothing changed don't count, as they would flatter the median.</summary>
    private static async Script Judge(Probe probe, string name, Func<Script> play)
    {
        // One picture to a frame, so that the floor is taken at the pace of what is held against it.
        var floors = new List<double>();
        using var picture = GameWindow.Capture();
        await probe.Until(() =>
        {
            // The condition does the work here: Probe calls it once at the end of a frame, after
            // taking that frame's time, and the 120th call ends the wait.
            floors.Add(GameWindow.Show(picture));
            return floors.Count == FloorFrames;
        });
        var floor = Percentile(floors, 50);
        // Show has drawn over the game's picture, so the game must draw its own again. That frame
        // is then thrown away with the others taken before play starts.
        Renderer.Invalidate();
        await probe.NextFrame();

        probe.TakeFrames();
        await play();
        var times = probe.TakeFrames().Where(frame => frame.Drew).Select(frame => frame.Milliseconds).ToList();
        var (median, slowest) = (Percentile(times, 50), Percentile(times, 99));
        var setting = $"{times.Count} frames at {picture.Width}x{picture.Height}";
        probe.Report(new Figure(name, Outcome.Noted, $"{floor,7:0.00} ms is the floor; {setting}"));
        probe.Report(Figure.AtMost("  median frame", median / floor, MedianFloors, "floors", $"({median:0.00} ms)"));
        probe.Report(Figure.AtMost("  99th percentile", slowest / floor, SlowestFloors, "floors", $"({slowest:0.00} ms)"));
    }

    /// <summary>
    /// Takes the nearest rank, without interpolating: of 120 values, the 50th percentile is the
    /// 60th smallest and the 99th is the 119th. There must be at least one value.
    /// </summary>
    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100.0) - 1);
}
