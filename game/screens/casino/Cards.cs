using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>Find the card. The deal lives in the saved game, and a card has no face until it is turned.</summary>
public sealed class Cards : Menu<Cards>
{
    /// <summary>Shows the card to find.</summary>
    public required Image Search { get; init; }

    /// <summary>The cards on the table.</summary>
    public required Image[] Images { get; init; }

    /// <summary>One per card on the table.</summary>
    public required Button[] Buttons { get; init; }

    public required Button Restart { get; init; }

    /// <summary>Offers the multiplier for an advertisement.</summary>
    public required Button Reward { get; init; }

    /// <summary>What the dealer says until a card is turned.</summary>
    public required Node Invitation { get; init; }

    public required Node Bubble { get; init; }
    public required Label Dialogue { get; init; }

    /// <summary>The back of a card.</summary>
    public required Sprite Empty { get; init; }

    /// <summary>The faces by type; the last is the secret card.</summary>
    public required Sprite[] Sprites { get; init; }

    private static Localization Outcome =>
        Player.CardSelectedType == Player.CardFind ? Translations.FoundDialogue
        : Player.CardSelectedType == Rules.Cards.Secret ? Translations.SecretDialogue
        : Translations.NotFoundDialogue;

    public static Task Open()
    {
        if (Player.CardFind == Player.None) Instance.DoRestart();
        else Instance.ShowDeal();
        return Instance.Root();
    }

    public override void Initialize(Configuration configuration)
    {
        Restart.OnTap(DoRestart);
        Reward.OnTap(Multiply);
        foreach (var (card, button) in Buttons.Index()) button.OnTap(() => Turn(card));
    }

    public void DoRestart()
    {
        Player.CardStart(DrawType());
        ShowDeal();
    }

    private static int DrawType() => (int)Chance.Range(0f, Rules.Cards.Types - 0.01f);

    private void Turn(int card)
    {
        if (Player.CardSelected != Player.None) return;
        Player.CardSelect(card, DrawType());
        ShowDeal();
    }

    private async void Multiply()
    {
        if (await Player.CardMultiply()) Reward.Switch(false);
    }

    private void ShowDeal()
    {
        var turned = Player.CardSelected != Player.None;
        Search.Sprite = Sprites[Player.CardFind];
        foreach (var (card, image) in Images.Index())
            image.Sprite = card == Player.CardSelected ? Sprites[Player.CardSelectedType] : Empty;
        Restart.Switch(turned);
        Reward.Switch(!turned && !Player.CardMultiplier);
        Invitation.Enabled = !turned;
        Bubble.Enabled = turned;
        if (turned) Common.Localize(Dialogue, Outcome);
    }
}
