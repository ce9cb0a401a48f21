using Trelon.Kernel;

namespace Trelon.Core;

/// <summary>An observable stored value whose default comes from the configuration entry of the same name.</summary>
public class Preference<Type> : Live<Type>, Global
{
    private readonly StoredKey<Type> key;

    public Preference(string name)
    {
        Name = name;
        key = new StoredKey<Type>(name);
        Initialization.Register(this);
    }

    public Preference(string name, Action<Type> onChanged) : this(name) => Register(onChanged);

    public string Name { get; }

    /// <summary>Calls no listener.</summary>
    public virtual void Initialize(Configuration configuration)
    {
        Value = configuration.Get(Name, Value);
        if (key.TryRead(Value, out var stored))
            Value = stored;
    }

    /// <param name="notify">Without it the value is only written, and takes effect at the next start-up.</param>
    public void Set(Type value, bool notify)
    {
        key.Write(value);
        if (notify)
            Set(value);
    }
}
