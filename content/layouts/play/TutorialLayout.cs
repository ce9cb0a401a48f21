/*
 * Builds the tutorial's overlay: a lifter for highlighted nodes, a speech box on a stretched rail,
 * and a pointer inside four nested spots. The view is attached to the shielded pane that holds
 * them, and moves the parts through the nodes it is given.
 */
using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

internal static class TutorialLayout
{
    /// <summary>Widens the speech box's travel, so that high and low it clears a lifted row.</summary>
    private const float Travel = 1.25f;

    public static UI.Tutorial Build()
    {
        // The portrait ends 36 + 224 = 260 from the left, so the inset of 270 keeps the text 10
        // units clear of it.
        var line = Blank(Pens.Prose.Sized(40).Left).Fill(left: 270, right: 56, top: 40, bottom: 64);
        var next = TextButton(Face.Act, Translations.Continue).Sized(280, 96).At(Pin.BottomRight, 72, -36);
        var box = Frame("dialog", Picture(Art.Get("story/william"), 224, 288).At(Pin.BottomLeft, 36, 30), line, next)
            .Sized(Sizes.Content, 290);
        // The rail stretches heights by 1.25 and the box shrinks by 1 / 1.25 = 0.8, so the box
        // keeps its size while its movement grows: an offset of 400 shows as 500. Change both
        // scales together.
        var rail = Spot(0, 0, box);
        (rail.Box.Scale, box.Node.Box.Scale) = (new Vector2(1, Travel), new Vector2(1, 1 / Travel));

        // The script's directions: 0 is above the target, 180 below, 90 to its right and -90 to its left.
        var arrow = Picture("marks/pointer", 128).Looping(new Clip("Bob", 0.9f,
            Track.Offset(new(-20, 0), new(-32, 0), new(-56, 0), new(-32, 0), new(-20, 0)), Track.Rotation(-90)));
        var offset = Spot(0, 0, arrow);
        var rotation = Spot(0, 0, offset);
        // Mirroring reverses the sense in which the rotation inside it turns, and the quarter turn
        // shifts its zero, which fits the script's angles to the nodes. The offset lies inside the
        // rotation, so it turns with it.
        var upright = Spot(0, 0, rotation);
        (upright.Box.Rotation, upright.Box.Scale) = (90, new Vector2(1, -1));
        var target = Spot(0, 0, upright);

        var highlighter = Lifter();
        var interactor = Pane(highlighter).Add(new Group());

        return Pane(interactor, rail, target).Named("Tutorial").With(new Shield()).Add(new UI.Tutorial
        {
            Default = Clips.Fade,
            Contents = box.Node,
            Text = line.Animated(Clips.Fade),
            Button = next.Animated(Clips.Pop),
            Highlighter = highlighter,
            Interactor = interactor,
            Selector = arrow.Animated(Clips.Fade),
            SelectorRoot = target,
            SelectorRotation = rotation,
            SelectorOffset = offset,
        });
    }
}
