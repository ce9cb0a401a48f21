namespace Trelon.Services.Local;

/// <summary>Shows one of several pages at a time, in turn.</summary>
internal sealed class Carousel(IReadOnlyList<Node> pages)
{
    private int turns;

    public void ShowNext()
    {
        for (var index = 0; index < pages.Count; index++)
            pages[index].Enabled = index == turns % pages.Count;
        turns++;
    }
}
