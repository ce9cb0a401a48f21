namespace Trelon.Engine;

/// <summary>Behaviour or looks on a <see cref="Engine.Node"/>. A hook that throws is logged and the frame goes on.</summary>
public abstract class Component : IPlaced
{
    private Node? node;
    private bool created;
    private bool started;
    private bool active;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>False once the object has been destroyed.</summary>
    public bool Exists => node is not { Destroyed: true };

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and before the object is first drawn.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    private protected void StalePicture()
    {
        if (active) Scene.PictureStale = true;
    }

    private protected void StaleLayout()
    {
        if (active) Scene.LayoutStale = Scene.PictureStale = true;
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"This {GetType().Name} is on {node} already.");
        node = owner;
    }

    internal void FollowActivity()
    {
        if (Node.Active && !created)
        {
            created = true;
            Guard(static component => component.OnCreated());
        }

        if (active == Node.Active) return;
        active = Node.Active;
        if (active)
        {
            if (!started) Scene.AwaitFirstFrame(this);
            Guard(static component => component.OnActivated());
        }
        else
        {
            Guard(static component => component.OnDeactivated());
        }
    }

    internal void RunFirstFrame()
    {
        if (started || !active) return;
        started = true;
        Guard(static component => component.OnFirstFrame());
    }

    internal void RunFrame()
    {
        if (started && active) Guard(static component => component.OnFrame());
    }

    internal void RunDestroyed()
    {
        if (created) Guard(static component => component.OnDestroyed());
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
