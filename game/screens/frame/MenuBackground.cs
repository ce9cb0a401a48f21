using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The one backdrop behind all menus.</summary>
public sealed class MenuBackground : SubManager<MenuBackground>.Class
{
    /// <summary>Its node also carries the image that shows the menu's picture.</summary>
    public required Widget<Component> Background { get; init; }

    internal Image Picture => Background.Component.Node.Get<Image>()!;

    public override void Initialize(Configuration configuration)
    {
        Background.Disable();

        // Outside the navigation job, so that cancelling it doesn't freeze the backdrop half shown.
        GUI.Styles.Register(styles => Context.Branch(() => Background.Fade(styles.Contains(GUI.Menu))));
    }
}
