using Trelon.Dispatching;

namespace Trelon;

/// <summary>A value that tells its listeners when it is set.</summary>
public class Live<Type>(Type initial = default!)
{
    private readonly Dispatcher<Type> Dispatcher = new();

    public Type Value { get; protected set; } = initial;

    public static implicit operator Type(Live<Type> live) => live.Value;

    /// <summary>Notifies every listener, also when the value is unchanged.</summary>
    public void Set(Type parameter)
    {
        Value = parameter;
        Dispatcher.Dispatch(Value, handle: true);
    }

    /// <summary>Assigns without notifying.</summary>
    public void Override(Type parameter) => Value = parameter;

    public void Register(Action<Type> callback) => Dispatcher.Register(callback);

    public void Unregister(Action<Type> callback) => Dispatcher.Unregister(callback);
}
