/*
 * Launches the game on a plan's data folder and plays it until the time is up or a check fails.
 * FindFault alternates sprees of the monkey with a walk back to where the game can be weighed. The
 * monkey and the way back both pass time through Wait, and so through RunFrame, which steps the
 * host and then runs the checks. A check reports by throwing FaultFound, which FindFault turns
 * into the outcome's text.
 */
namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>One start of the game, played at random in ragged frames, and left wherever it is when the time is up.</summary>
internal sealed class Sitting : IDisposable
{
    private const float ShortestSpree = 30, LongestSpree = 120;
    private const int FramesPerTempo = 150, FramesPerStall = 400, FramesPerPicture = 250;
    private const float LongestStall = 5;

    private static readonly float[] Tempos = [1f / 144, 1f / 60, 1f / 30, 1f / 15, 1f / 8, 1f / 4];

    /// <summary>
    /// Shared by the options, the services, the monkey and the frames, so one draw more or less
    /// anywhere changes all the play after it.
    /// </summary>
    private readonly Random dice;
    private readonly Journal journal;
    private readonly Driver driver;
    private readonly Watch watch;
    private readonly SaveCheck saves;
    private readonly Scales scales = new();
    private readonly bool drawn;
    private float tempo = HeadlessHost.Frame;

    private Sitting(Plan plan)
    {
        dice = new Random(plan.Seed);
        journal = new Journal(plan.Trace);
        drawn = plan.Drawn;
        var options = new HostOptions
        {
            DataFolder = plan.DataFolder,
            UtcNow = plan.UtcNow,
            Seed = dice.Next(),
            Language = dice.Pick(["en", "es", "fi"]),
            WindowSize = dice.Pick(Monkey.Windows),
        };
        driver = Driver.Launch(options, plan.Planted, new FickleServices(dice, journal).InPlaceOf);
        watch = new Watch(journal, driver.Host);
        saves = new SaveCheck(journal);
    }

    public static Outcome Play(Plan plan)
    {
        using var sitting = new Sitting(plan);
        var fault = sitting.FindFault(plan);
        sitting.journal.Count("simulated seconds", (long)Math.Round(sitting.journal.Seconds));
        // Filled in before the using disposes of the driver, while the host and its stored save
        // can still be read.
        return new Outcome
        {
            Fault = fault,
            Save = SaveCheck.Stored,
            UtcNow = sitting.driver.Host.UtcNow,
            Places = sitting.watch.Places,
            Counts = sitting.journal.Counts,
            Largest = sitting.scales.Largest,
        };
    }

    public void Dispose() => driver.Dispose();

    private string? FindFault(Plan plan)
    {
        var monkey = new Monkey(dice, journal, driver.Host, Wait);
        var wayBack = new WayBack(journal, driver.Host, Wait);
        try
        {
            // Checked before the first frame is run here. With neither a planted nor a left save,
            // it demands that none is stored.
            saves.ExpectStored(plan.Planted ?? plan.Left);
            while (true)
            {
                var end = Math.Min(plan.Seconds, journal.Seconds + dice.Between(ShortestSpree, LongestSpree));
                while (journal.Seconds < end) monkey.Move();
                // Leaves before the walk back, so that the game is cut off wherever it is. A
                // sitting of under 30 s is therefore never weighed.
                if (journal.Seconds >= plan.Seconds) return null;
                wayBack.Walk();
                scales.Weigh();
            }
        }
        catch (FaultFound fault)
        {
            return $"At {journal.Seconds:0.00} s, on {Sight.Describe()}: {fault.Message}{Environment.NewLine}{journal.LastMoves}";
        }
    }

    /// <summary>Runs one frame at least.</summary>
    private void Wait(float seconds)
    {
        var end = journal.Seconds + seconds;
        do RunFrame();
        while (journal.Seconds < end);
    }

    private void RunFrame()
    {
        // A tempo lasts 150 frames on average, and each frame strays by up to half of it: at 1/60
        // s, from about 8 to 25 ms.
        if (dice.OneIn(FramesPerTempo)) tempo = dice.Pick(Tempos);
        var stalls = dice.OneIn(FramesPerStall);
        // A stall is as likely to be a frame of no length as one of up to 5 s.
        driver.Host.Step(stalls ? dice.Pick([0, dice.Between(0, LongestStall)]) : tempo * dice.Between(0.5f, 1.5f));
        // Takes the game's own count rather than the step asked for, and comes before the checks,
        // since SaveCheck spaces its comparisons by it.
        journal.Seconds += Clock.UnscaledDelta;
        journal.Count("frames");
        if (drawn && dice.OneIn(FramesPerPicture)) Draw();
        watch.Look();
        saves.Look();
    }

    private void Draw()
    {
        // The picture is thrown away; only the drawing of it is put to the test.
        driver.Host.Capture().Dispose();
        journal.Count("pictures drawn");
    }
}
