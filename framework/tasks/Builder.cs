using System.Runtime.CompilerServices;

namespace Trelon.Tasking;

/// <summary>
/// Drives one call of an asynchronous method. It is a class so that the method's state, which the compiler makes a struct in
/// optimised builds, still shares it after being copied into a promise.
/// </summary>
public sealed class Builder
{
    private Promise? StateMachine;
    private Exception? Exception;

    public Task Task => StateMachine?.Task ?? (Exception is null ? Task.Completed : new Task(new Exceptor(Exception), 0));

    public static Builder Create() => new();

    public void Start<Async>(ref Async machine) where Async : IAsyncStateMachine => machine.MoveNext();

    public void AwaitOnCompleted<Awaiter, Async>(ref Awaiter awaiter, ref Async machine)
        where Awaiter : INotifyCompletion where Async : IAsyncStateMachine =>
        awaiter.OnCompleted(Suspend(ref machine));

    public void AwaitUnsafeOnCompleted<Awaiter, Async>(ref Awaiter awaiter, ref Async machine)
        where Awaiter : ICriticalNotifyCompletion where Async : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(Suspend(ref machine));

    public void SetResult() => StateMachine?.Finish();

    public void SetException(Exception exception)
    {
        if (StateMachine is null)
            Exception = exception;
        else
            StateMachine.Except(exception);
    }

    public void SetStateMachine(IAsyncStateMachine stateMachine) { }

    private Action Suspend<Async>(ref Async machine) where Async : IAsyncStateMachine
    {
        if (StateMachine is null)
            Executor<Async>.Initialize(ref machine, ref StateMachine);
        return StateMachine.Callback;
    }
}

/// <summary>A <see cref="Builder"/> for a method with a result.</summary>
public sealed class Builder<Type>
{
    private Promise<Type>? StateMachine;
    private Exception? Exception;
    private Type Result = default!;

    public Task<Type> Task =>
        StateMachine?.Task ?? (Exception is null ? new Task<Type>(Result) : new Task<Type>(new Exceptor<Type>(Exception), 0));

    public static Builder<Type> Create() => new();

    public void Start<Async>(ref Async machine) where Async : IAsyncStateMachine => machine.MoveNext();

    public void AwaitOnCompleted<Awaiter, Async>(ref Awaiter awaiter, ref Async machine)
        where Awaiter : INotifyCompletion where Async : IAsyncStateMachine =>
        awaiter.OnCompleted(Suspend(ref machine));

    public void AwaitUnsafeOnCompleted<Awaiter, Async>(ref Awaiter awaiter, ref Async machine)
        where Awaiter : ICriticalNotifyCompletion where Async : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(Suspend(ref machine));

    public void SetResult(Type result)
    {
        if (StateMachine is null)
            Result = result;
        else
            StateMachine.Finish(result);
    }

    public void SetException(Exception exception)
    {
        if (StateMachine is null)
            Exception = exception;
        else
            StateMachine.Except(exception);
    }

    public void SetStateMachine(IAsyncStateMachine stateMachine) { }

    private Action Suspend<Async>(ref Async machine) where Async : IAsyncStateMachine
    {
        if (StateMachine is null)
            Executor<Async, Type>.Initialize(ref machine, ref StateMachine);
        return StateMachine.Callback;
    }
}
