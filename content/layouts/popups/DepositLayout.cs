/*
 * Builds the deposit dialog: two facts, a framed amount with its maximum and a slider, and a
 * confirm button. The figures start without values, and the view receives the labels together with
 * the slider to keep them in step.
 */
namespace Trelon.Marvolt.Content.Layouts;

internal static class DepositLayout
{
    public static UI.Deposit Build()
    {
        var close = Dialog.CloseButton();
        Label time = FactValue(), interest = FactValue();
        Label amount = Word(Pens.Title.Sized(60)), maximum = Blank(Pens.Detail);
        var slider = Bar(Palette.Gold, knob: Picture("frames/knob").Node);
        // The slider opens at its middle, before the view holds it, so code that shows the first
        // amount should expect a half and not zero.
        slider.Value = 0.5f;
        var confirm = TextButton(Face.Act, Say("Deposit", "Depositar"), Sounds.Buy);

        var dialog = new Dialog(Translations.Deposit, close,
            Fact(Translations.DepositTime, time, "marks/hourglass"),
            Fact(Translations.Interest, interest, "marks/upgrade"),
            Frame("well", Text(Translations.YourDeposit, Pens.Detail), Row(Space.Tight, Coin(68), amount), maximum, slider)
                .AsColumn(Space.Tight, Padding.All(28)),
            confirm);

        return dialog.As(new UI.Deposit
        {
            Default = dialog.Clip,
            Close = close,
            Time = time,
            Interest = interest,
            Out = amount,
            Max = maximum,
            Slider = slider,
            Button = confirm,
        });
    }
}
