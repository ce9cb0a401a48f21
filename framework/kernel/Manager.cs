using Trelon.Kernel;

namespace Trelon.Core;

/// <summary>
/// A global that is a component made at start-up: from the template that the configuration holds under the type's full name,
/// or else on a new scene object.
/// </summary>
public interface Manager<Type> : Global<Type> where Type : Component, Manager<Type>, new()
{
    /// <summary>What the manager's object is put under in the second phase. Without one it stays at the scene's root.</summary>
    Blueprint? Parent => null;

    protected static void Register() => Initialization.Register(new Initializer(priority: 0)
    {
        OnInitialize = configuration => Instance = Make(configuration),
        OnConfigure = _ =>
        {
            if (Instance.Parent is { } parent)
                Instance.Node.SetParent(parent.Node, keepWorld: true);
        },
    });

    private static Type Make(Configuration configuration)
    {
        var name = typeof(Type).FullName!;
        if (configuration.Get(name) is { } template)
            return (Type)((ITemplate)template).Instantiate(Scene.Root);

        var manager = new Type();
        var node = new Node(name);
        node.Add(manager);
        node.SetParent(Scene.Root);
        return manager;
    }

    public new abstract class Class : Blueprint, Manager<Type>
    {
        public static Type Instance => Global<Type>.Instance;

        public virtual Blueprint? Parent => null;

        public virtual void Initialize(Configuration configuration) { }

        public virtual void Configure() { }

        public virtual void Begin() { }
    }
}
