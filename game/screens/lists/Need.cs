namespace Trelon.Marvolt.UI;

/// <summary>The amenities of one need. Its holder carries a vertical layout group.</summary>
public sealed class Need : Lister<Need>
{
    public static Task Open(Marvolt.Need need, string? style) => Instance.Open((Container)need, style);

    public override void Configure(Container container)
    {
        base.Configure(container);

        // Clothes and animals stand taller than their rows.
        var (spacing, top, bottom) = container.Title switch
        {
            NeedTitles.Wardrobe => (260, 160, 260),
            NeedTitles.Companion or NeedTitles.Mounting => (220, 100, 260),
            _ => (90, 54, 150),
        };
        var layout = Holder.Get<LayoutGroup>()!;
        layout.Spacing = spacing;
        layout.Padding = new Padding(Top: top, Bottom: bottom);
    }
}
