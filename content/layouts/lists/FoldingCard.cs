using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

/// <summary>
/// What the rows of a ladder share: a card with a picture, a title and a button, which unfolds when it is lifted and
/// brings its button down below its details.
/// </summary>
internal sealed class FoldingCard
{
    private const float ButtonWidth = 250;

    /// <summary>What the card's frame, its lip and the picture's tile add to the picture's size.</summary>
    private const float Surround = 82;

    /// <param name="slot">The height that the row takes in its list; the card may stand out above and below it.</param>
    public FoldingCard(float slot, float picture, Phrase action, AudioClip? sound, Node details, params IPlaced[] lines)
    {
        var folded = picture + Surround;
        var unfolded = folded + details.Box.Size.Y + Sizes.Button + 2 * Space.Wide;
        Icon = Picture(sprite: null, picture, picture);

        // Only a tall card has room for a title of two lines.
        var pen = Pens.Title.Sized(42).Left;
        Title = picture < AmenityRow.LargePicture ? Blank(pen) : Paragraph(pen);

        var head = Row(24, Tile(Icon), Column(4, [Title, .. lines]).Grow(), Spot(ButtonWidth, Sizes.Button))
            .Sized(Sizes.Content - CardPadding.Left - CardPadding.Right, folded - Sizes.Lip).At(Pin.TopLeft, CardPadding.Left);
        var alert = Badge().At(Pin.TopRight, -16, -20);
        var button = TextButton(Face.Act, action, sound).Holding(Locked.Fill(), alert);
        var seat = Spot(ButtonWidth, Sizes.Button, Owned, button.Sized(ButtonWidth, Sizes.Button))
            .At(Pin.TopRight, CardPadding.Right, (folded - Sizes.Lip - Sizes.Button) / 2);
        CloseHint = Frame("plaque", Text(Say("Tap outside to close", "Toca fuera para cerrar"), Pens.Light.Sized(32)).Fill())
            .Fill().Node;
        var hint = Spot(460, 72, CloseHint).At(Pin.Bottom, y: -92);

        Card = Frame("card", head, details.At(Pin.Top, y: folded - Sizes.Lip), seat, hint).Sized(Sizes.Content, folded);
        Root = Spot(Sizes.Content, slot, Card);
        Alert = alert.Animated(Clips.Pop);
        Button = button.Animated(Clips.Pop);

        var travel = new Vector2(-(Sizes.Content - ButtonWidth) / 2 + CardPadding.Right, -(unfolded - folded / 2 - 98));
        Expander = new Clip("Unfold", 1,
            Track.Size(new(Sizes.Content, folded), new(Sizes.Content, unfolded)).On(Card.Node),
            Track.Offset(Vector2.Zero, travel).On(seat),
            Track.Appears().On(details), Track.Alpha(0, 1).On(details).During(0.8f, 1),
            Track.Appears().On(hint), Track.Alpha(0, 1).On(hint));
    }

    public Node Root { get; }
    public Image Card { get; }
    public Image Icon { get; }
    public Label Title { get; }
    public Node CloseHint { get; }
    public Node Owned { get; } = Picture("marks/check", 96).Node;
    public Node Locked { get; } = LockedKey().Node;
    public Widget<Image> Alert { get; }
    public Widget<Button> Button { get; }
    public Clip Expander { get; }
}
