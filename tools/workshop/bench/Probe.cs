using System.Diagnostics;
using System.Text.Json;
using TaskCompletionSource = System.Threading.Tasks.TaskCompletionSource;

namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>A frame, from its first phase until it has been presented.</summary>
/// <param name="Drew">Whether anything had changed.</param>
/// <param name="Lacking">Whether a picture that should have shown wasn't ready.</param>
/// <param name="Deed">What the player had last done.</param>
internal readonly record struct Frame(double Milliseconds, bool Drew, bool Lacking, string Deed);

/// <summary>Times the frames of the game that it is in, and runs a trial's script between them, outside their time.</summary>
/// <param name="launch">The timestamp at which the process was asked for.</param>
internal sealed class Probe(long launch)
{
    private const double Patience = 30;

    private readonly List<Frame> frames = [];
    private readonly List<Figure> figures = [];
    private (Func<bool> Condition, double Deadline, TaskCompletionSource Done)? awaited;
    private Script? script;
    private long frameStart;
    private long lastPicture;

    /// <summary>Since the launch.</summary>
    public double Seconds => Stopwatch.GetElapsedTime(launch).TotalSeconds;

    public string Deed { get; set; } = "the launch";

    public void Attach(Trial trial)
    {
        var loop = FrameLoop.Current;
        FrameLoop.Install(loop with
        {
            Entries =
            [
                new LoopEntry(typeof(Probe), () => frameStart = Stopwatch.GetTimestamp()),
                .. loop.Entries,
                new LoopEntry(typeof(Probe), () => EndFrame(trial)),
            ],
        });
        Log.Written += entry =>
        {
            if (entry.Severity != Severity.Info) Report(new Figure("Logged error", Outcome.Missed, entry.Message));
        };

        // Only at the end: writing sooner would warm up code that the game has yet to run for itself.
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            var obstacle = script?.Exception?.InnerException?.Message;
            if (script is not { IsCompletedSuccessfully: true })
                Report(Figure.Unmeasured("What follows", $"stopped after {Deed}. {obstacle}"));
            figures.ForEach(figure => Console.WriteLine(JsonSerializer.Serialize(figure)));
        };
    }

    public void Report(Figure figure)
    {
        lock (figures) figures.Add(figure);
    }

    /// <summary>The frames since they were last taken.</summary>
    public Frame[] TakeFrames()
    {
        Frame[] taken = [.. frames];
        frames.Clear();
        return taken;
    }

    /// <summary>Completes after the first frame to come that leaves the condition true.</summary>
    public Script Until(Func<bool> condition)
    {
        awaited = (condition, Seconds + Patience, new TaskCompletionSource());
        return awaited.Value.Done.Task;
    }

    public Script NextFrame() => Until(() => true);

    public Script Wait(double seconds)
    {
        var end = Seconds + seconds;
        return Until(() => Seconds >= end);
    }

    /// <summary>Has the game do something as a part of its next frame, and so on the clock.</summary>
    public Script InFrame(Action deed)
    {
        SynchronizationContext.Current!.Post(_ => deed(), null);
        return NextFrame();
    }

    private void EndFrame(Trial trial)
    {
        var time = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        frames.Add(new Frame(time, Renderer.PictureNumber != lastPicture, Renderer.Lacking, Deed));
        lastPicture = Renderer.PictureNumber;

        if (script is null) (script = trial.Play(this)).ContinueWith(_ => Device.Quit());
        if (awaited is not var (condition, deadline, done)) return;

        var met = condition();
        if (!met && Seconds < deadline) return;
        awaited = null;
        if (met) done.SetResult();
        else done.SetException(new TimeoutException($"The game didn't answer within {Patience} s."));
    }
}
