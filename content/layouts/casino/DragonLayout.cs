/*
 * Lays out the page on which the player taps a dragon for gold. Build makes the dragon, his energy
 * bar, the pot with its take button and the multiplier, then hands them to UI.Dragon with the
 * clips and the two pictures, awake and asleep. The clips play on the dragon's own node, which is
 * why its pivot is set here.
 */
using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

internal static class DragonLayout
{
    /// <summary>
    /// Scale and rotation both end where they began, so a finished flinch leaves him undistorted.
    /// </summary>
    private static readonly Clip Flinch = new("Flinch", 0.28f,
        Track.Scale(Vector2.One, new(1.06f, 0.92f), new(0.97f, 1.05f), Vector2.One), Track.Rotation(0, 2, -1.5f, 0));

    /// <summary>
    /// One breath fills the first 60% of the clip, and he lies still for the rest.
    /// </summary>
    private static readonly Clip Doze = new("Doze", 3, Track.Scale(Vector2.One, new(1.01f, 1.025f), Vector2.One).During(0, 0.6f));

    public static UI.Dragon Build()
    {
        Sprite awake = Art.Get("casino/dragon-awake"), asleep = Art.Get("casino/dragon-asleep");
        // Both pictures get the size of the awake one, so falling asleep doesn't resize him.
        var dragon = Picture([awake, asleep], awake.Size.X, awake.Size.Y);

        // He squashes and stretches from his heap of gold, not from his middle.
        dragon.Node.Box.Pivot = Pin.Bottom;
        // Moving the pivot to the bottom would shift him, so the position makes up for half his
        // height: at a height of 400 it is -200.
        dragon.Node.Box.Position = new Vector2(0, -awake.Size.Y / 2);
        // The button sits on the area around him and not on his picture, so the clips don't scale
        // the button's own node.
        var press = Spot(awake.Size.X, awake.Size.Y, dragon).Named("Dragon").Tappable(Sounds.Dragon, showsLook: false);

        var hint = Paragraph(Say("Tap the dragon for gold.\nWhen he tires, let him sleep a while.",
            "Toca al dragón para sacarle oro.\nCuando se canse, déjalo dormir un rato."), Pens.Light.Sized(38));
        var energy = Bar(Palette.Green).High(60).Grow();
        var pot = Blank(Pens.Money.Sized(56));
        var take = TextButton(Face.Act, Translations.Take, Sounds.Collect).Sized(320, Sizes.Button);
        // Both captions take the factor from the rules: 20 gold against 5 would read 4.
        var factor = $"{Rules.Dragon.MultipliedGold / Rules.Dragon.Gold}";
        var multiplier = NoticeButton(new Phrase(Say("Gold × {0} for a while", "Oro × {0} durante un rato"), factor));
        var multiplied = Row(Space.Normal,
            Picture("marks/star", 72),
            Word(new Phrase(Say("Gold × {0}!", "¡Oro × {0}!"), factor), Pens.Money));
        // The mark and the multiplier button fill the same spot, with the button on top, so the
        // mark can be read only while the button is hidden.
        var controls = Frame("board",
            Row(Space.Normal, Picture("icons/dragon", Sizes.Tap), energy),
            Row(Space.Normal, Purse(pot).Grow(), take),
            Spot(0, Sizes.Button, multiplied.Fill(), multiplier.Fill())).AsColumn(24, Padding.All(44));

        var fountain = Fountain(strength: 2, amplitude: 1);
        var page = new MenuPage(CasinoLayout.DragonGame, MenuPage.Body(Space.Wide, hint, Row(0, press), controls));
        return page.As(new UI.Dragon
        {
            Default = page.Clip,
            Back = page.Back,
            Background = MenuPage.Backdrop("lair"),
            Character = dragon,
            Press = press,
            Multiplier = multiplier,
            MultipliedMark = multiplied,
            Take = take,
            Ammount = pot,
            Slider = energy,
            Animation = dragon.Node.Add(new ClipPlayer(Flinch, Doze)),
            Taken = Flinch,
            Tired = Doze,
            Opened = awake,
            Closed = asleep,
            Fountain = fountain.At(Pin.Centre, y: -150),
        }, fountain);
    }
}
