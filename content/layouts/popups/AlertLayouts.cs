/*
 * Builds the dialogs that ask the player to accept or refuse something. Each public method makes
 * the nodes its view needs, has Question lay them out, and binds the view to the dialog with
 * dialog.As. Death, Elder and Ruin go through LastResort, since they differ only in picture,
 * message and answers. The view's Yes and No are the very buttons in the dialog, so their order in
 * each return matters.
 */
namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The questions that stop the clock. Their buttons say what each answer does.</summary>
internal static class AlertLayouts
{
    private const float Subject = AmenityRow.LargePicture;

    private static readonly Localization LastChance = Say("Last chance", "Última oportunidad");

    /// <summary>
    /// The accepting answer is the one that saves: "Live on" arrives as Yes and dying as No.
    /// </summary>
    public static UI.AlertDeath Death()
    {
        var (dialog, yes, no) = LastResort("death", Translations.AlertDeath, Say("Live on", "Vivir"), Translations.Die);
        return dialog.As(new UI.AlertDeath { Default = dialog.Clip, Yes = yes, No = no });
    }

    public static UI.AlertElder Elder()
    {
        var (dialog, yes, no) = LastResort("elder", Translations.AlertElder, Translations.Yes, Translations.No);
        return dialog.As(new UI.AlertElder { Default = dialog.Clip, Yes = yes, No = no });
    }

    public static UI.AlertMoney Ruin()
    {
        var (dialog, yes, no) = LastResort("money",
            Translations.AlertMoney,
            Say("Get help", "Pedir ayuda"),
            Say("Start over", "Volver a empezar"));
        return dialog.As(new UI.AlertMoney { Default = dialog.Clip, Yes = yes, No = no });
    }

    /// <summary>
    /// The description is left empty for the view to fill, while title and picture are fixed here.
    /// </summary>
    public static UI.AlertBonus Bonus()
    {
        var description = Paragraph(Pens.Prose);
        Button yes = NoticeButton(Translations.Yes, Face.Act), no = TextButton(Face.Back, Translations.No);
        var dialog = Question(Translations.DailyBonus, Picture("alerts/bonus"), description, yes, no);
        return dialog.As(new UI.AlertBonus { Default = dialog.Clip, Description = description, Yes = yes, No = no });
    }

    /// <summary>
    /// The wish's icon has no sprite yet, so its size is given outright and the layout holds before
    /// the view sets one. The view fills the description too, but the warning below it is fixed
    /// text and is not handed over.
    /// </summary>
    public static UI.AlertDesire Desire()
    {
        var icon = Picture(sprite: null, Subject, Subject);
        var description = Paragraph(Pens.Prose.Sized(46));
        var warning = Paragraph(
            Say("A wish wears down your moral until it comes true.", "Un deseo desgasta tu moral hasta que se cumple."),
            Pens.Note);
        Button yes = TextButton(Face.Act, Say("Show me", "Ver")), no = TextButton(Face.Back, Translations.Later);
        var dialog = Question(
            Say("A new wish", "Un nuevo deseo"), Glowing(icon), Column(Space.Tight, description, warning), yes, no);
        return dialog.As(
            new UI.AlertDesire { Default = dialog.Clip, Icon = icon, Description = description, Yes = yes, No = no });
    }

    /// <summary>
    /// One icon serves both stats: it is made with both sprites, and the view gets them as Health
    /// and Moral to choose from. The percent sign is a word of its own, so Value takes the bare
    /// number, such as 12 for "12%".
    /// </summary>
    public static UI.AlertLowstat Lowstat()
    {
        Sprite health = Art.Get("icons/health"), moral = Art.Get("icons/moral");
        var icon = Picture([health, moral], Subject, Subject);
        var pen = Pens.Title.Sized(110).In(Palette.DarkRed);
        Label value = Word(pen), description = Paragraph(Pens.Prose);
        Button yes = TextButton(Face.Act, Translations.Yes), no = TextButton(Face.Back, Translations.Later);
        var reading = Row(0, icon, Spot(Space.Wide, 0), value, Word("%", pen)).Sized(Dialog.Inner, Subject);
        var dialog = Question(Say("Take care!", "¡Cuidado!"), reading, description, yes, no);
        return dialog.As(new UI.AlertLowstat
        {
            Default = dialog.Clip,
            Icon = icon,
            Value = value,
            Description = description,
            Health = health,
            Moral = moral,
            Yes = yes,
            No = no,
        });
    }

    /// <summary>
    /// The picture name is looked up under alerts/, so "elder" loads alerts/elder. The buttons come
    /// back beside the dialog because the caller must put them into its view.
    /// </summary>
    private static (Dialog Dialog, Button Yes, Button No) LastResort(string picture, Phrase message, Phrase accept, Phrase refuse)
    {
        Button yes = NoticeButton(accept, Face.Act), no = TextButton(Face.Danger, refuse);
        return (Question(LastChance, Picture($"alerts/{picture}"), Paragraph(message, Pens.Prose), yes, no), yes, no);
    }

    /// <summary>
    /// The parameters take yes before no, but the row places no first and yes last, with both
    /// growing to share the width. The null stands where a close button would go, so the dialog
    /// offers just the two answers.
    /// </summary>
    private static Dialog Question(Phrase title, IPlaced picture, IPlaced message, Button yes, Button no) =>
        new(title, null, Row(0, picture), message, Row(24, no.Grow(), yes.Grow()));
}
