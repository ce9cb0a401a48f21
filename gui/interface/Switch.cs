using System.Numerics;

namespace Trelon.UI;

/// <summary>An on/off switch whose two looks cross-fade while its knob slides across.</summary>
public class Switch : Component
{
    private const float FadePerSecond = 4;
    private const float KnobReach = 50;

    public required Image Background { get; init; }
    public required Group On { get; init; }
    public required Group Off { get; init; }

    /// <summary>Its parent is the knob.</summary>
    public required Image Handle { get; init; }

    public bool Toggled { get; set; }

    public event Action<bool>? OnToggle;

    public void Toggle() => Toggle(!Toggled, call: true);

    /// <summary>Sets the state; the look follows over the next frames.</summary>
    public void Toggle(bool state, bool call)
    {
        Toggled = state;
        if (call)
            OnToggle?.Invoke(state);
    }

    /// <summary>Sets the state and its look at once.</summary>
    public void AutoToggle(bool state, bool call)
    {
        Toggle(state, call);
        Pose(arrived: 1);
    }

    protected override void OnFrame()
    {
        var arrived = (Toggled ? On : Off).Alpha;
        if (arrived != 1)
            Pose(Math.Min(arrived + FadePerSecond * Clock.Delta, 1));
    }

    private void Pose(float arrived)
    {
        (On.Alpha, Off.Alpha) = Toggled ? (arrived, 1 - arrived) : (1 - arrived, arrived);
        Handle.Colour = Background.Colour = new Colour(1, 1, 1, On.Alpha);
        Handle.Node.Parent!.Box.Position = new Vector2(float.Lerp(-KnobReach, KnobReach, Math.Clamp(On.Alpha, 0, 1)), 0);
    }
}
