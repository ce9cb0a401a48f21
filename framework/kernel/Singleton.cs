using Trelon.Core;
using Trelon.Kernel;

namespace Trelon;

/// <summary>A global that is a plain object made by code.</summary>
public interface Singleton<Type> : Global<Type> where Type : Global, new()
{
    /// <summary>Called once, from the type's static constructor or its start-up hook.</summary>
    protected static void Register()
    {
        Instance = new Type();
        Initialization.Register(Instance);
    }

    public new abstract class Class : Global<Type>.Class, Singleton<Type>;
}
