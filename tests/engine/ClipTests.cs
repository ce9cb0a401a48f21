/*
 * Checks that a clip's pose depends on the time alone, and that ClipPlayer leaves a clip in its
 * end pose when it runs out, gives way to another or has its node disabled.
 */
using System.Numerics;
using static Trelon.Tests.Engine.Props;

namespace Trelon.Tests.Engine;

public class ClipTests
{
    [Fact]
    public void AClipPosesAnObjectAndItsChildrenForAnyMomentInAnyOrder() => OnEmptyScene(_ =>
    {
        var node = Scene.Root.Child(x: 50);
        var child = node.Child();
        // Track times are fractions of the clip's 2 seconds, and three values are spread evenly.
        // At 1.5 seconds, or 0.75, alpha is therefore halfway from 1 to 0.5 and the child halfway
        // through its 90 degrees.
        var clip = new Clip("enter", 2,
            Track.Alpha(0, 1, 0.5f),
            Track.Offset(new(0, -400), Vector2.Zero),
            Track.Rotation(0, 90).On(child).During(0.5f, 1),
            Track.Appears().On(child).During(0.5f, 1));

        // The times jump back and forth, and -1 and 9 are held to the clip's start and end.
        foreach (var (time, alpha, y, turn, shown) in ((float, float, float, float, bool)[])
            [(1.5f, 0.75f, -100, 45, true), (-1, 0, -400, 0, false), (9, 0.5f, 0, 90, true), (0.5f, 0.5f, -300, 0, false)])
        {
            clip.Sample(node, time);
            Assert.Equal(
                (alpha, new Vector2(50, y), turn, shown),
                (node.Get<Group>()!.Alpha, node.Box.WorldPosition, child.Box.Rotation, child.Enabled));
        }
    });

    [Fact]
    public void APlayerLeavesEachClipAtItsEndHoweverItStops() => OnEmptyScene(host =>
    {
        var node = Scene.Root.Child();
        var player = node.Add(new ClipPlayer(new("turn", 1, Track.Rotation(0, 80)), new("grow", 1, Track.Scale(1, 3))));

        player.Play("turn");
        host.Step(0.25f);
        Assert.Equal(20, node.Box.Rotation);
        player.Play("grow");
        host.Step(0.25f);
        // Playing another clip first takes the turn from 20 to its end at 80; grow is then a
        // quarter of the way from 1 to 3.
        Assert.Equal((80, 1.5f), (node.Box.Rotation, node.Box.Scale.X));
        node.Enabled = false;
        Assert.Equal((false, 3), (player.IsPlaying, node.Box.Scale.X));

        node.Enabled = true;
        player.Play("turn");
        host.Run(1.1f);
        Assert.Equal((false, 80), (player.IsPlaying, node.Box.Rotation));
        Assert.Throws<ArgumentException>(() => player.Play("unknown"));
    });
}
