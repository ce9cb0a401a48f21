namespace Trelon.Marvolt.Content.Layouts;

/// <summary>Gaps, in canvas units.</summary>
internal static class Space
{
    public const float Tight = 12, Normal = 20, Wide = 32;

    /// <summary>Kept free at the sides of the canvas.</summary>
    public const float Margin = 32;
}

/// <summary>Sizes that several layouts agree on, in canvas units.</summary>
internal static class Sizes
{
    public const float Canvas = Display.CanvasWidth;
    public const float Content = Canvas - 2 * Space.Margin;
    public const float TopBar = 260;

    /// <summary>From the top of the canvas to below a menu's title.</summary>
    public const float MenuHead = 420;

    public const float Tabs = 128;
    public const float Tap = 88;
    public const float Button = 112;
    public const float FlungCoin = 64;

    /// <summary>The thickness under a card's or a button's face: what stands on the face is centred above it.</summary>
    public const float Lip = 10;
}
