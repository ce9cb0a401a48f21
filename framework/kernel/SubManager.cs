using Trelon.Core;
using Trelon.Kernel;

namespace Trelon;

/// <summary>A global that is a component of the scene, found at start-up even if its object is inactive.</summary>
public interface SubManager<Type> : Global<Type> where Type : Component, Global
{
    /// <summary>Called once, from the type's static constructor.</summary>
    protected static void Register() =>
        Initialization.Register(priority: 1, _ => Instance = Scene.Find<Type>(includeInactive: true)!);

    public new abstract class Class : Blueprint, SubManager<Type>
    {
        static Class() => Register();

        public static Type Instance => Global<Type>.Instance;

        public virtual void Initialize(Configuration configuration) { }

        public virtual void Configure() { }

        public virtual void Begin() { }
    }
}
