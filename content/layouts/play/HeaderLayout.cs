/*
 * Lays out the top bar shown during play: profile name, purse, settings, two gauges, date and
 * speed buttons. Build places everything by hand in two rows on one picture, then passes the
 * widgets to UI.Header. Gauge bundles a bar, a percentage and a button, so that the last two can
 * fade on their own. The bar's entrance also fades in the home node given to Build, which ties the
 * two together.
 */
using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

internal static class HeaderLayout
{
    /// <summary>
    /// Distances from the top edge of the bar to its two rows; several pieces add 4 to line up
    /// within their row.
    /// </summary>
    private const float UpperRow = 22, LowerRow = 130;
    private const float GaugeWidth = 262;

    /// <summary>The top bar is up exactly while a life is being played, so <paramref name="home"/> fades with it.</summary>
    public static UI.Header Build(Node home)
    {
        var name = Blank(Pens.Light.Sized(48).Left).Fill();
        var profile = Spot(390, Sizes.Tap, name).At(Pin.TopLeft, Space.Margin + 4, UpperRow);

        var money = Blank(Pens.Money);
        var store = MarkButton(Face.Act, "plus").At(Pin.Right, -4);
        var purse = Purse(money, 80).Sized(480, 80).Holding(store).At(Pin.TopRight, 148, UpperRow + 4);
        // Set after Purse has taken the label. The right margin keeps the figures clear of the
        // store button pinned at that end.
        money.Fill(left: 80, right: 96);
        var settings = Picture("marks/gear", Sizes.Tap).Tappable().At(Pin.TopRight, Space.Margin, UpperRow);

        var moral = new Gauge("icons/moral", Palette.Gold);
        var health = new Gauge("icons/health", Palette.Red);

        var pen = Pens.Title.Sized(34);
        Label day = Blank(pen).Sized(50, 48), month = Blank(pen).Sized(86, 48), year = Blank(pen).Sized(92, 48);
        var date = Frame("plate", day, month, year).AsRow(6).Sized(264, 76).At(Pin.TopRight, 228, LowerRow + 4);

        // Pause and play have the same place on purpose, as one stands in for the other; fast is
        // alone at place 0, nearest the edge.
        Button pause = SpeedButton("pause", 1), play = SpeedButton("play", 1), fast = SpeedButton("fast", 0);
        // Laid behind the fast button and passed on as FastMark, so it can be shown or hidden
        // without touching the button.
        var hurrying = Frame(Face.Back).Fill();
        fast.Behind(hurrying);
        // Held by the date plate and pushed 56 beyond its lower edge, so it follows the date
        // wherever that is moved.
        var paused = Key(Face.Danger, Word(Say("Paused", "En pausa"), Pens.Caption)).Sized(180, 60).At(Pin.Bottom, y: -56);
        date.Holding(paused);

        // The gauges start at Margin - 4 and Margin + 262 + 8, which leaves 270 - 258 = 12 between
        // them. A change of GaugeWidth moves the second one along.
        var bar = Picture("frames/header").With(new Shield()).At(Pin.Top).Holding(
            profile, purse, settings,
            moral.Root.At(Pin.TopLeft, Space.Margin - 4, LowerRow),
            health.Root.At(Pin.TopLeft, Space.Margin + GaugeWidth + 8, LowerRow),
            date, pause, play, fast);

        // The entrance slides the whole bar from an offset of Sizes.TopBar to its resting place,
        // while the alpha track runs on home instead of the bar.
        return bar.Named("Header").Node.Add(new UI.Header
        {
            Default = new Clip("Drop", 1, Track.Offset(new Vector2(0, Sizes.TopBar), Vector2.Zero), Track.Alpha(0, 1).On(home)),
            AnimationUp = Clips.Arrive(0, 14),
            AnimationDown = Clips.Arrive(0, -14),
            Profile = profile.Add(new Widget { Default = Clips.Fade }),
            Name = name,
            Money = money.Animated(Clips.Fade),
            Purchase = store,
            Config = settings,
            Moral = moral.Button,
            MoralPercent = moral.Percent,
            MoralSlider = moral.Bar,
            Health = health.Button,
            HealthPercent = health.Percent,
            HealthSlider = health.Bar,
            Day = day.Animated(Clips.Fade),
            Month = month.Animated(Clips.Fade),
            Year = year.Animated(Clips.Fade),
            Pause = pause,
            Play = play,
            Fast = fast,
            PausedMark = paused.Node,
            FastMark = hurrying.Node,
        });
    }

    /// <summary>
    /// Each place is one tap size plus 8 wide, counted leftwards from the right margin.
    /// </summary>
    private static Button SpeedButton(string mark, int placeFromRight) =>
        MarkButton(Face.Switch, mark).At(Pin.TopRight, Space.Margin + placeFromRight * (Sizes.Tap + 8), LowerRow);

    /// <summary>Only the button leaves when its own list is open: the bar stays, to show what a booster does.</summary>
    private sealed class Gauge
    {
        /// <summary>
        /// Percent and Button carry their own fade, separate from Root, so either can go while the
        /// bar and its icon remain. The button is the pane around the plus, so the two fade as one.
        /// </summary>
        public Gauge(string icon, Colour colour)
        {
            Bar = Kit.Bar(colour).Fill(left: 58, right: 42, top: 18, bottom: 18);
            Percent = Blank(Pens.Light.Sized(32)).Fill(left: 72, right: 56).Animated(Clips.Fade);
            var plus = Frame(Face.Act, Picture("marks/plus", 32).At(Pin.Centre, y: 3)).Sized(56, 60).At(Pin.Right);
            Button = Pane(plus).Named(icon).Tappable().Animated(Clips.Fade);
            Root = Spot(GaugeWidth, Sizes.Tap, Bar, Picture(icon, 80).At(Pin.Left), Percent.Component, Button.Component);
        }

        public Node Root { get; }
        public Slider Bar { get; }
        public Widget<Label> Percent { get; }
        public Widget<Button> Button { get; }
    }
}
