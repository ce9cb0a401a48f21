namespace Trelon.Core;

/// <summary>A service object. Every global is initialized before any is configured, and configured before any begins.</summary>
public interface Global
{
    void Initialize(Configuration config) { }

    void Configure() { }

    void Begin() { }

    public abstract class Class : Global
    {
        public virtual void Initialize(Configuration configuration) { }

        public virtual void Configure() { }

        public virtual void Begin() { }
    }
}

/// <summary>A global of which there is one for its type.</summary>
public interface Global<Type> : Global
{
    /// <summary>Null until the type's contract has made or found the object.</summary>
    public static Type Instance { get; protected set; } = default!;

    public new abstract class Class : Global.Class, Global<Type>
    {
        public static Type Instance => Global<Type>.Instance;
    }
}
