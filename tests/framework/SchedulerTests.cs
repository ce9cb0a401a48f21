/*
 * Checks how the scheduler threads its runners through the frame loop and in which run a queued
 * callback comes up. Initialize puts a begin and an end runner around the entries of each phase;
 * Register queues a callback for one of these timings, and a host step runs it. Forced items are
 * tested on a bare Runner, without a host.
 */
using Trelon.Scheduling;

namespace Trelon.Tests.Framework;

public class SchedulerTests
{
    [Fact]
    public void Each_phase_is_wrapped_by_its_two_runners_once() => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start();
        Assert.Throws<InvalidOperationException>(() => Scheduler.Register(() => { }, Timings.Update.Begin));
        var bare = FrameLoop.Current;
        // A leftover runner entry, planted in Update. Initialize has to drop it, and a second call
        // must add no further pair, so the middle of each phase equals the bare loop.
        var stale = new LoopEntry(typeof(Runner.Identifiers.Update.Begin), () => { });
        LoopEntry Soiled(LoopEntry phase) =>
            phase.Id == typeof(Phases.Update) ? phase with { Entries = [.. phase.Entries, stale] } : phase;
        FrameLoop.Install(bare with { Entries = [.. bare.Entries.Select(Soiled)] });

        Scheduler.Initialize();
        Scheduler.Initialize();

        var trace = new Trace();
        foreach (var (before, after) in bare.Entries.Zip(FrameLoop.Current.Entries))
        {
            var begin = Runner.Identifiers.Convert(after.Entries[0].Id);
            var end = Runner.Identifiers.Convert(after.Entries[^1].Id);
            Assert.Equal((before.Id, true, before.Id, false), (begin.Phase, begin.Begin, end.Phase, end.Begin));
            Assert.Equal(before.Entries.Select(entry => entry.Id), after.Entries[1..^1].Select(entry => entry.Id));
        }
        // The IDs are powers of two, so the logarithm gives the bit number; bits 14 and 15 belong
        // to the phase that comes first in a frame.
        foreach (var timing in Timing.All)
            Scheduler.Register(() => trace.Add(Math.Log2(timing.ID)), timing);
        host.Step();

        trace.Expect("14 15 0 1 2 3 4 5 6 7 8 9 10 11 12 13");
        Assert.Equal(0, Runner.Identifiers.Convert(typeof(string)).ID);
        Assert.Null(Runner.Identifiers.Convert(default(Timing)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Scheduler.Register(() => { }, default));
    });

    [Fact]
    public void A_missing_phase_leaves_the_frame_loop_as_it_was() => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start();
        var root = FrameLoop.Current;
        FrameLoop.Install(root with { Entries = [.. root.Entries.Where(phase => phase.Id != typeof(Phases.PreUpdate))] });

        var failure = Assert.Throws<InvalidOperationException>(Scheduler.Initialize);

        Assert.EndsWith($"Type:{typeof(Phases.PreUpdate).FullName}", failure.Message);
        // ID 0 marks an entry that is no runner, so this proves that no phase was wrapped before
        // the failure.
        Assert.All(FrameLoop.Current.Entries.SelectMany(phase => phase.Entries),
            entry => Assert.Equal(0, Runner.Identifiers.Convert(entry.Id).ID));
    });

    [Fact]
    public void A_run_takes_what_was_queued_before_it_in_order_and_survives_a_failure() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var trace = new Trace();
        Scheduler.Register(() =>
        {
            // Queued during its own run, this waits for the next frame; the callback for
            // LastUpdate.End still has its turn ahead and runs in this one. The throw must not
            // cost the 40 callbacks behind it.
            Scheduler.Register(() => trace.Add("next"), Timings.Update.Begin);
            Scheduler.Register(() => trace.Add("end"), Timings.LastUpdate.End);
            throw new FormatException("broken");
        }, Timings.Update.Begin);
        foreach (var number in Enumerable.Range(0, 40))
            Scheduler.Register(() => trace.Add(number), Timings.Update.Begin);

        host.Step();
        trace.Expect($"{string.Join(' ', Enumerable.Range(0, 40))} end");
        host.Steps(3);
        trace.Expect("next");
        Assert.Equal(["broken"], host.Lines());
    });

    [Fact]
    public void A_forced_item_skips_exactly_one_run_whether_or_not_that_run_is_empty() => Sandbox.Run(() =>
    {
        var runner = new Runner(Timings.Update.Begin);
        var trace = new Trace();
        foreach (var busy in new[] { false, true })
        {
            runner.Enqueue(() => trace.Add("forced"), forceNext: true);
            if (busy)
                runner.Enqueue(() => trace.Add("plain"), forceNext: false);
            runner.Run();
            trace.Expect(busy ? "plain" : "");
            runner.Run();
            trace.Expect("forced");
        }

        runner.Enqueue(() => trace.Add("dropped"), forceNext: true);
        runner.Enqueue(() => trace.Add("dropped"), forceNext: false);
        // The count includes the forced item that is being held back; two runs then outlast its
        // skip.
        Assert.Equal(2, runner.Clear());
        runner.Run();
        runner.Run();
        trace.Expect("");
    });

    [Fact]
    public void An_item_takes_the_job_context_along_unless_another_thread_queues_it() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        Work job = new(() => Task.Completed, []), outer = new(() => Task.Completed, []);
        var seen = new List<Executing.Job?>();
        void Queue() => Scheduler.Register(() => seen.Add(Context.Job), Timings.Update.Begin);

        Context.Start(job);
        Executing.Job? duringBranch = null;
        var thread = new Thread(() =>
        {
            Queue();
            // A Branch on another thread does not set the context aside, so it still sees the job;
            // a callback queued there carries none.
            Context.Branch(() => duringBranch = Context.Job);
        });
        thread.Start();
        thread.Join();
        Assert.Same(job, duringBranch);
        Assert.Same(job, Context.Job);

        Queue();
        // Queueing moves the context into the callback and leaves it empty, so the next Queue
        // carries null. The outer job, started afterwards, is current again once the step has run
        // them.
        Assert.Null(Context.Worker);
        Queue();
        Context.Start(outer);
        host.Step();

        Assert.Equal([null, job, null], seen);
        Assert.Same(outer, Context.Job);
    });
}
