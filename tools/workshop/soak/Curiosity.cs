using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>Draws random play to the buttons least tapped, and back to the menus where it last found a new one.</summary>
internal sealed class Curiosity
{
    private const double Boredom = 3;

    private readonly Dictionary<Button, int> taps = [];
    private readonly HashSet<Button> known = [];

    // The taps that led from the main screen to the menu on show.
    private readonly List<Button> trail = [];
    private (Button? Button, Screen? On) last;

    public double Appeal(Button button) => Math.Pow(1 + taps.GetValueOrDefault(button), -Boredom);

    public void Tapping(Button button)
    {
        var screen = Sight.Screens.FirstOrDefault();
        if (screen is not Menu) trail.Clear();
        else if (screen != last.On && last.Button is { } door) trail.Add(door);
        last = (button, screen);

        taps[button] = taps.GetValueOrDefault(button) + 1;
        if (known.Add(button) && screen is not Lister && button.Node.GetAbove<Screen>() == screen)
            trail.ForEach(step => taps.Remove(step));
    }
}
