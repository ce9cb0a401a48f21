using System.Numerics;
using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>Plays a cutscene, a line for every tap.</summary>
public sealed class Cinematic : Screen<Cinematic>
{
    private const float FadeDuration = 0.25f;

    /// <summary>Advances to the next line.</summary>
    public required Button Button { get; init; }

    public required Button Skip { get; init; }
    public required Widget<Image> Left { get; init; }
    public required Widget<Image> Right { get; init; }

    /// <summary>Drawn pointing at the right speaker, and mirrored for the left one.</summary>
    public required Image Bubble { get; init; }

    /// <summary>Inside the bubble, and mirrored with it so that it stays readable.</summary>
    public required Widget<Label> Dialogue { get; init; }

    public Cutscene? Current { get; private set; }

    /// <summary>The line on screen; the number of lines once the cutscene is over.</summary>
    public int Index { get; private set; }

    private IReadOnlyList<Cutscene.Dialogue> Lines => Current?.Dialogues ?? [];

    /// <summary>Completes when the cutscene is over. The screen stays until another replaces it.</summary>
    public static async Task Display(Cutscene cutscene)
    {
        await Instance.Root(configure: () =>
        {
            Instance.Start(cutscene);
            return default;
        });
        await Task.While(() => Instance.Index < Instance.Lines.Count);
    }

    public override void Initialize(Configuration configuration)
    {
        Button.OnTap(Advance);
        Skip.OnTap(() => Index = Lines.Count);
    }

    private void Start(Cutscene cutscene)
    {
        (Current, Index) = (cutscene, 0);
        var line = Lines[0];
        Left.Switch(line.Left);
        Right.Switch(!line.Left);
        Dialogue.Enable();
        PointAtSpeaker(line);
        Write(line);
    }

    private async void Advance()
    {
        if (Index + 1 >= Lines.Count)
        {
            Index = Lines.Count;
            return;
        }

        var line = Lines[Index + 1];
        Context.Branch(() => ChangeSpeaker(line));
        await Dialogue.Updater(() => Write(line), FadeDuration, executors: GUI.Blocker);
        Index++;
    }

    private async void ChangeSpeaker(Cutscene.Dialogue line)
    {
        PointAtSpeaker(line);
        var (speaker, listener) = line.Left ? (Left, Right) : (Right, Left);
        await listener.Hide(progressor: Progressor.Hiding(FadeDuration), executors: GUI.Blocker);
        await speaker.Show(progressor: Progressor.Showing(FadeDuration), executors: GUI.Blocker);
    }

    private void PointAtSpeaker(Cutscene.Dialogue line) =>
        Bubble.Node.Box.Scale = Dialogue.Component.Node.Box.Scale = new Vector2(line.Left ? -1 : 1, 1);

    private void Write(Cutscene.Dialogue line) => Dialogue.Component.Text = Language.Localize(line.Dialog).Parse() ?? "";
}
