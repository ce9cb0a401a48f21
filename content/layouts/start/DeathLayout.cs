/*
 * Builds the screen shown after a death: a panel over a grave scene with the character's name,
 * five facts, a hint and a way back to the title. The name and facts start blank, and the view
 * gets their labels to fill. The hint is fixed text and is not handed over.
 */
using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

internal static class DeathLayout
{
    private static readonly Localization Hint = Say(
        "To begin a new life, delete this character in the title screen's settings.",
        "Para empezar otra vida, borra este personaje en los ajustes de la pantalla de título.");

    public static UI.Death Build()
    {
        var name = Blank(Pens.Title.Sized(56));
        // Each of these is used twice below, in its row and in the view. A swap in one place would
        // show a value under the wrong caption without any error, as they share one type.
        Label money = FactValue(), age = FactValue(), health = FactValue(), moral = FactValue(), job = FactValue();
        var back = TextButton(Face.Back, Translations.TitleScreen);

        var panel = Frame("dialog",
                name,
                Rule(),
                Fact(Translations.Age, age, "marks/hourglass"),
                Fact(Translations.Occupation, job, "icons/occupation"),
                Fact(Translations.Money, money, "marks/coin"),
                Fact(Translations.Health, health, "icons/health"),
                Fact(Translations.Moral, moral, "icons/moral"),
                Rule(),
                Paragraph(Hint, Pens.Note),
                back,
                Ribbon(Text(Translations.YouHaveDied, Pens.Heading)).At(Pin.Top, y: -52))
            .AsColumn(Space.Normal, new Padding(68, 68, 104, 60)).Sized(940, 0).At(Pin.Centre, y: -400);

        // The fade covers the whole screen, but the offset is set on the panel only, so it slides
        // 160 units into place while the scenery stands still.
        return Pane(Scenery(Art.Get("story/grave")), panel).Named("Death").Add(new UI.Death
        {
            Default = new Clip("Open", 1, Track.Alpha(0, 1), Track.Offset(new Vector2(0, -160), Vector2.Zero).On(panel.Node)),
            Back = back,
            Name = name,
            Money = money,
            Age = age,
            Health = health,
            Moral = moral,
            Occupation = job,
        });
    }
}
