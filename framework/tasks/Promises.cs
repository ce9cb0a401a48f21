/*
 * Keeps a suspended method's state machine in a reusable object that is also the source of its
 * task. Initialize takes an idle executor or makes one and hands it back through the reference.
 * Callback resumes the machine, Finish ends the call, and Release empties the executor and offers
 * it to the pool.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Trelon.Scheduling;

namespace Trelon.Tasking;

/// <summary>Holds one suspended call. Each asynchronous method has its own state type, and so its own pool.</summary>
public sealed class Executor<Async> : Executor, Promise, PoolNode<Executor<Async>> where Async : IAsyncStateMachine
{
    /// <summary>
    /// Can't be readonly: the pool is a mutable struct, and calls through a readonly field would
    /// change a copy.
    /// </summary>
    private static Pool<Executor<Async>> Pool;

    private Async Machine = default!;
    private Executor<Async>? Node;

    /// <summary>
    /// One delegate serves each reuse, because it reads the Machine field when it runs instead of
    /// capturing a machine.
    /// </summary>
    private Executor() => Callback = () => Machine.MoveNext();

    public Action Callback { get; }

    public Task Task => new(this, Token);

    public ref Executor<Async>? Next => ref Node;

    public static void Initialize(ref Async machine, [NotNull] ref Promise? stateMachine)
    {
        var promise = Pool.TryPop(out var idle) ? idle : new Executor<Async>();
        promise.Machine = machine;
        stateMachine = promise;
    }

    public void Finish() => Finalize(static () => { });

    public void Result(short token) => Consume(token, Unit.Default);

    protected override void Release()
    {
        Machine = default!;
        // Comes after the clearing, since another thread may pop the executor at once. If the push
        // gives up, the garbage collector takes it.
        Pool.TryPush(this);
    }
}

/// <summary>An <see cref="Executor{Async}"/> for a method with a result.</summary>
public sealed class Executor<Async, Type> : Executor, Promise<Type>, PoolNode<Executor<Async, Type>>
    where Async : IAsyncStateMachine
{
    private static Pool<Executor<Async, Type>> Pool;

    private Type Data = default!;
    private Async Machine = default!;
    private Executor<Async, Type>? Node;

    private Executor() => Callback = () => Machine.MoveNext();

    public Action Callback { get; }

    public Task<Type> Task => new(this, Token);

    public ref Executor<Async, Type>? Next => ref Node;

    public static void Initialize(ref Async machine, [NotNull] ref Promise<Type>? stateMachine)
    {
        var promise = Pool.TryPop(out var idle) ? idle : new Executor<Async, Type>();
        promise.Machine = machine;
        stateMachine = promise;
    }

    /// <summary>
    /// The tuple carries the executor and the result, so the static lambda needs no closure.
    /// </summary>
    public void Finish(Type result) =>
        Finalize((Promise: this, Result: result), static outcome => outcome.Promise.Data = outcome.Result);

    public Type Result(short token) => Consume(token, in Data);

    /// <summary>
    /// Reached through an untyped task, as when one is detached: the value is dropped, but the
    /// result still counts as read.
    /// </summary>
    void Source.Result(short token) => Result(token);

    protected override void Release()
    {
        Data = default!;
        Machine = default!;
        Pool.TryPush(this);
    }
}
