namespace Trelon.Marvolt.UI;

/// <summary>The boosters of moral or of health: the first on a line of its own, the rest in pairs.</summary>
public sealed class Attribute : Lister<Attribute>
{
    private const int RowsPerSeparator = 2;

    private readonly List<Node> Separators = [];

    /// <summary>A line that holds two rows side by side.</summary>
    public required Template<LayoutGroup> SeparatorPrefab { get; init; }

    public override Style[] Styles =>
        Container == Resources.Health ? [.. base.Styles, GUI.Health]
        : Container == Resources.Moral ? [.. base.Styles, GUI.Moral]
        : base.Styles;

    private Node? Current => Separators.LastOrDefault();

    public static Task Open(Marvolt.Attribute need) => Instance.Open(need, null);

    public override void Configure(Container container)
    {
        foreach (var separator in Separators)
        {
            foreach (var row in separator.Children.ToArray()) row.SetParent(null, keepWorld: false);
            separator.Destroy();
        }

        Separators.Clear();
        base.Configure(container);
    }

    protected override void Instantiate(Item? item)
    {
        if (item is null) return;
        var first = Current is null;
        if (first || Current!.Children.Count >= RowsPerSeparator) Separators.Add(SeparatorPrefab.Instantiate(Holder).Node);
        if (!first) item.Node.SetParent(Current, keepWorld: false);
    }
}
