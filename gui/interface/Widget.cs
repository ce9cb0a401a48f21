using Trelon.Executing;

namespace Trelon;

/// <summary>A component whose own node is shown and hidden with a clip.</summary>
public class Widget : Blueprint
{
    public Widget() => Enabler = new Enabler(this, lifecycle: true);

    /// <summary>The clip of every call that names none. Its start is the hidden pose, its end the shown one.</summary>
    public required Clip Default { get; init; }

    public Enabler Enabler { get; }
    public Executor Executor => Enabler.Executor;

    public Task Show(Clip? clip = null, Progressor? progressor = null, Mode? mode = null, params Executor[] executors) =>
        Enabler.Show(clip ?? Default, always: false, progressor, mode, Chain(executors));

    public Task Hide(Clip? clip = null, Progressor? progressor = null, Mode? mode = null, params Executor[] executors) =>
        Enabler.Hide(clip ?? Default, always: false, progressor, mode, Chain(executors));

    public Task Updater(
        Action update, Clip? clip = null, float delay = Enabler.DefaultDuration, Mode? mode = null,
        params Executor[] executors) =>
        Enabler.Update(update, clip ?? Default, always: false, delay, mode, Chain(executors));

    public void Enable(bool cancel = true)
    {
        Enabler.Enable(cancel);
        Default.Sample(Node, Default.Length);
    }

    public void Disable(bool cancel = true)
    {
        Enabler.Disable(cancel);
        Default.Sample(Node, 0);
    }

    /// <summary>The executors that an animation passes through before the widget's own.</summary>
    private protected virtual Executor[] Chain(Executor[] requested) => requested;
}

/// <summary>A part of a screen or popup: any component of it, shown and hidden with one clip.</summary>
public class Widget<Type> : Enabler where Type : Component
{
    public required Type Component { get; init; }
    public required Clip Clip { get; init; }

    /// <summary>When false the node stays switched on, and only the clip hides it.</summary>
    public bool HandleEnabled { get; init; } = true;

    public override Component Root => Component;
    public override bool Lifecycle => HandleEnabled;

    public Task Show(Mode? mode = null, Progressor? progressor = null, params Executor[] executors) =>
        Show(Clip, always: false, progressor, mode, executors);

    public Task Hide(Mode? mode = null, Progressor? progressor = null, params Executor[] executors) =>
        Hide(Clip, always: false, progressor, mode, executors);

    public Task Updater(Action update, float delay = DefaultDuration, Mode? mode = null, params Executor[] executors) =>
        Update(update, Clip, always: false, delay, mode, executors);

    public new void Enable(bool cancel = true)
    {
        base.Enable(cancel);
        Clip.Sample(Component.Node, Clip.Length);
    }

    public new void Disable(bool cancel = true)
    {
        Clip.Sample(Component.Node, 0);
        base.Disable(cancel);
    }
}
