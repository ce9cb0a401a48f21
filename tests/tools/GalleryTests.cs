/*
 * Builds small scenes whose faults are known beforehand and asserts what the gallery's inspections
 * report for them. The private helpers assemble the nodes, and AssertOnly turns an expected fault,
 * or null for none, into the assertion. The layout and tutorial tests hang their nodes under the
 * static Scene.Root, so each runs in a Sandbox with a HeadlessHost of its own, and steps that host
 * before it inspects. The remaining tests hand sprites, lists of names or a Tour straight to the
 * code they check.
 */
using System.Numerics;
using System.Text;
using Trelon.Marvolt.Content;
using Trelon.Marvolt.Workshop.Gallery;

namespace Trelon.Tests.Tools;

/// <summary>Each of the gallery's checks is shown the fault that it is there to find.</summary>
public class GalleryTests
{
    /// <summary>
    /// Sound samples are near twins of faulty ones, so a check grown too strict fails here just as
    /// one gone blind does. Picture(100, 100) over the text is a fault, for example, while the same
    /// picture in a Fountain is none.
    /// </summary>
    [Fact]
    public void EachFaultOfLayoutIsFoundAndSoundLayoutsPass() => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start();
        // Positions count from the middle, with y upwards: the window spans -960 to 960 and the
        // banner -960 to -810. A button of 100 at y -800 reaches down to -850, into the banner,
        // and one at 950 reaches up to 1000, off the window.
        var banner = Box(1080, 150, y: -885);
        banner.SetParent(Scene.Root);

        (string? Fault, Node[] Scene)[] cases =
        [
            (null, [Card(600, 200, Text("Rye bread")), Button(88, y: 300)]),
            (null, [Text("Under a popup"), Box(1080, 1920).Add(new Shield()).Node, Text("On a popup")]),
            (null, [List(Text("Further down", y: -1500))]),
            (null, [Picture(600, 200, Text("Rye bread"))]),
            (null, [Box(600, 200, y: 0, Text("Rye bread"), Picture(60, 60, y: 70)).Add(new Button()).Node]),
            (null, [Box(300, 300, y: 0, Picture(80, 80), Button(100)).Add(new Button()).Node]),
            (null, [Text("Rye bread"), Pennant(y: 60)]),
            (null, [Box(600, 100, y: 0, Text("Rye bread"), Card(600, 100, Picture(60, 60))).Add(new Button()).Node]),
            (null, [Box(1080, 1000, y: 400, Box(1080, 1000).Add(new Button()).Node, Button(100)).Add(new Mask()).Node]),
            (null, [List(Text("Scrolling under the edge"), Box(1000, 10).Add(new Image { Solid = true }).Node)]),
            (null, [Text("Rye bread"), Fountain(Picture(100, 100))]),
            ("Clipped text, cut short", [Text("Far too long for its room", width: 100)]),
            ("Clipped text, cut short", [List(Text("Far too long, and out of view", width: 100, y: -1500))]),
            ("Clipped text, over the edge", [Text("Rye bread", y: 955)]),
            ("Clipped text, off its panel", [Card(150, 200, Text("Rye bread"))]),
            ("Overlapping text", [Text("Rye bread"), Text("Turnip stew", y: 20)]),
            ("Overlapping text", [Text("Rye bread"), Card(60, 200)]),
            ("Overlapping text", [Text("Rye bread"), Picture(100, 100)]),
            ("Overlapping text", [Text("Rye bread"), Pennant(y: -60)]),
            ("Overlapping text", [Picture(600, 200, Text("Rye bread"), Picture(100, 100))]),
            ("Overlapping controls", [Button(100), Button(100, y: 50)]),
            ("Overlapping controls", [Box(600, 100).Add(new Button()).Node, Slider(y: 20)]),
            ("Text too small", [Text("Rye bread", size: 26)]),
            ("Raw text", [Text("Obtain Nutrient3")]),
            ("Raw text", [Text("Mounting")]),
            ("Raw text", [Text("NOT CONFIGURED")]),
            ("Raw text", [Text("Level {0}")]),
            ("Missing picture", [Box(100, 100).Add(new Image()).Node]),
            ("Control too small", [Button(80)]),
            ("Control off the window", [Button(100, y: 950)]),
            ("Control under the banner", [Button(100, y: -800)]),
        ];
        Assert.All(cases, sample =>
        {
            var stage = Box(1080, 1920, y: 0, sample.Scene);
            stage.SetParent(Scene.Root);
            // The frame lays out the new stage, which the inspection then measures.
            host.Step();
            // ToList completes the inspection while the stage is still in the scene.
            var faults = Inspection.Faults(banner).ToList();
            // Assert.All goes on to the next sample after a failure, so the stage has to leave
            // before the assertion can throw, or its nodes would count against later samples.
            stage.SetParent(null);
            AssertOnly(sample.Fault, faults);
        });
    });

    /// <summary>
    /// Each faulty row departs from the sound first one in a single respect. There the target spans
    /// -50 to 50, the arrow 136 to 264 and the speech box -600 to -400. The row for the window's
    /// edge moves target and arrow together by 750, which keeps their gap of 86 and takes the
    /// arrow's top to 1014, past 960.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 200, 0, -500)]
    [InlineData("Arrow off its target", 0, 200, 90, -500)]
    [InlineData("Arrow off its target", 0, 600, 0, -500)]
    [InlineData("Arrow off the window", 750, 950, 0, -500)]
    [InlineData("Speech box over the target", 0, 200, 0, -100)]
    [InlineData("Speech box over the arrow", 0, 200, 0, 300)]
    public void TutorialFaultsAreFound(string? fault, float targetY, float arrowY, float turn, float speechY) => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start();
        Node target = Card(200, 100), arrow = Card(128, 128), speech = Card(1000, 200);
        (target.Box.Position, arrow.Box.Position, speech.Box.Position) = (new(0, targetY), new(0, arrowY), new(0, speechY));
        arrow.Box.Rotation = turn;
        Box(1080, 1920, y: 0, target, arrow, speech).SetParent(Scene.Root);
        host.Step();
        AssertOnly(fault, Pointing.Faults(speech, arrow, target));
    });

    [Fact]
    public void BlankAndUnusedPicturesAreFound()
    {
        // The drawing is valid and has a shape, but without fill or stroke it leaves no ink. The
        // icon beside it must go unreported.
        var blank = new Sprite("blank", () => new MemoryStream(Encoding.UTF8.GetBytes(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><path d="M0 0h9v9z" fill="none"/></svg>""")));
        AssertOnly("Missing picture: blank", ContactSheets.Blank([Art.WindowIcon, blank]));
        // A name has to be in both lists to be reported: "late" and "early" are each missing from
        // one.
        AssertOnly("Unused picture: never", GalleryCommand.Unused([["late", "never"], ["never", "early"]]));
    }

    [Fact]
    public void ATourTellsOfALoggedErrorAndOfBeingStopped()
    {
        using var folder = new TemporaryFolder();
        var tour = new Tour("unlucky", () => null, _ =>
        {
            Log.Error("The moat leaks");
            throw new InvalidOperationException("The bridge is up");
        });

        // Exactly two faults are expected, the exception ahead of the logged error, although the
        // error was logged first.
        Assert.Collection(tour.Take(Edition.All[0], folder.Path).Faults,
            stopped => Assert.Contains("The bridge is up", stopped.Fault),
            logged => Assert.Equal("Logged error: The moat leaks", logged.Fault));
        // The tour's own steps save nothing, so this one picture comes from Take, even for a tour
        // that was stopped.
        Assert.Single(Directory.GetFiles(folder.Path, "*.png", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Assert.Single fails on a second fault as well as on none, so a sample must be sound in all
    /// other respects. Only the start of the message is compared, which leaves its details free.
    /// </summary>
    private static void AssertOnly(string? fault, IEnumerable<string> found)
    {
        if (fault is null) Assert.Empty(found);
        else Assert.StartsWith(fault, Assert.Single(found));
    }

    /// <summary>
    /// Boxes have no sideways offset, so pieces of one sample overlap unless y parts them: texts 60
    /// high at y 0 and 20 share the stretch from -10 to 30.
    /// </summary>
    private static Node Box(float width, float height, float y = 0, params Node[] children)
    {
        var node = new Node { Box = { Size = new Vector2(width, height), Position = new Vector2(0, y) } };
        foreach (var child in children) child.SetParent(node);
        return node;
    }

    private static Node Text(string text, float width = 600, float y = 0, float size = 40) =>
        Box(width, 60, y).Add(new Label { Style = new TextStyle(size), Text = text }).Node;

    private static Node Card(float width, float height, params Node[] children) =>
        Box(width, height, y: 0, children).Add(new Image { Sprite = Art.Get("frames/card") }).Node;

    private static Node Picture(float width, float height, float y = 0, params Node[] children) =>
        Box(width, height, y, children).Add(new Image { Sprite = Art.Get("marks/coin") }).Node;

    /// <summary>
    /// Lets children follow the size directly, where the other overload expects y.
    /// </summary>
    private static Node Picture(float width, float height, params Node[] children) => Picture(width, height, y: 0, children);

    /// <summary>A picture whose ink is all in its top half.</summary>
    private static Node Pennant(float y) =>
        Box(100, 100, y).Add(new Image { Sprite = Drawing("pennant", "<rect width='100' height='50'/>") }).Node;

    /// <summary>
    /// Pennant's ink shows that ink counts, not the box: at y 60 its box starts at 10, inside the
    /// text's -30 to 30, but its ink only at 60.
    /// </summary>
    private static Sprite Drawing(string name, string svg) => new(name, () => new MemoryStream(Encoding.UTF8.GetBytes(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{svg}</svg>""")));

    private static Node Fountain(Node coin) =>
        Box(0, 0, y: 0, coin).Add(new MoneyFountain { Template = new(() => new Image()) }).Node;

    private static Node Button(float size, float y = 0) => Box(size, size, y).Add(new Button()).Node;

    private static Node Slider(float y)
    {
        var (fill, knob) = (Box(0, 0), Box(100, 100));
        return Box(600, 100, y, fill, knob).Add(new Slider { Fill = fill, Handle = knob }).Node;
    }

    /// <summary>
    /// The edges are siblings of the content, so they stay put when it scrolls. A row at y -1500
    /// starts well below the view, whose lower edge is at -300.
    /// </summary>
    private static Node List(Node row, params Node[] edges)
    {
        var content = Box(1000, 4000, y: 0, row);
        return Box(1000, 600, y: 0, [content, .. edges]).Add(new Mask()).Node.Add(new ScrollView { Content = content }).Node;
    }
}
