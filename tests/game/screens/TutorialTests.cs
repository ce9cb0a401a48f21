/*
 * Plays the tutorial through taps and checks which steps it stops at and what the player owns
 * afterwards. The tests share Follow, which opens a life from the title, answers one step at a
 * time until the guide is inactive and returns the steps that had their own target button.
 * FromTitle supplies the running game from a save built by the first lambda, so each scenario
 * differs mainly in that save. Player, Guide and Resources are static state read directly rather
 * than through the driver.
 */
using Trelon.Marvolt;
using Trelon.Marvolt.UI;
using static Trelon.Tests.Screens.Play;

namespace Trelon.Tests.Screens;

public class TutorialTests
{
    private static Tutorial Guide => Tutorial.Instance;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(450, 975)]
    public void EveryStepIsTakenByARealTapAndBuysAFirstLiving(int width, int height) => FromTitle(
        () => Saves.Tutorial with { DailyLast = 0 },
        game =>
        {
            Assert.Equal([2, 4, 6, 7, 9, 11, 12, 13, 15, 18, 19, 22, 25, 27, 33], Follow(game));
            Assert.Equal([0, 0], Resources.Needs.Take(2).Select(Player.AmenityIndex));
            Assert.Equal((0, 1), (Player.JobIndex, Player.Business(Resources.Business[0]).Level));

            // Leaving and re-entering shows that the finished tutorial does not start again and
            // that the job survives the round trip.
            game.Tap(Rewards.Instance.Close);
            game.LeaveToTitle();
            game.EnterLife();
            Assert.Equal((false, 0), (Guide.Active, Player.JobIndex));
        },
        new HostOptions { WindowSize = new(width, height) });

    [Theory]
    [InlineData("early")]
    [InlineData("late")]
    [InlineData("finished")]
    [InlineData("penniless")]
    public void WhatIsOwnedOrTooDearIsPassedWithTheContinueButton(string life) => FromTitle(
        () => life switch
        {
            "early" => Saves.Early with { Tutorial = false },
            "late" => Saves.Late with { Tutorial = false },
            "finished" => Saves.Finished with { Tutorial = false },
            _ => Saves.Tutorial with { Money = 1 },
        },
        game =>
        {
            // These five steps have a tapped target in the fresh life above. Here they must be
            // passed with the guide's own button, because the thing is already owned or, with
            // money at 1, cannot be paid for.
            Assert.DoesNotContain(Follow(game), step => step is 4 or 6 or 11 or 12 or 27);
            game.Tap(Home.Bank);
        });

    [Fact]
    public void TappingInEveryFrameSkipsNoPurchase() => FromTitle(() => Saves.Tutorial, game =>
    {
        game.Tap(Loader.Instance.Button);
        var last = Guide.Button.Component;
        for (var frames = 0; !Player.Playing; frames++)
        {
            Assert.True(frames < 10_000, $"Stuck before step {Guide.Index}.");
            // A step without buttons keeps the previous target, so a stale button goes on being
            // tapped together with the continue button. The frame limit turns a stuck guide into a
            // failure instead of an endless loop.
            last = Guide.CurrentButtons?[0] ?? last;
            game.Host.Tap(last);
            game.Host.Tap(Guide.Button.Component);
        }

        Assert.Equal((0, 1), (Player.JobIndex, Player.Business(Resources.Business[0]).Level));
    });

    /// <summary>Plays the tutorial to its end, and gives the steps that had a target tapped.</summary>
    private static List<int> Follow(Driver game)
    {
        var (stops, targeted) = (new List<int>(), new List<int>());
        game.Tap(Loader.Instance.Button);
        var age = Player.Age;
        while (Guide.Active)
        {
            // Index is already one past the step on show, hence the subtraction.
            var (number, step) = (Guide.Index - 1, Guide.Current!.Value);
            Assert.DoesNotContain(number, stops);
            stops.Add(number);
            // The age is compared with its value at the start, so game time must stand still while
            // a step waits.
            Assert.Equal((age, false), (Player.Age, Message.Active));
            if (step.Contents is { } line) Assert.Equal(line, Guide.Text.Component.Text);
            if (step.Root is { } lifted) AssertInPlainView(lifted, number);

            var button = step.Button?[0] ?? Guide.Button.Component;
            if (step.Button is not null)
            {
                targeted.Add(number);
                AssertInPlainView(Guide.Selector.Component.Node, number);
                Assert.InRange((Guide.SelectorRoot.Box.WorldArea.Centre - step.Root!.Box.WorldArea.Centre).Length(), 0, 1);
            }

            game.Tap(button);
        }

        // Steps 3, 10 and 17 pass without waiting for a tap, so 31 of the 34 steps, numbered 0 to
        // 33, must appear in stops, in rising order.
        int[] goOnByThemselves = [3, 10, 17];
        Assert.Equal(Enumerable.Range(0, 34).Except(goOnByThemselves), stops);
        Assert.True(Player.Playing && Player.Tutorial && OnShow == Home);
        return targeted;
    }

    private static void AssertInPlainView(Node node, int step)
    {
        var area = node.Box.WorldArea;
        Assert.True(Scene.Root.Box.WorldArea.Contains(area.Centre), $"Step {step}: {node} is off the window.");
        Assert.True(area.Intersect(Guide.Contents.Box.WorldArea).IsEmpty, $"Step {step}: the speech box covers {node}.");
    }
}
