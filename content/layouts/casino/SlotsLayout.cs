/*
 * Lays out the slot machine's page and the dialog that lists its prizes. Build sets three reels
 * behind the machine's picture, adds the pay line, the winnings panel and the controls, and gives
 * them all to UI.MiniGames. Combinations makes one row for each symbol. The cell height, the
 * number of cells and the pay line come from UI.MiniGames, so the picture and the game agree on
 * them.
 */
using Combo = Trelon.Marvolt.UI.MiniGames.Combo;

namespace Trelon.Marvolt.Content.Layouts;

internal static class SlotsLayout
{
    /// <summary>The windows of the machine's picture.</summary>
    private const float FirstWindow = 150, WindowPitch = 230, WindowTop = 250;

    /// <summary>
    /// A prize row repeats its symbol this many times too. The machine's picture and the pay line's
    /// width of 660 don't follow from this number and must change with it.
    /// </summary>
    private const int Reels = 3;
    private const float Symbol = 132;

    public static UI.MiniGames Build(Combo[] symbols)
    {
        // The array keeps the reels shown in the windows the same objects as the Slots given to
        // the game; a lazy sequence would build a second set.
        var reels = Enumerable.Range(0, Reels).Select(_ => Reel(symbols)).ToArray();
        // The windows start at 150, 380 and 610 from the left. The mask cuts off the cells of a
        // reel that lie outside its window.
        var windows = reels.Select((reel, place) =>
            Picture("casino/reel").With(new Mask()).Holding(reel).At(Pin.TopLeft, FirstWindow + place * WindowPitch, WindowTop));
        // The line lies one cell below the windows' top, so it marks the second visible row, and
        // it runs from 150 to 810, across all three reels.
        var payLine = Flat(Palette.Red with { A = 0.16f }).Sized(660, UI.MiniGames.CellHeight)
            .At(Pin.TopLeft, FirstWindow, WindowTop + UI.MiniGames.CellHeight);

        var lucky = Spot(130, 130, Picture("frames/glow", 220), Picture("marks/clover", 130)).At(Pin.TopLeft, 150, 70);
        var info = Picture("marks/info", 100).Tappable().At(Pin.TopRight, -Space.Normal, 0);
        var amount = Word(Pens.Money.Sized(76));
        var won = Frame("board", Text(Translations.YouWon, Pens.Heading), Row(Space.Normal, Coin(96), amount))
            .AsColumn(0, Padding.All(30)).Sized(800, 0).At(Pin.Centre, y: -250);
        // The machine's picture comes after the reels and the pay line, so it frames them; the
        // clover, the info mark and the winnings lie over it.
        var machine = Spot(960, 860, [.. windows, payLine, Picture("casino/machine"), lucky, info, won]);

        var bet = Blank(Pens.Money);
        var stake = Spot(0, 88,
            Purse(bet, 88).Fill(),
            Text(Translations.Bet, Pens.Light.Sized(32)).Sized(300, 40).At(Pin.Top, y: -42));
        Button minus = MarkButton(Face.Switch, "minus", 104, 104), plus = MarkButton(Face.Switch, "plus", 104, 104);
        var max = TextButton(Face.Switch, Say("Max", "Máx.")).Sized(160, 104);
        var spin = Key(Face.Act, Word(Translations.Spin, Pens.Heading.Sized(68))).High(150).Tappable(Sounds.Spin).Named("Spin");
        var enhancer = NoticeButton(Translations.Chance2x, Face.Back).Grow();
        var reward = NoticeButton($"+{Money.Parse(Rules.Advertisements.SlotMachineMoney)}", Face.Back).Holding(Coin(56)).Grow();
        // The larger top padding leaves room for the bet's caption, which stands 42 above its row.
        var controls = Frame("board",
            Row(Space.Normal, minus, stake.Grow(), plus, max),
            spin,
            Row(Space.Normal, enhancer, reward)).AsColumn(24, Padding.All(44) with { Top = 64 });

        var fountain = Fountain();
        var page = new MenuPage(Translations.SlotMachine, MenuPage.Body(Space.Normal, Row(0, machine), controls));
        // The winnings panel and the clover become widgets here, each with the Pop clip as its
        // default.
        return page.As(new UI.MiniGames
        {
            Default = page.Clip,
            Back = page.Back,
            Background = MenuPage.Backdrop("tavern"),
            Combos = symbols,
            Slots = reels,
            Minus = minus,
            Plus = plus,
            Max = max,
            Bet = bet,
            Play = spin,
            Enhancer = enhancer,
            Reward = reward,
            Info = info,
            Won = won.Node.Add(new Widget { Default = Clips.Pop }),
            WonAmmount = amount,
            EnhancedIcon = lucky.Add(new Widget { Default = Clips.Pop }),
            Fountain = fountain.At(Pin.Centre, y: 200),
        }, fountain);
    }

    public static UI.Combos Combinations(Combo[] symbols)
    {
        var close = Dialog.CloseButton();
        // The percentages are written into the text, so a change to the payout has to be made here
        // as well. The rows run from the highest multiplier down, whatever the order of the array.
        var dialog = new Dialog(Say("Prizes", "Premios"), close,
            Paragraph(
                Say(
                    "Three alike on the middle line win the multiplier times part of your bet: 95% of the smallest bet, 55% of the largest.",
                    "Tres iguales en la línea central ganan el multiplicador por una parte de tu apuesta: el 95% de la menor, el 55% de la mayor."),
                Pens.Note.Sized(36)),
            Column(Space.Tight, symbols.OrderByDescending(symbol => symbol.Multiplier).Select(Combination)));
        return dialog.As(new UI.Combos { Default = dialog.Clip, Close = close });
    }

    /// <summary>
    /// Each cell can show any symbol, so it is given all their icons. The cell at PayLine gets
    /// offset 0 and sits in the centre: if PayLine were 2, cells 1, 2 and 3 would be offset by 1, 0
    /// and -1 cell heights.
    /// </summary>
    private static Node Reel(Combo[] symbols) => Spot(0, 0, Enumerable.Range(0, UI.MiniGames.Cells).Select(cell =>
        Picture(symbols.Select(symbol => symbol.Icon), Symbol, Symbol)
            .At(Pin.Centre, y: (UI.MiniGames.PayLine - cell) * UI.MiniGames.CellHeight)));

    /// <summary>
    /// The pictures have the same size as on the reels, one for each reel that must match.
    /// </summary>
    private static Image Combination(Combo symbol) => Frame("well").AsRow(Space.Tight, new Padding(Left: 32, Right: 40)).High(152)
        .Holding(Enumerable.Range(0, Reels).Select(_ => Picture(symbol.Icon, Symbol, Symbol)))
        .Holding(Text($"× {symbol.Multiplier}", Pens.Title.Sized(64).Right).Grow());
}
