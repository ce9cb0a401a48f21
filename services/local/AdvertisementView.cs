namespace Trelon.Services.Local;

/// <summary>
/// The controls on which <see cref="LocalAdNetwork"/> shows its advertisements. They lie outside the interface's root,
/// which is hidden during a notice, and outside the <see cref="SafeArea"/> that keeps the interface clear of the banner.
/// </summary>
public sealed class AdvertisementView
{
    /// <summary>Covers the window, and holds the pages, the timer and the close button.</summary>
    public required Node Notice { get; init; }

    /// <summary>Played forward on <see cref="Notice"/> each time it opens.</summary>
    public Clip? Entrance { get; init; }

    /// <summary>One is shown at each opening, in turn.</summary>
    public required IReadOnlyList<Node> Pages { get; init; }

    /// <summary>Holds <see cref="Seconds"/> and <see cref="Progress"/>; hidden on a notice that pays nothing.</summary>
    public required Node Timer { get; init; }

    /// <summary>Counts the whole seconds down to the reward.</summary>
    public required Label Seconds { get; init; }

    /// <summary>A bar's fill: its right anchor moves from 0 to 1 during the countdown.</summary>
    public Node? Progress { get; init; }

    public required Button Close { get; init; }

    /// <summary>The strip along the bottom of the window.</summary>
    public required Node Banner { get; init; }

    /// <summary>One is shown for each banner loaded, in turn. A strip with a single look needs none.</summary>
    public IReadOnlyList<Node> BannerPages { get; init; } = [];

    public required Button BannerButton { get; init; }

    /// <summary>How much of the window's bottom the interface gives up while the strip shows.</summary>
    public required float BannerHeight { get; init; }
}
