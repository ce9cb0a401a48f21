namespace Trelon.Marvolt.UI;

/// <summary>
/// A list row that shows one element of the catalog. Rows are pooled by kind and never destroyed: a pooled row keeps its
/// subscriptions to the model and ignores them, having no element.
/// </summary>
public abstract class Item : Blueprint
{
    private static readonly Dictionary<Type, Stack<Item>> Pool = [];

    private Stack<Item> home = null!;

    public required Label Title { get; init; }
    public Label? Description { get; init; }
    public required Image Icon { get; init; }
    public required Widget<Button> Button { get; init; }

    public Lister Lister { get; private set; } = null!;
    public Container Container { get; private set; } = null!;

    /// <summary>None while the row is pooled.</summary>
    public Element? Element { get; private set; }

    /// <summary>Adds a row for the element to the lister. Elements that no list shows get none.</summary>
    public static Item? Instantiate(Lister lister, Container container, Element element)
    {
        var templates = Templates.Instance;
        var row = (element, container.Title) switch
        {
            (Amenity, NeedTitles.Wardrobe) => Take(typeof(Items.Clothing), templates.Clothing, lister.Holder),
            (Amenity, NeedTitles.Companion) => Take(typeof(Items.Companion), templates.Companion, lister.Holder),
            (Amenity, NeedTitles.Mounting) => Take(typeof(Items.Mounting), templates.Mounting, lister.Holder),
            (Amenity, _) => Take(typeof(Items.Amenity), templates.Amenity, lister.Holder),
            (Booster, _) => Take(typeof(Items.Booster), templates.Booster, lister.Holder),
            (Marvolt.Business, _) => Take(typeof(Items.Business), templates.Business, lister.Holder),
            (Job, _) => Take(typeof(Items.Job), templates.Job, lister.Holder),
            _ => null,
        };
        row?.Bind(lister, container, element);
        return row;
    }

    /// <summary>Returns the row to its pool.</summary>
    public void Clear()
    {
        OnClear();
        Element = null;
        home.Push(this);
        Button.Component.Reset();
        Node.SetParent(null, keepWorld: false);
        Enabled = false;
    }

    /// <summary>Fills the row from its element.</summary>
    protected abstract void Initialize();

    /// <summary>Runs before <see cref="Initialize"/>, for what a family of rows has in common.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>The row's action.</summary>
    protected virtual void OnExecute() { }

    protected virtual void OnClear() { }

    /// <summary>Runs <paramref name="refresh"/> on every such change while the row shows an element.</summary>
    protected void Follow(Dispatching.Dispatcher change, Action refresh) => change.Register(() =>
    {
        if (Element is not null) refresh();
    });

    private static Item Take<Row>(Type kind, Template<Row> template, Node holder) where Row : Item
    {
        if (!Pool.TryGetValue(kind, out var idle)) Pool[kind] = idle = new Stack<Item>();

        // Not keeping the world pose: a list is filled and emptied while its own clip has it shrunk or shifted.
        if (idle.TryPop(out var row)) row.Node.SetParent(holder, keepWorld: false);
        else row = template.Instantiate(holder);
        row.home = idle;
        return row;
    }

    private void Bind(Lister lister, Container container, Element element)
    {
        Enabled = true;
        lister.Items.Add(this);
        (Lister, Container, Element) = (lister, container, element);
        Common.Localize(Title, element.Name());
        Description?.Text = "";
        Icon.Sprite = element.Icon;
        Button.Component.Reset().OnTap(OnExecute);
        OnInitialize();
        Initialize();
    }
}
