using System.Numerics;
using Trelon.Core;
using Trelon.UI;

namespace Trelon.Marvolt.UI;

/// <summary>
/// A guided first walk, drawn over all other screens. It drives them only by catching the player's taps on their real
/// buttons and passing them on.
/// </summary>
public sealed partial class Tutorial : Screen<Tutorial>
{
    private const float BoxSpacing = 500;
    private const float TextFadeDuration = 0.2f;
    private const float MoveDuration = 0.4f;

    private ClickEvent[]? Events;

    /// <summary>The speech box.</summary>
    public required Node Contents { get; init; }

    public required Widget<Label> Text { get; init; }

    /// <summary>The continue button.</summary>
    public required Widget<Button> Button { get; init; }

    public required Highlighter Highlighter { get; init; }

    /// <summary>Takes input only while a target is to be tapped, so it must not hold the continue button.</summary>
    public required Group Interactor { get; init; }

    /// <summary>The arrow, inside <see cref="SelectorOffset"/>.</summary>
    public required Widget<Image> Selector { get; init; }

    /// <summary>Takes the rectangle of the lifted target, so its parent must match the highlighter's.</summary>
    public required Node SelectorRoot { get; init; }

    /// <summary>Inside <see cref="SelectorRoot"/>, turned to the step's direction.</summary>
    public required Node SelectorRotation { get; init; }

    /// <summary>Inside <see cref="SelectorRotation"/>, moved along that direction.</summary>
    public required Node SelectorOffset { get; init; }

    /// <summary>The next step to make; past the number of steps when the tutorial is over.</summary>
    public int Index { get; private set; }

    public int Position { get; private set; }

    /// <summary>The buttons whose taps are being caught.</summary>
    public Button[]? CurrentButtons { get; private set; }

    /// <summary>The step on show; none between steps.</summary>
    public Step? Current { get; private set; }

    /// <summary>Completes when the tutorial is over, and at once for a saved game that has seen it.</summary>
    public static async Task Display()
    {
        if (Player.Tutorial) return;
        var tutorial = Instance;
        tutorial.Rewind();
        await tutorial.Show();
        await Task.While(() => tutorial.Index <= Tutorials.Count);
        await tutorial.Hide();
    }

    // Between steps there is a frame in which input is back on, and a tap in it must not skip one.
    public override void Initialize(Configuration configuration) => Button.Component.OnTap(() =>
    {
        if (Current is { Button: null }) Handle();
    });

    /// <summary>Leaves the step on show for the next.</summary>
    public async void Handle()
    {
        var left = Current;
        Current = null;
        if (left is { Button: null, Root: not null }) Highlighter.Return().Detach();
        if (left is { WaitTransition: true }) await Task.While(() => GUI.Blocker.Executing);
        if (Index >= Tutorials.Count)
        {
            Index = Tutorials.Count + 1;
            return;
        }

        var step = Tutorials[Index++]().Feasible();
        Current = step;
        Speak(step);
        if (step.Pre is not null) await step.Pre();
        SetControls(step);
        if (step.Post is not null) await step.Post();
        if (step.AutoContinue) Handle();
    }

    /// <summary>Passes a tap on a target on to the target's own handlers.</summary>
    public async void Callback()
    {
        if (CurrentButtons is null || Events is not { } events) return;
        foreach (var (target, own) in CurrentButtons.Zip(events)) target.Clicked = own;
        Selector.Fade(false);
        if (Current is { UnhilightFirst: true }) await Highlighter.Return();
        else Highlighter.Return().Detach();

        events[0].Invoke();
        (Events, CurrentButtons) = (null, null);
        Handle();
    }

    private void Rewind()
    {
        (Index, Position, CurrentButtons) = (1, 0, null);
        Current = Tutorials[0]();
        Contents.Box.Position = Vector2.Zero;
        Text.Component.Text = Current.Value.Contents ?? "";
        Text.Enable();
        Button.Enable();
        Selector.Disable();
    }

    private void Speak(Step step)
    {
        if (step.Contents is { } line)
            Text.Updater(() => Text.Component.Text = line, TextFadeDuration, executors: GUI.Blocker).Detach();

        var from = Position;
        Position = step.Position;
        if (from == step.Position) return;
        Task.Transition(new Task.Looper(init: false), MoveDuration, Interpolators.Decelerate(1), progress =>
            Contents.Box.Position = new Vector2(0, BoxSpacing * float.Lerp(from, step.Position, progress))).Detach();
    }

    private void SetControls(Step step)
    {
        var targeted = step.Button is { Length: > 0 };
        var waitsForContinue = !targeted && !step.AutoContinue;
        Interactor.Interactable = targeted;
        (waitsForContinue ? Button.Show(executors: GUI.Blocker) : Button.Hide(executors: GUI.Blocker)).Detach();
        if (step.AutoContinue) return;

        Selector.Fade(targeted);
        if (step.Root is not null) Highlighter.Highlight(step.Root, MoveDuration, center: false).Detach();
        if (!targeted) return;
        CatchTaps(step.Button!);
        Aim(step);
    }

    private void CatchTaps(Button[] targets)
    {
        CurrentButtons = targets;
        Events = [.. targets.Select(target => target.Clicked)];
        foreach (var target in targets)
        {
            target.Clicked = new ClickEvent();
            target.OnTap(Callback);
        }
    }

    private void Aim(Step step)
    {
        var (arrow, target) = (SelectorRoot.Box, step.Root!.Box);
        (arrow.AnchorMin, arrow.AnchorMax, arrow.Pivot) = (target.AnchorMin, target.AnchorMax, target.Pivot);
        (arrow.Size, arrow.Position) = (target.Size, target.Position);
        SelectorOffset.Box.Position = new Vector2(step.Offset, 0);
        SelectorRotation.Box.Rotation = step.Rotation;
    }
}
