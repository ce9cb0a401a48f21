using Trelon.Kernel;

namespace Trelon.Core;

/// <summary>The application's own component. It runs the start-up and is not itself a global.</summary>
public abstract class Control : Blueprint
{
    /// <summary>Null until it has been found in the scene.</summary>
    public static Control Instance { get; protected set; } = null!;

    public abstract string Name { get; }

    public abstract float Version { get; }

    public abstract long Build { get; }

    public abstract string Description { get; }

    public abstract string Author { get; }

    public static void Initialize() => Initialization.Entry();

    public static void Quit() => Device.Quit();
}

public abstract class Control<Type> : Control where Type : Control
{
    public static new Type Instance => (Type)Control.Instance;

    /// <summary>Finds the component among the scene's active objects.</summary>
    public static void Register() => Control.Instance = Scene.Find<Type>(includeInactive: false)!;
}
