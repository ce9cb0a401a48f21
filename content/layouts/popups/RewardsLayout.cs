/*
 * Builds the daily bonus dialog: a grid of seven days above a spot that stacks the claim button
 * and the note for a claimed day. Day makes one cell and works out its place from its index alone.
 * The cells carry their grounds for all states at once, and the view picks among them by child
 * order.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class RewardsLayout
{
    private const int Columns = 3;
    private const float Gap = 18, DayHeight = 280;

    /// <summary>
    /// Three columns have two gaps between them, so 2 * 18 = 36 comes off the inner width before it
    /// is split.
    /// </summary>
    private static readonly float DayWidth = (Dialog.Inner - (Columns - 1) * Gap) / Columns;

    /// <summary>
    /// In step with the rewards by index: an eighth reward would run past the end of this array and
    /// throw. Its length also tells Day which cell is the last.
    /// </summary>
    private static readonly Localization[] Days =
    [
        Translations.DailyDay1, Translations.DailyDay2, Translations.DailyDay3, Translations.DailyDay4,
        Translations.DailyDay5, Translations.DailyDay6, Translations.DailyDay7,
    ];

    public static UI.Rewards Build()
    {
        var close = Dialog.CloseButton();
        // Seven days in three columns need three rows, 3 * 280 + 2 * 18 = 876 high. Reversing
        // alters only the order of the children, not their places, so the list's first child is
        // the last day.
        var list = Spot(0, 3 * DayHeight + 2 * Gap, Rules.Daily.Rewards.Select(Day).Reverse());
        var claim = TextButton(Face.Act, Translations.Claim, Sounds.Collect).Fill();
        var later = Text(Say("Come back tomorrow!", "¡Vuelve mañana!"), Pens.Title).Fill();
        var fountain = Fountain();

        var dialog = new Dialog(Translations.DailyBonus, close,
            Text(Translations.DailyBonusDescription, Pens.Note.Sized(38)), list, Spot(0, Sizes.Button, later, claim));
        return dialog.As(new UI.Rewards
        {
            Default = dialog.Clip,
            Close = close,
            Claim = claim,
            ClaimedNote = later.Node,
            List = list,
            Fountain = fountain,
        }, fountain);
    }

    /// <summary>Its first three children are its grounds when claimed, claimable and still to come.</summary>
    private static Node Day(float reward, int day)
    {
        // The last day is alone in its row and takes the full width: index 6 gives column 6 % 3 =
        // 0 and row 6 / 3 = 2, thus x 0 and y 2 * 298 = 596.
        var last = day == Days.Length - 1;
        return Spot(last ? Dialog.Inner : DayWidth, DayHeight,
                Frame("tile", Picture("marks/check", 64).At(Pin.TopRight, -10, -10)).Tinted(Palette.Meadow).Fill(),
                Frame("card-gold", Picture("frames/glow", 250), Badge().At(Pin.TopRight, -10, -10)).Fill(),
                Frame("well").Fill(),
                Text(Days[day], Pens.Detail).Sized(160, 46).At(Pin.Top, y: 18),
                Picture($"rewards/day-{day + 1}", last ? 156 : 140).At(Pin.Centre, y: 4),
                Row(8, Coin(40), Word(Money.Parse(reward), Pens.Title.Sized(36))).Sized(DayWidth, 46).At(Pin.Bottom, y: 22))
            .At(Pin.TopLeft, day % Columns * (DayWidth + Gap), day / Columns * (DayHeight + Gap));
    }
}
