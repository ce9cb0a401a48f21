namespace Trelon.Engine;

/// <summary>A scene object: a place in the hierarchy, a rectangle and the components that give it meaning.</summary>
public sealed class Node : IPlaced
{
    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    public Node(string name = "")
    {
        Name = name;
        Box = new Box(this);
    }

    public string Name { get; set; }
    public Box Box { get; }
    public Node? Parent { get; private set; }

    /// <summary>Back to front: the last child is drawn over its siblings.</summary>
    public IReadOnlyList<Node> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The object's own switch, whatever its ancestors are.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object hangs in the scene and it and all its ancestors are enabled.</summary>
    public bool Active { get; internal set; }

    public bool Destroyed { get; private set; }

    Node IPlaced.Node => this;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex) return;
            var siblings = Parent.ChildList;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            if (Active) Scene.HierarchyChanged();
        }
    }

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or takes it out of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new ArgumentException($"{this} can't hang under itself.", nameof(parent));

        var place = keepWorld ? Box.Place : default;
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent?.ChildList.Add(this);
        if (keepWorld) Box.Place = place;

        if (Active) Scene.HierarchyChanged();
        RefreshActivity();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        if (Active) Scene.HierarchyChanged();
        component.FollowActivity();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This object and everything under it, inactive or not, in drawing order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.ChildList.Count - 1; i >= 0; i--) pending.Push(node.ChildList[i]);
        }
    }

    /// <summary>The object and its children go at the end of the frame, before it is laid out and drawn.</summary>
    public void Destroy() => Scene.Doom(this);

    public override string ToString() => Parent?.Parent is null ? Name : Name == "" ? $"{Parent}" : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (Destroyed) return;
        SetParent(null);
        foreach (var node in Subtree().ToList())
        {
            node.Destroyed = true;
            foreach (var component in node.ComponentList.ToList()) component.RunDestroyed();
        }
    }

    private void RefreshActivity()
    {
        if (Parent is null && this == Scene.Root || Active == ShouldBeActive) return;

        // Every flag is right before the first hook runs, since hooks look at and switch other objects.
        var affected = new List<Component>();
        Spread(affected);
        Scene.HierarchyChanged();
        foreach (var component in affected) component.FollowActivity();
    }

    private bool ShouldBeActive => Enabled && Parent is { Active: true };

    private void Spread(List<Component> affected)
    {
        if (Active == ShouldBeActive) return;
        Active = !Active;
        affected.AddRange(ComponentList);
        foreach (var child in ChildList) child.Spread(affected);
    }
}
