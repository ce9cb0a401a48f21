namespace Trelon.Marvolt.UI;

/// <summary>Short words for what every screen does with its controls.</summary>
internal static class Wiring
{
    public static void OnTap(this Button button, Action action) => button.Clicked.Add(action);

    /// <summary>Starts the operation on every tap, without waiting for it.</summary>
    public static void OnTap(this Button button, Runnable run) => button.Clicked.Add(() => run().Detach());

    /// <summary>Drops the handlers of whatever the button served before.</summary>
    public static Button Reset(this Button button)
    {
        button.Clicked.RemoveAdded();
        return button;
    }

    /// <summary>Shows or hides at once.</summary>
    public static void Switch(this Component component, bool shown) => component.Node.Enabled = shown;

    /// <summary>Shows or hides at once, cancelling a running animation.</summary>
    public static void Switch<Type>(this Widget<Type> widget, bool shown) where Type : Component
    {
        if (shown) widget.Enable();
        else widget.Disable();
    }

    /// <summary>Starts showing or hiding, and leaves input on.</summary>
    public static void Fade<Type>(this Widget<Type> widget, bool shown) where Type : Component =>
        (shown ? widget.Show() : widget.Hide()).Detach();

    /// <inheritdoc cref="Fade{Type}"/>
    public static void Fade(this Widget widget, bool shown) => (shown ? widget.Show() : widget.Hide()).Detach();

    /// <summary>Hides one widget and then shows another, outside the current job.</summary>
    public static void GiveWayTo<Type>(this Widget<Type> leaving, Widget<Type> coming) where Type : Component =>
        Context.Branch(async () =>
        {
            await leaving.Hide();
            await coming.Show();
        });
}
