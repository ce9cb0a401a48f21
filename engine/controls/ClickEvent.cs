namespace Trelon.Engine;

/// <summary>A button's listeners. A listener that throws is logged and the others still run.</summary>
public sealed class ClickEvent
{
    private Action[] permanent = [];
    private Action[] added = [];

    /// <summary>Whether a tap would do anything beyond what the permanent listeners do.</summary>
    public bool HasAdded => added.Length > 0;

    public void Add(Action listener) => added = [.. added, listener];

    /// <summary>For what belongs to the layout, such as the click sound: it outlives <see cref="RemoveAdded"/>.</summary>
    public void AddPermanent(Action listener) => permanent = [.. permanent, listener];

    public void RemoveAdded() => added = [];

    /// <summary>Calls the listeners held when it began, the permanent ones first.</summary>
    public void Invoke()
    {
        foreach (var listener in (Action[])[.. permanent, .. added]) Log.Guard(listener);
    }
}
