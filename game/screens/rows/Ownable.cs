namespace Trelon.Marvolt.UI;

/// <summary>A row for a rung of a ladder, which looks as near or as far as the rung is.</summary>
public abstract class Ownable : Expandable
{
    private const string HiddenTitle = $"{Captions.Hidden} {Captions.Hidden}";

    public enum States
    {
        /// <summary>Owned, or passed.</summary>
        Owned,

        /// <summary>The one that may be taken next.</summary>
        Current,

        /// <summary>One of the two after that.</summary>
        Blocked,

        /// <summary>Further on: its name and price are a secret.</summary>
        Unknown,
    }

    /// <summary>The mark on the rung that may be taken next.</summary>
    public required Widget<Image> Alert { get; init; }

    /// <summary>The look of a button that can't be used yet.</summary>
    public required Node DisabledButton { get; init; }

    /// <summary>Takes the button's place on a rung that has been reached.</summary>
    public required Widget<Component> OwnedMark { get; init; }

    public States State() => Element is null ? States.Unknown : Player.State(Element);

    /// <summary>Animates the row to a new state.</summary>
    public void OnUpdate(States state)
    {
        if (Element is null) return;

        // Ruin puts rungs out of reach again, so a name is hidden as well as revealed.
        if (state == States.Unknown) Common.Localize(Title, HiddenTitle);
        else Common.Localize(Title, Element.Name());
        Icon.Colour = state == States.Unknown ? Colour.Black : Colour.White;

        Button.Component.Interactable = state == States.Current;
        Button.Fade(state != States.Owned);
        OwnedMark.Fade(state == States.Owned);
        Alert.Fade(state == States.Current);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        var state = State();

        // Bound, not just written, or a change of language would give the secret away.
        if (state == States.Unknown) Common.Localize(Title, HiddenTitle);
        Icon.Colour = state == States.Unknown ? Colour.Black : Colour.White;
        Button.Component.Interactable = state == States.Current;
        Button.Switch(state != States.Owned);
        OwnedMark.Switch(state == States.Owned);
        Alert.Switch(state == States.Current);
    }

    protected void ShowReach()
    {
        var state = State();
        DisabledButton.Enabled = state == States.Blocked;
        Button.Component.Switch(state != States.Unknown);
    }
}
