using System.Diagnostics;
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>What the whole process takes of one core while the player does nothing and the days go by.</summary>
internal static class Rest
{
    private const double MainShare = 10, MenuShare = 3, MinimisedShare = 1;

    /// <summary>In seconds.</summary>
    private const double Pause = 2, Watch = 10;

    public static async Script Measure(Probe probe)
    {
        await probe.EnterLife();
        await Judge(probe, "Processor on the main screen", MainShare);
        await probe.Tap(Main.Instance.Amenities[0]);
        await Judge(probe, "Processor on a still menu", MenuShare);
        await probe.GoBack();

        const string minimised = "Processor when minimised";
        if (!GameWindow.Minimise())
        {
            probe.Report(Figure.Unmeasured(minimised, "this display doesn't minimise windows; it needs a window manager."));
            return;
        }

        // No frame comes now, so none can carry the script on.
        await Script.Delay(TimeSpan.FromSeconds(Pause)).ConfigureAwait(false);
        var meter = StartMeter();
        await Script.Delay(TimeSpan.FromSeconds(Watch)).ConfigureAwait(false);
        probe.Report(Figure.AtMost(minimised, meter(), MinimisedShare, "%"));
    }

    private static async Script Judge(Probe probe, string name, double limit)
    {
        await probe.Wait(Pause);
        var meter = StartMeter();
        await probe.Wait(Watch);
        probe.Report(Figure.AtMost(name, meter(), limit, "%"));
    }

    /// <summary>The meter reads the percentage of one core used since it was started.</summary>
    private static Func<double> StartMeter()
    {
        var (used, clock) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        return () => 100 * (Environment.CpuUsage.TotalTime - used) / clock.Elapsed;
    }
}
