namespace Trelon.Marvolt.UI;

/// <summary>A row that is lifted and unfolded by a first tap, and acts on a second.</summary>
public abstract class Expandable : Item
{
    private const float LiftDuration = 0.3f;

    /// <summary>From the folded look to the unfolded one.</summary>
    public required Clip Expander { get; init; }

    /// <summary>Tells how to put the lifted row back. Off in the tutorial, which takes no such tap.</summary>
    public required Node CloseHint { get; init; }

    protected override void OnInitialize()
    {
        CloseHint.Enabled = Player.Playing;
        Unfold(0);
        Button.Component.Reset().OnTap(Tap);
    }

    private void Tap()
    {
        if (Lister.Highlighter.Enabled)
        {
            OnExecute();
            return;
        }

        Lister.Highlighter
            .Highlight(Node, LiftDuration, center: true, (_, progress) => Unfold(progress), (_, progress) => Unfold(1 - progress))
            .Detach();
    }

    private void Unfold(float share) => Expander.Sample(Node, share * Expander.Length);
}
