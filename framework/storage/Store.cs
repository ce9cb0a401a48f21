using Trelon.Kernel;

namespace Trelon.Core;

/// <summary>A value kept in the stored preferences. It is read once, at start-up, and written through on every set.</summary>
public class Store<Type> : Global
{
    private readonly StoredKey<Type> key;
    private readonly Type initial;

    /// <param name="value">The value until a stored one has been read, and when there is none.</param>
    public Store(string name, Type value)
    {
        Name = name;
        Value = initial = value;
        key = new StoredKey<Type>(name);
        Initialization.Register(this);
    }

    public string Name { get; }

    /// <summary>Whether a value was read at start-up or has been set since.</summary>
    public bool Has { get; private set; }

    public Type Value { get; private set; }

    /// <summary>Whether a stored value has been set aside in this run, as unreadable or through <see cref="SetAside"/>.</summary>
    public bool WasSetAside => key.WasSetAside;

    public static implicit operator Type(Store<Type> store) => store.Value;

    /// <summary>What can't be read as the type is set aside, and the store reads as absent.</summary>
    public virtual void Initialize(Configuration configuration)
    {
        Has = key.TryRead(Value, out var stored);
        Value = stored;
    }

    /// <param name="notify">Has no effect: a store has no listeners.</param>
    public void Set(Type value, bool notify)
    {
        Value = value;
        key.Write(value);
        Has = true;
    }

    /// <summary>Leaves the type's empty value, not the one the store was made with.</summary>
    public void Delete()
    {
        key.Delete();
        Has = false;
        Value = default!;
    }

    /// <summary>
    /// Gives up on a stored value that its owner can't use: it moves, unchanged, to the first free key "Name/Unreadable/n",
    /// and the store reads as absent. The original is neither removed nor overwritten until that copy has been written.
    /// </summary>
    /// <param name="reason">For the log.</param>
    public void SetAside(string reason)
    {
        key.SetAside(reason);
        Has = false;
        Value = initial;
    }
}
