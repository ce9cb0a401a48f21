using Trelon.Core;
using Trelon.Executing;

namespace Trelon;

/// <summary>A full-size part of the interface that owns the display while it is current. It starts hidden.</summary>
public class Screen : Blueprint
{
    /// <summary>The clip for moves made under a given name, such as "Left".</summary>
    public readonly record struct Transition(string Name, Clip? Clip);

    public Screen() => Enabler = new Enabler(this, lifecycle: true);

    /// <summary>The clip of every move for which no transition is listed.</summary>
    public required Clip Default { get; init; }

    /// <summary>Clips for coming in and going away.</summary>
    public Transition[] Intos { get; init; } = [];

    /// <summary>Clips for being covered by another screen and uncovered again.</summary>
    public Transition[] Outos { get; init; } = [];

    public Enabler Enabler { get; }
    public Executor Executor => Enabler.Executor;

    /// <summary>The chrome that this screen wants around it while it is current.</summary>
    public virtual Style[] Styles => [];

    // A node that was built switched off has its first frame only once it is shown, and must then stay on.
    protected override void OnFirstFrame() => Enabled &= !Enabler.Dormant;

    public Task Show(string? transition = null, Mode? mode = null, params Executor[] executors) =>
        Enabler.Show(Choose(Intos, transition), mode: mode, executors: executors);

    public Task Hide(string? transition = null, Mode? mode = null, params Executor[] executors) =>
        Enabler.Hide(Choose(Intos, transition), mode: mode, executors: executors);

    public Task Pause(string? transition = null, Mode? mode = null, params Executor[] executors) =>
        Enabler.Hide(Choose(Outos, transition), mode: mode, executors: executors);

    public Task Resume(string? transition = null, Mode? mode = null, params Executor[] executors) =>
        Enabler.Show(Choose(Outos, transition), mode: mode, executors: executors);

    /// <inheritdoc cref="Trelon.Enter"/>
    public Task Enter(string? transition = null, Runnable? configure = null, Mode? mode = null) =>
        new Enter(this, transition, Styles, configure, mode).Execute();

    /// <inheritdoc cref="Trelon.Return"/>
    public Task Return(string? transition = null, Runnable? configure = null, Mode? mode = null) =>
        new Return(this, transition, Styles, configure, mode).Execute();

    /// <inheritdoc cref="Trelon.Root"/>
    public Task Root(string? transition = null, Runnable? configure = null, Mode? mode = null) =>
        new Root(this, transition, Styles, configure, mode).Execute();

    /// <inheritdoc cref="Trelon.Replace"/>
    public Task Replace(string? transition = null, Runnable? configure = null, Mode? mode = null) =>
        new Replace(this, transition, Styles, configure, mode).Execute();

    /// <inheritdoc cref="Trelon.Exit"/>
    public Task Exit(Mode? mode = null) => new Exit(this, mode).Execute();

    private Clip Choose(Transition[] transitions, string? name) =>
        Array.Find(transitions, transition => transition.Name == name).Clip ?? Default;
}

/// <summary>A screen of which the scene has one, brought up by the start-up kernel.</summary>
public abstract class Screen<Type> : Screen, SubManager<Type> where Type : Screen<Type>
{
    static Screen() => SubManager<Type>.Register();

    public static Type Instance => Global<Type>.Instance;

    public virtual void Initialize(Configuration configuration) { }

    public virtual void Configure() { }

    public virtual void Begin() { }
}
