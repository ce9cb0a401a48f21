/*
 * Checks the journey of screens: which moves add, swap or drop entries, which clips and styles
 * they trigger and what remains after a failure. Page is a minimal screen whose clips write to a
 * shared story list, so the order of events can be compared as text. Journey spells the current
 * path from the bottom to the top screen by page names. Moves are tasks, so the host must run
 * frames until they finish.
 */
namespace Trelon.Tests.Gui;

public class NavigationTests
{
    [Fact]
    public void EnterAndExitPlayTheNamedClipsAndPublishStylesInOrder() => Sandbox.Run(() =>
    {
        List<string> story = [];
        using var host = Rig.Start();
        var (a, b) = (Page.Make("A", story, GUI.Header), Page.Make("B", story));
        GUI.Styles.Register(styles => story.Add($"styles {styles.Length}"));
        host.Step();
        Assert.False(a.Enabled);

        // No clip is called Unknown, so the default one plays, after the styles have been
        // published.
        host.Finish(a.Root("Unknown"));
        Assert.Equal(["styles 1", "A default forward"], story);

        story.Clear();
        var entering = b.Enter("Left", configure: () =>
        {
            story.Add("configure");
            // Changed inside configure to prove that styles are read after it: two are published,
            // though the page was made with none.
            b.Wanted = [GUI.Header, GUI.Menu];
            return Task.Completed;
        }).Watch();
        while (!entering.Done)
        {
            // Input must stay blocked in each frame of the move, not just at its start.
            Assert.False(GUI.Instance.Interactor.Interactable);
            host.Step();
        }
        Assert.Equal(["A outo backward", "configure", "styles 2", "B into forward"], story);
        Assert.Equal((false, true, "AB"), (a.Active, b.Active, Journey()));

        story.Clear();
        a.Wanted = [];
        host.Finish(b.Exit());
        // One style is published although A now wants none, so going back uses the styles kept
        // from A's own entry. Both clips play in the opposite direction to the way in.
        Assert.Equal(["styles 1", "B into backward", "A outo forward"], story);

        story.Clear();
        host.Finish(a.Exit());
        Assert.Equal(["styles 0", "A default backward"], story);
        Assert.Equal((false, "", true), (a.Active, Journey(), GUI.Instance.Interactor.Interactable));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void EachKindOfMoveLeavesItsJourneyWithOnlyTheTopShown() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var pages = "ABCD".Select(name => Page.Make($"{name}", [])).ToArray();
        var (a, b, c, d) = (pages[0], pages[1], pages[2], pages[3]);
        host.Step();

        (Runnable Move, string Journey)[] moves =
        [
            (() => a.Enter(), "A"),
            (() => b.Enter(), "AB"),
            (() => c.Replace(), "AC"),
            (() => d.Return(), "ACD"),
            (() => b.Enter(), "ACDB"),
            (() => c.Return(), "AC"),
            (() => c.Root(), "C"),
        ];
        foreach (var (move, journey) in moves)
        {
            host.Finish(move());
            Assert.Equal(journey, Journey());
            // The last letter of the journey is its top page, and Single also fails if another
            // page is still active.
            Assert.Equal(journey[^1..], Assert.Single(pages, page => page.Active).Node.Name);
        }
    });

    [Fact]
    public void AFailedMoveIsLoggedAndGivesInputBack() => Sandbox.Run(() =>
    {
        using var host = Rig.Start();
        var (a, b) = (Page.Make("A", [], GUI.Header), Page.Make("B", [], GUI.Menu));
        host.Step();

        // Nothing has been entered yet, so leaving is an invalid operation. It is logged, and the
        // next move must work as usual.
        host.Finish(a.Exit());
        host.Finish(a.Root());
        // The failure comes in the middle of the move, after A was due to leave. The journey, the
        // styles and the input must all end up as they were with A on top.
        host.Finish(b.Enter(configure: () => throw new FormatException()));

        Assert.Equal(
            [typeof(InvalidOperationException), typeof(FormatException)], host.Errors.Select(error => error.Exception!.GetType()));
        Assert.Equal(("A", false, true), (Journey(), b.Active, GUI.Instance.Interactor.Interactable));
        Assert.Equal([GUI.Header], GUI.Styles.Value);
    });

    /// <summary>
    /// The journey is enumerated from the top down, so it is reversed to read in order of entry.
    /// </summary>
    private static string Journey() => string.Concat(Navigation.Journey.Reverse().Select(entry => entry.Screen.Node.Name));

    private sealed class Page : Screen
    {
        public Style[] Wanted { get; set; } = [];
        public override Style[] Styles => Wanted;

        public static Page Make(string name, List<string> story, params Style[] styles)
        {
            var node = Rig.Cover(GUI.Instance.Root.Node);
            node.Name = name;
            return node.Add(new Page
            {
                Default = Telling($"{name} default", story),
                Intos = [new("Left", Telling($"{name} into", story))],
                Outos = [new("Right", Rig.Fade), new("Left", Telling($"{name} outo", story))],
                Wanted = styles,
            });
        }

        /// <summary>A clip that tells which way it is being played, once for each playing.</summary>
        private static Clip Telling(string name, List<string> story)
        {
            var playing = false;
            // Only the end points 0 and 1 count. The first one met opens a playing and gives its
            // direction, 0 for forward and 1 for backward; the second closes it. A run of 0, 0.5,
            // 1 therefore adds one forward entry.
            return new Clip(name, 1, new Track((_, progress) =>
            {
                if (progress is not (0 or 1))
                    return;
                playing = !playing;
                if (playing)
                    story.Add($"{name} {(progress == 0 ? "forward" : "backward")}");
            }));
        }
    }
}
