/*
 * Builds the daily challenge dialog: the job and its reward, a clock, a row of reward tiers, and a
 * bottom spot for what comes next. That spot stacks the start and claim buttons and three notes on
 * top of each other, so the view has to decide which of them show. Job, icon and time start empty
 * and are the view's to fill.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class ChallengeLayout
{
    public static UI.Mission Build()
    {
        var close = Dialog.CloseButton();
        // With no sprite to take a size from, the icon gets both its sides here.
        var icon = Picture(sprite: null, AmenityRow.LargePicture, AmenityRow.LargePicture);
        var job = Blank(Pens.Title.Sized(52).Left);
        Label reward = Word(Pens.Title.Sized(52).In(Palette.DarkGreen)), time = Blank(Pens.Money.Sized(60));
        // Select passes each text with its index from zero, and Tier adds one for the picture: the
        // second text has tier 1 and loads rewards/challenge-2. A further reward text therefore
        // needs a further picture. The row becomes the view's List in this same order.
        var tiers = Row(Space.Tight, [.. UI.Mission.RewardTexts.Select(Tier)]);

        var start = TextButton(Face.Act, Translations.Start).Fill();
        var claim = TextButton(Face.Act, Translations.Claim, Sounds.Collect).Fill();
        var success = Text(Translations.ChallengeSuccess, Pens.Title.Sized(42).In(Palette.DarkGreen).Wrapping).Fill();
        var failure = Text(Translations.ChallengeFailed, Pens.Title.Sized(42).In(Palette.DarkRed).Wrapping).Fill();
        var running = Text(Say("Hurry, the clock is running!", "¡Deprisa, el tiempo corre!"), Pens.Detail.Sized(42)).Fill();
        var fountain = Fountain();

        var dialog = new Dialog(Translations.DailyChallenge, close,
            Row(Space.Wide,
                Tile(icon),
                Column(4,
                    Text(Translations.GetJobAs, Pens.Detail.Left),
                    job,
                    Text(Translations.GetJobWin, Pens.Detail.Left),
                    Line(Space.Tight, Coin(60), reward)).Grow()),
            Row(Space.Normal, Picture("marks/hourglass", Sizes.Tap), Frame("plaque", time.Fill()).Sized(300, 96)),
            tiers,
            Spot(0, Sizes.Button, running, success, failure, start, claim));

        // The fountain is not among the dialog's rows; it is given to As beside the view, and to
        // the view for its use.
        return dialog.As(new UI.Mission
        {
            Default = dialog.Clip,
            Close = close,
            Icon = icon,
            Job = job,
            Reward = reward,
            Time = time,
            List = tiers,
            Start = start,
            Claim = claim,
            Success = success,
            Fail = failure,
            RunningNote = running.Node,
            Fountain = fountain,
        }, fountain);
    }

    /// <summary>Its second child marks the challenge that the player is at.</summary>
    private static Node Tier(string reward, int tier) => Spot(0, 230,
        Frame("well").Fill(),
        Frame("card-gold").Fill(),
        Picture($"rewards/challenge-{tier + 1}", 128).At(Pin.Top, y: 22),
        Text(reward, Pens.Title.Sized(32)).Sized(140, 44).At(Pin.Bottom, y: 34)).Grow();
}
