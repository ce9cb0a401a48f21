/*
 * Turns arrow presses into steps around a ring: a press moves Selected at once, while the text
 * changes only between the slide out and the slide in.
 */
namespace Trelon.UI;

/// <summary>A text between two arrows that page through a ring of options.</summary>
public class Selector : Blueprint
{
    private const float SlideDuration = 0.15f;

    public required Button Left { get; init; }
    public required Button Right { get; init; }
    public required Widget<Label> Text { get; init; }
    public required Clip AnimationLeft { get; init; }
    public required Clip AnimationRight { get; init; }
    public string[] Options { get; set; } = [];
    public int Selected { get; set; }

    /// <summary>Leaves the text on show as it is until the next arrow press.</summary>
    public void Configure(int selected, params string[] options)
    {
        Options = options;
        Selected = selected;
    }

    protected override void OnCreated()
    {
        Left.Clicked.Add(() => Step(-1, show: AnimationLeft, hide: AnimationRight));
        Right.Clicked.Add(() => Step(+1, show: AnimationRight, hide: AnimationLeft));
    }

    private void Step(int direction, Clip show, Clip hide)
    {
        var count = Options.Length;
        if (count < 2)
            return;

        // The clamp brings an index set from outside into range first. Adding count keeps a step
        // left from going negative: with 3 options, 0 gives (0 - 1 + 3) % 3 = 2.
        Selected = (Math.Clamp(Selected, 0, count - 1) + direction + count) % count;
        Text.Update(ShowSelected, show, hide, always: true, SlideDuration, SlideDuration, executors: GUI.Blocker).Detach();
    }

    /// <summary>
    /// Reads both properties when the old text has slid out, not when the arrow was pressed.
    /// </summary>
    private void ShowSelected() => Text.Component.Text = Options[Selected];
}
