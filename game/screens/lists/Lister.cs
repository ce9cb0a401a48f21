using Trelon.Core;
using Trelon.UI;

namespace Trelon.Marvolt.UI;

/// <summary>A menu that lists one container of the catalog. It holds its rows only while it is on show.</summary>
public abstract class Lister : Menu
{
    public required ScrollView Scroller { get; init; }

    /// <summary>The parent of the rows.</summary>
    public required Node Holder { get; init; }

    /// <summary>Lifts a tapped row.</summary>
    public required Highlighter Highlighter { get; init; }

    /// <summary>For a lister of several containers, the <see cref="Menu.Background"/> of each.</summary>
    public Dictionary<Container, Sprite> Backdrops { get; init; } = [];

    public Container? Container { get; private set; }

    /// <summary>The rows, in the order of their elements.</summary>
    public List<Item> Items { get; } = [];

    public virtual void Configure(Container container)
    {
        Setup(container.Name());
        Container = container;
        if (Backdrops.TryGetValue(container, out var backdrop)) Background = backdrop;
        ClearRows();
        foreach (var element in container.Elements) Instantiate(Item.Instantiate(this, container, element));

        // A long list opens on what can be taken next. Before play starts it is the tutorial's, which points at the first row.
        Scroller.Reveal(Items.Find(row => Player.Playing && Player.State(row.Element) == Ownable.States.Current)?.Node);
        Executor.OnSignal.Register(ClearRowsAfterHiding, typeof(Signals.Success));
    }

    /// <summary>Makes this the only screen, with the transition named <paramref name="style"/>.</summary>
    public virtual Task Open(Container container, string? style) => Root(style, async () =>
    {
        await Player.ShowAd();
        Configure(container);
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        Highlighter.CloseOnBackground();
    }

    /// <summary>Called with each new row.</summary>
    protected virtual void Instantiate(Item? item) { }

    /// <summary>Called with each row before it is pooled.</summary>
    protected virtual void Clear(Item item) { }

    private void ClearRowsAfterHiding(Signal outcome)
    {
        if (Context.Job is Enabler.Animate { Enable: false }) ClearRows();
    }

    private void ClearRows()
    {
        Highlighter.Disable();
        foreach (var row in Items)
        {
            Clear(row);
            row.Clear();
        }

        Items.Clear();
    }
}

/// <summary>A lister of which the scene has one, brought up by the start-up kernel.</summary>
public abstract class Lister<Type> : Lister, SubManager<Type> where Type : Lister<Type>
{
    static Lister() => SubManager<Type>.Register();

    public static Type Instance => Global<Type>.Instance;

    public virtual void Initialize(Configuration configuration) { }

    public virtual void Configure() { }

    public virtual void Begin() { }
}
