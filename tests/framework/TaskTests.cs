using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Trelon.Scheduling;
using Trelon.Tasking;

namespace Trelon.Tests.Framework;

public class TaskTests
{
    [Fact]
    public void A_method_that_never_suspends_carries_its_outcome_in_the_task()
    {
        var failure = new FormatException();
        async Task<int> Answer(bool fail)
        {
            await Task.Completed;
            return fail ? throw failure : 42;
        }
        async Task Plain(bool fail) => await Answer(fail);

        Assert.Null(Plain(fail: false).Source);
        Assert.Null(Answer(fail: false).Source);
        Assert.Equal(States.Succeeded, Answer(fail: false).State);
        Assert.Equal(42, Answer(fail: false).Watch().Value);
        Assert.Equal(States.Faulted, Answer(fail: true).State);
        Assert.Equal(States.Faulted, Plain(fail: true).State);
        Assert.Same(failure, Plain(fail: true).Watch().Failure);
    }

    [Fact]
    public void A_suspended_method_keeps_its_locals_and_hands_its_outcome_to_one_awaiter() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var sum = Sum(3);
        var awaited = sum.Watch();
        Assert.StartsWith("Already continuation registered", sum.Watch().Failure!.Message);
        var early = Assert.Throws<InvalidOperationException>(() => sum.GetAwaiter().GetResult());
        Assert.Contains("not yet completed", early.Message);

        var failing = FailLater(new FormatException()).Watch();
        var unawaited = Sum(1);
        FailLater(new FormatException()).Detach();
        host.Steps(2);
        Assert.False(awaited.Ended);
        host.Step();

        Assert.Equal(6, awaited.Value);
        Assert.Contains(nameof(FailLater), Assert.IsType<FormatException>(failing.Failure).StackTrace);
        Assert.Equal(States.Pending, unawaited.State);
        Assert.Equal(1, unawaited.Watch().Value);
        Assert.IsType<FormatException>(Assert.Single(host.Errors).Exception);
    });

    [Fact]
    public void A_detached_failure_is_logged_once_and_a_jobs_outcome_only_by_its_job() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        static async Task FailAtOnce(Exception failure)
        {
            if (failure is not null)
                throw failure;
            await Task.Yield();
        }
        static async Task<int> FailTyped(Exception failure, bool atOnce)
        {
            if (!atOnce)
                await Task.Yield();
            throw failure;
        }
        static Task Job(Exception failure, Executing.Job.Propagations propagation) => new Work(async () =>
        {
            await Task.Yield();
            throw failure;
        }, [], propagation: propagation).Execute();

        FailAtOnce(new FormatException("at once")).Detach();
        FailLater(new FormatException("later")).Detach();
        FailTyped(new FormatException("typed at once"), atOnce: true).Detach();
        FailTyped(new FormatException("typed"), atOnce: false).Detach();
        Job(new FormatException("work"), Executing.Job.Propagations.Except).Detach();
        Job(new Signals.Failure(null, "refused"), Executing.Job.Propagations.All).Detach();
        Assert.Equal(["at once", "typed at once"], host.Lines());
        host.Steps(2);

        Assert.Equal(["at once", "typed at once", "later", "typed", "work", "Failure Trelon.Signals.Failure: refused"], host.Lines());
    });

    [Fact]
    public void The_first_completion_counts_and_sets_the_state() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        (Action<Promise<int>> Complete, States State)[] cases =
        [
            (promise => promise.Finish(1), States.Succeeded),
            (promise => promise.Except(new FormatException()), States.Faulted),
            (promise => ((Tasking.Executor)promise).Cancel(), States.Canceled),
        ];
        foreach (var (complete, state) in cases)
        {
            var task = Parked();
            var promise = (Promise<int>)task.Source!;
            var outcome = task.Watch();
            complete(promise);
            promise.Finish(2);
            promise.Except(new TimeoutException());

            Assert.Equal(state, task.State);
            Assert.Equal(state == States.Succeeded, outcome.Succeeded);
            if (outcome.Succeeded)
                Assert.Equal(1, task.GetAwaiter().GetResult());
        }
    });

    [Fact]
    public void A_promise_returns_to_its_pool_once_at_the_end_of_the_frame_of_the_read() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        Task<int> first = Sum(1), second = Sum(1);
        Assert.NotSame(first.Source, second.Source);
        host.Step();

        Assert.Equal([1, 1, 1], new[] { first, second, second }.Select(task => task.GetAwaiter().GetResult()));
        Assert.DoesNotContain(Sum(5).Source, new[] { first.Source, second.Source });
        host.Step();
        Assert.Equal("Token version is not matched", Assert.Throws<InvalidOperationException>(() => first.State).Message);
        Assert.Throws<InvalidOperationException>(() => second.GetAwaiter().GetResult());

        Task<int>[] later = [Sum(1), Sum(2), Sum(3)];
        Assert.Same(second.Source, later[0].Source);
        Assert.Same(first.Source, later[1].Source);
        Assert.Distinct(later.Select(task => task.Source));
        var outcomes = later.Select(task => task.Watch()).ToArray();
        host.Steps(3);
        Assert.Equal([1, 3, 6], outcomes.Select(outcome => outcome.Value));
    });

    [Fact]
    public void Completion_racing_registration_continues_exactly_once() => Sandbox.Run(() =>
    {
        var tasks = Enumerable.Range(0, 5000).Select(_ => Parked()).ToArray();
        var calls = new int[tasks.Length];
        using var together = new Barrier(2);
        var completer = new Thread(() =>
        {
            foreach (var task in tasks)
            {
                together.SignalAndWait();
                ((Promise<int>)task.Source!).Finish(1);
            }
        });

        completer.Start();
        foreach (var (index, task) in tasks.Index())
        {
            together.SignalAndWait();
            task.GetAwaiter().OnCompleted(() => Interlocked.Increment(ref calls[index]));
        }
        completer.Join();

        Assert.All(calls, count => Assert.Equal(1, count));
    });

    [Fact]
    public void Calls_allocate_their_builder_and_no_promise_once_the_pool_is_warm() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        static long Allocated(Action action)
        {
            action();
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Without optimisation the compiler also puts each call's state on the heap.
        var unoptimised = typeof(Task).Assembly.GetCustomAttribute<DebuggableAttribute>()!.IsJITOptimizerDisabled;
        var state = typeof(Task).GetMethod(nameof(Task.Until))!
            .GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;
        object? kept = null;
        var call = Allocated(() => kept = Builder.Create())
            + (unoptimised ? Allocated(() => kept = RuntimeHelpers.GetUninitializedObject(state)) : 0);
        Assert.InRange(Allocated(() => Task.Until(() => true).Detach()), 0, call);

        var idle = Allocated(() => host.Step());
        Assert.InRange(Allocated(() =>
        {
            Task.Yield().Detach();
            host.Steps(2);
        }) - 2 * idle, 0, call);

        Task.While(() => true).Detach();
        host.Steps(3);
        Assert.InRange(Allocated(() => host.Step()) - idle, 0, 2 * call);
    });

    private static async Task<int> Sum(int frames)
    {
        var sum = 0;
        for (var frame = 1; frame <= frames; frame++)
        {
            await Task.Yield();
            sum += frame;
        }

        return sum;
    }

    private static async Task FailLater(Exception failure)
    {
        await Task.Yield();
        throw failure;
    }

    /// <summary>Suspends for good, leaving its promise for the test to complete.</summary>
    private static async Task<int> Parked()
    {
        await new Never();
        return 0;
    }

    private readonly struct Never : INotifyCompletion
    {
        public bool IsCompleted => false;

        public Never GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) { }
    }
}
