/*
 * Checks how an executor orders, cancels and wraps the jobs sent through it, and how a repeater
 * keeps its loop going. The tests start jobs without awaiting them and then move the host on by
 * hand, so what is expected depends on the number and length of the steps. Order is read from a
 * Trace, and results from jobs, Outcome objects or error lines.
 */
using Trelon.Executing;

namespace Trelon.Tests.Framework;

public class ExecutorTests
{
    [Fact]
    public void The_mode_decides_what_becomes_of_three_jobs_that_arrive_together() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        // In both strings idle stands before c:Success: the executor reports idle before the last
        // job's signal handlers hear the outcome.
        const string Together = "busy +a +b +c a:Success b:Success idle c:Success";
        const string InTurn = "busy +a a:Success +b b:Success +c idle c:Success";
        (Mode? Lane, Mode? Own, string Events)[] cases =
        [
            (null, null, Together),
            (new Concurrent(), null, Together),
            (new Queue(), null, InTurn),
            (new Concurrent(), new Queue(), InTurn),
            (new Unique(), null, "busy +a b:Overriden c:Overriden idle a:Success"),
            (new Override(), null, "busy +a +b +c a:Overriden b:Overriden idle c:Success"),
            (new Executing.Replace(), null, "busy +a b:Overriden a:Success +c idle c:Success"),
        ];
        foreach (var (lane, own, events) in cases)
        {
            var trace = new Trace();
            var executor = new Executor(lane);
            executor.OnExecuting.Register(() => trace.Add("busy"));
            executor.OnIdle.Register(() => trace.Add("idle"));
            foreach (var name in "abc")
            {
                // The job's own mode wins over the executor's: a Queue job on a Concurrent
                // executor still gives the InTurn order.
                var job = new Work(() =>
                {
                    trace.Add($"+{name}");
                    return Rig.Frames(2);
                }, [executor], own);
                job.OnSignal.Register(signal => trace.Add($"{name}:{signal.GetType().Name}"));
                job.Execute().Detach();
            }
            host.Steps(10);

            trace.Expect(events);
            Assert.False(executor.Executing);
        }
    });

    [Fact]
    public void Cancelling_reaches_running_and_waiting_jobs_and_a_handler_owns_the_step() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var executor = new Executor(new Queue());
        Work[] jobs = [new(() => Rig.Frames(9), [executor]), new(() => Rig.Throw(new FormatException()), [executor])];
        var outcomes = jobs.Select(job => job.Execute().Watch()).ToArray();
        // No step has run yet, so the first job stands at its first wait and the queued one has
        // not begun. Had it begun, its FormatException would have ended it with an Except signal.
        executor.Cancel();
        host.Step();

        Assert.All(outcomes, outcome => Assert.True(outcome.Succeeded));
        Assert.All(jobs, job => Assert.Same(job, Assert.IsType<Signals.Cancel>(job.Signal).Job));
        Assert.Empty(executor.Jobs);

        Work run = new(() => Task.Completed, [new(null, handler: step => step())]);
        // A handler that returns without calling its step leaves the work undone, and the job ends
        // with a Fatal inside an Except signal.
        Work skipped = new(() => Task.Completed, [new(null, handler: _ => Task.Completed)]);
        run.Execute().Detach();
        skipped.Execute().Detach();
        Assert.True(run.Success);
        Assert.IsType<Fatal>(Assert.IsType<Signals.Except>(skipped.Signal).Exception);
    });

    [Fact]
    public void A_repeater_runs_twice_then_keeps_its_period_with_one_loop() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var runs = 0;
        var repeater = new Repeater(0.125f);
        repeater.Configure(enable: true, () => Task.Completed.Exec(() => runs++));
        repeater.Enable();
        Assert.Equal(2, runs);
        // Four steps make 0.375 s, three whole periods, so runs goes from 2 to 5. Counting each
        // period from the frame that last ran would lose one, with runs at 0.1875 and 0.375 alone.
        host.Steps(4, 0.09375f);
        Assert.Equal(5, runs);

        repeater.Disable(cancel: false);
        repeater.Enable();
        host.Step(0.25f);
        Assert.Equal(7, runs);

        var passing = new Work(() => Rig.Frames(9), [repeater]);
        passing.Execute().Detach();
        repeater.Disable(cancel: true);
        host.Run(1);
        Assert.Equal(7, runs);
        Assert.True(passing.Canceled);
    });

    [Fact]
    public void A_failing_function_ends_a_repeater_unless_it_is_detached() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        int awaitedRuns = 0, detachedRuns = 0;
        Repeater awaited = new(0.25f), detached = new(0.25f, detach: true);
        var thread = new Thread(() =>
        {
            awaited.Configure(enable: true, () => Rig.Throw(new FormatException($"run {++awaitedRuns}")));
            detached.Configure(enable: true, () => Rig.Throw(new FormatException($"detached {++detachedRuns}")));
        });
        thread.Start();
        thread.Join();
        awaited.Enable();
        host.Steps(4, 0.25f);

        // The flag stays set although the loop ended at its first failure; the Disable and Enable
        // pair below is what gives run 2.
        Assert.True(awaited.Enabled);
        // Detached failures do not stop the loop: two runs at the start and one for each of four
        // periods make 6.
        Assert.Equal((1, 6), (awaitedRuns, detachedRuns));
        awaited.Disable(cancel: false);
        awaited.Enable();
        string[] detachedLines = [.. Enumerable.Range(1, 6).Select(run => $"detached {run}")];
        Assert.Equal(["run 1", .. detachedLines, "run 2"], host.Lines());
    });
}
