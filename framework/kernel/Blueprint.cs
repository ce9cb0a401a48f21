namespace Trelon;

/// <summary>A component with one switch for its whole scene object.</summary>
public class Blueprint : Component
{
    /// <summary>The object's own flag, whatever its ancestors' are. The hooks run only when this really changes it.</summary>
    public bool Enabled
    {
        get => Node.Enabled;
        set
        {
            if (Node.Enabled == value)
                return;

            Node.Enabled = value;
            if (value)
                OnEnabled();
            else
                OnDisabled();
        }
    }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool Active => Node.Active;

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }
}
