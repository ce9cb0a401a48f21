/*
 * Fixes the rules a job follows from start to outcome: the context stack, nested phases, rethrown
 * outcomes, cancelling, retries, timers and results. A test builds jobs, starts them with Execute
 * and lets the host's steps carry them over their waits. The end state is then read from the job's
 * Signal and from a watched Outcome. The two can differ, since a job may end with a failure signal
 * while the task its caller awaits succeeds.
 */
using Trelon.Executing;
using static Trelon.Executing.Job;

namespace Trelon.Tests.Framework;

public class JobTests
{
    [Fact]
    public void The_context_is_a_stack_that_a_branch_steps_out_of() => Sandbox.Run(() =>
    {
        Work a = new(() => Task.Completed, []), b = new(() => Task.Completed, [new(null)]);
        Assert.Throws<InvalidOperationException>(() => Context.Finish(a));
        Context.Start(a);
        Context.Start(b);
        Assert.Throws<ArgumentException>(() => Context.Finish(a));
        // Branch runs its body with an empty context and puts the old one back even when the body
        // throws, as the next check on b's executors shows.
        Assert.Throws<FormatException>(() => Context.Branch(() =>
        {
            Assert.Null(Context.Job);
            throw new FormatException();
        }));

        Assert.Same(b.Executors, Context.Executors);
        Context.Finish(b);
        Assert.Same(a, Context.Job);
        Context.Finish(a);
        Assert.Null(Context.Worker);
    });

    [Fact]
    public void Phases_nest_along_the_chain_and_the_outcome_goes_to_every_handler() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        T Traced<T>(T handler, string name) where T : Handler
        {
            foreach (var phase in Enum.GetValues<Lifecycle>())
                handler.OnExecution.Register(() => trace.Add($"{name}.{phase}"), phase);
            handler.OnUnhandled.Register(signal => trace.Add($"{name}:{signal.GetType().Name}"));
            return handler;
        }
        Executor[] chain = [Traced(new Executor(null), "1"), Traced(new Executor(null), "2")];
        // A job has to be on the context for Context.Worker to exist. The expected trace then
        // shows that worker between the new job and its executors.
        Context.Start(new Work(() => Task.Completed, []));
        Traced(Context.Worker!, "w");

        foreach (var (fail, end, outcome) in new[] { (false, "Succeeded", "Success"), (true, "Aborted", "Error") })
        {
            Task Run() => fail ? throw new Signals.Error("x") : Task.Completed.Exec(() => trace.Add("work"));
            Traced(new Work(Run, chain), "j").Execute().Detach();
            // Phases open from the job outwards to executor 2 and close in reverse, with Finished
            // after each end phase. The outcome then goes out in opening order, to the job first.
            trace.Expect($"j.Start w.Start 1.Start 2.Start {(fail ? "" : "work ")}2.{end} 2.Finished 1.{end} 1.Finished "
                + $"w.{end} w.Finished j.{end} j.Finished j:{outcome} w:{outcome} 1:{outcome} 2:{outcome}");
        }

        var handler = Traced(new Handler(), "h");
        handler.OnSignal.Register(_ => trace.Add("class"), typeof(Signals.Cancel));
        handler.OnStatus.Register(_ => trace.Add("status"), "busy");
        // The Cancel meets both its class and its status handler, the Timeout meets neither and
        // falls to OnUnhandled, and the Retry matches by status alone.
        Signal[] signals = [new Signals.Cancel(null, "busy"), new Signals.Timeout(null), new Signals.Retry("busy")];
        foreach (var signal in signals)
            Assert.Same(signal, handler.Handle(signal).Watch().Value);
        trace.Expect("class status h:Timeout status");
    });

    [Fact]
    public void An_outcome_is_rethrown_only_when_the_propagation_is_exactly_its_kind() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        (Func<Job, Exception> Make, Propagations Kind, string Line)[] cases =
        [
            (_ => new Signals.Failure("status", "why"), Propagations.Failure, "Failure Trelon.Signals.Failure: why"),
            (_ => new Signals.Retry(), Propagations.Retry, "Retry Trelon.Signals.Retry"),
            (job => new Signals.Cancel(job), Propagations.Cancelation, "Cancel Trelon.Signals.Cancel"),
            (job => new Signals.Timeout(job), Propagations.Timeout, "Timeout Trelon.Signals.Timeout"),
            (job => new Signals.Overriden(job), Propagations.Override, "Overriden Trelon.Signals.Overriden"),
            (_ => new FormatException("plain"), Propagations.Except, "plain"),
        ];
        foreach (var (make, kind, line) in cases)
        {
            foreach (var propagation in Enum.GetValues<Propagations>())
            {
                var logged = host.Errors.Count;
                Exception? thrown = null;
                var job = new Work(async () =>
                {
                    await Task.Yield();
                    throw thrown = make(Context.Job!);
                }, [new(null)], propagation: propagation);
                var outcome = job.Execute().Watch();
                host.Step();

                Assert.True(outcome.Ended);
                // A plain exception reaches Signal wrapped in an Except whose status is the
                // exception's type name; unwrapping it lets one identity check serve both kinds.
                var wrapped = job.Signal is Signals.Except { Status: nameof(FormatException) } except ? except.Exception : null;
                Assert.Same(thrown, wrapped ?? job.Signal);
                // Propagations.All is among the values tried and matches none of the kinds in the
                // table, so nothing is rethrown under it.
                Assert.Same(propagation == kind ? job.Signal : null, outcome.Failure);
                // A rethrown signal is left to the awaiting code and not logged. A plain exception
                // is logged in either case.
                Assert.Equal(propagation == kind && thrown is Signal ? [] : [line], host.Lines()[logged..]);
            }
        }
    });

    [Fact]
    public void A_cancel_is_met_at_the_next_wait_and_travels_out_to_the_job_it_names() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        Outcome<float>? branched = null;
        var inner = new Work(async () =>
        {
            // Started outside the job's context, the delay does not belong to the job, so it
            // survives the cancel and completes later.
            Context.Branch(() => branched = Task.Delay(0.1f).Watch());
            await Task.Delay(5);
        }, []);
        var outer = new Work(inner.Execute, []);
        var outcome = outer.Execute().Watch();
        host.Step();
        // Cancel ends nothing by itself; the waiting job meets it in the next step. The signal
        // names outer, so inner ends with the same object and passes it on.
        outer.Cancel();
        Assert.False(outcome.Ended);
        host.Step();

        Assert.True(outcome.Succeeded && outer.Canceled);
        Assert.Same(outer.Signal, inner.Signal);
        host.Run(0.2f);
        Assert.True(branched!.Succeeded);

        // No wait follows this Cancel, so the job runs through and succeeds.
        var tooLate = new Work(() => Task.Completed.Exec(() => Context.Job!.Cancel()), []);
        tooLate.Execute().Detach();
        Assert.True(tooLate.Success);

        var nobodys = new Work(() => Task.Yield(), []);
        var passed = new Work(nobodys.Execute, []).Execute().Watch();
        // A cancel that names no job is stopped by none: it passes the enclosing job too and fails
        // the awaiting task.
        nobodys.Cancel(new Signals.Cancel(null));
        host.Step();
        Assert.Same(nobodys.Signal, passed.Failure);
        Assert.Equal(["Cancel Trelon.Signals.Cancel"], host.Lines());
    });

    [Fact]
    public void Retries_stop_at_the_smallest_limit_in_the_chain() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        // A limit counts reruns, so the smallest limit 2 gives 3 runs. A limit of -1 sets no
        // bound, and neither does an empty chain, so the job then succeeds on run 10.
        const int SucceedsOnRun = 10;
        (int[] Limits, int Runs)[] cases = [([2, 5], 3), ([-1, 1], 2), ([0], 1), ([-1], SucceedsOnRun), ([], SucceedsOnRun)];
        foreach (var (limits, expected) in cases)
        {
            int runs = 0, announced = 0;
            var job = new Work(async () =>
            {
                await Task.Yield();
                if (++runs < SucceedsOnRun)
                    throw new Signals.Retry();
            }, [.. limits.Select(limit => new Executor(null, retries: limit))]);
            job.OnExecution.Register(() => announced++, Lifecycle.Retry);
            job.Execute().Detach();
            host.Steps(SucceedsOnRun + 1);

            Assert.Equal((expected, expected - 1), (runs, announced));
            Assert.True(expected == SucceedsOnRun ? job.Success : job.Retry);
        }
    });

    [Fact]
    public void The_shortest_timer_in_the_chain_cancels_the_job_or_sees_it_finish_late() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        (int Frames, bool Except, string Events)[] cases =
        [
            (2, true, "Success@2"),
            (3, true, "Success@3"),
            (12, true, "timeout@4 Timeout@4"),
            (12, false, "timeout@4 delayed@4 Success@12 resolve@13"),
        ];
        foreach (var (frames, except, events) in cases)
        {
            var frame = 0;
            var executor = new Executor(null, timeout: 1, timeoutExcept: except);
            executor.OnTimeout.Register(_ => trace.Add($"timeout@{frame}"));
            executor.OnDelayed.Register(_ => trace.Add($"delayed@{frame}"));
            executor.OnResolve.Register(_ => trace.Add($"resolve@{frame}"));
            executor.OnSignal.Register(signal => trace.Add($"{signal.GetType().Name}@{frame}"));
            new Work(() => Rig.Frames(frames), [executor], timeout: 2).Execute().Detach();
            // The handlers read this variable, so an event carries the number of the step it fell
            // in. At 0.25 s a step the executor's 1 s timer fires at step 4, ahead of the job's
            // own at step 8. Without timeoutExcept the job goes on and succeeds at step 12.
            for (frame = 1; frame < 16; frame++)
                host.Step(0.25f);

            trace.Expect(events);
        }
    });

    [Fact]
    public void A_job_with_a_result_announces_it_or_gives_the_default() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        Answer answered = new(), cancelled = new();
        var work = new Work<int>(() => new Task<int>(7), []);
        foreach (var onResult in new[] { answered.OnResult, cancelled.OnResult, work.OnResult })
            onResult.Register(value => trace.Add(value));

        Outcome<int>[] outcomes = [work.Execute().Watch(), answered.Execute().Watch(), cancelled.Execute().Watch()];
        // The job waits at its yield, so 42 is never returned: its awaiter gets 0 and OnResult
        // stays silent.
        cancelled.Cancel();
        host.Step();

        Assert.Equal([7, 42, 0], outcomes.Select(outcome => outcome.Value));
        trace.Expect("7 42");
    });

    private sealed class Answer() : Event<int>([], null, Propagations.All, 0, false)
    {
        protected override async Task<int> Run()
        {
            await Task.Yield();
            return 42;
        }
    }
}
