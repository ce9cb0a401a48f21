/*
 * Walks the active scene depth first from its root, handing transform, alpha, look and clip down
 * from parent to child. Each node's graphic goes to Add, which culls it, asks it for a face and
 * appends at most one stroke in window pixels. A later stroke lies in front of an earlier one. The
 * walk also raises Renderer.Lacking when a visible graphic is still waiting.
 */
using System.Numerics;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>Flattens the scene into the strokes that show it, back to front.</summary>
internal static class PaintList
{
    /// <summary>How far a pressed button sinks, in canvas units.</summary>
    private const float PressDepth = 6;

    /// <summary>A graphic this far outside its masks, in canvas units, can't reach into them.</summary>
    private const float Overhang = 32;

    public static void Gather(List<Stroke> strokes) =>
        Gather(strokes, Scene.Root, Matrix3x2.Identity, 1, Look.Rest, Display.Viewport);

    private static void Gather(List<Stroke> strokes, Node node, Matrix3x2 parentToWorld, float alpha, Look look, SKRectI clip)
    {
        var toWorld = node.Box.ToParent * parentToWorld;
        Graphic? graphic = null;
        // The graphic is held back until the loop ends, so that a group, button or mask on the
        // same node affects it wherever it stands in the list.
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                case Graphic own:
                    graphic = own;
                    break;
                case Group group:
                    alpha *= group.Alpha;
                    break;
                case Button button:
                    look = button.Look;
                    // World y points up. Changing the finished translation sinks the button and
                    // its children by the same depth, whatever their scale.
                    if (look == Look.Pressed) toWorld.M32 -= PressDepth;
                    break;
                case Mask:
                    var (corner, extent) = (node.Box.Corner, node.Box.Extent);
                    var area = new Area(corner, corner + extent).Transformed(toWorld * Display.ToWindow);
                    // Intersecting means that a nested mask can only narrow the clip.
                    clip = SKRectI.Intersect(clip, SKRectI.Round(ToSkia(area)));
                    break;
            }
        }

        if (graphic is not null) Add(strokes, graphic, toWorld, alpha, look, clip);
        foreach (var child in node.ChildList)
        {
            if (child.Active) Gather(strokes, child, toWorld, alpha, look, clip);
        }
    }

    private static void Add(List<Stroke> strokes, Graphic graphic, Matrix3x2 toWorld, float alpha, Look look, SKRectI clip)
    {
        var (corner, extent) = (graphic.Node.Box.Corner, graphic.Node.Box.Extent);
        var reach = new Area(corner, corner + extent).Inflated(Overhang).Transformed(toWorld * Display.ToWindow);
        // Leaving before TryGetFace keeps graphics out of view from asking for rasters.
        if (extent.X <= 0 || extent.Y <= 0 || !ToSkia(reach).IntersectsWith(clip)) return;

        // Asked even while faded out, which orders the raster in time for the fade in.
        alpha *= graphic.Colour.A;
        var shows = graphic.TryGetFace(extent, look, out var face);
        Renderer.Lacking |= alpha > 0 && graphic.Waiting;
        if (!shows || alpha <= 0) return;

        // The face's corner is in pixels with y down, the box's in canvas units with y up. At
        // scale 2, a corner of (-10, -10) starts 5 units left of and 5 above the box's top left.
        var origin = corner + new Vector2(0, extent.Y) + face.Corner * new Vector2(1, -1) / Display.Scale;
        var start = Vector2.Transform(origin, toWorld * Display.ToWindow);
        // Flipping y on both sides negates just the two cross terms. Display's scale is left out
        // because the face is already in window pixels.
        var toWindow = new Matrix3x2(toWorld.M11, -toWorld.M12, -toWorld.M21, toWorld.M22, start.X, start.Y);

        // On whole pixels a raster is a plain copy: sharp, and several times faster.
        if (Stroke.IsUpright(toWindow)) toWindow.Translation = Vector2.Round(start + new Vector2(0.01f));

        var covered = SKRectI.Ceiling(ToSkia(new Area(Vector2.Zero, face.Size).Transformed(toWindow)), outwards: true);
        var bounds = SKRectI.Intersect(covered, clip);
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        // Alpha replaces the colour's own, which the product already includes: a group at 0.5 and
        // a graphic at 0.5 give 0.25, not 0.125.
        var colour = (face.Raster is null ? graphic.Colour : Colour.White) with { A = alpha };
        strokes.Add(new Stroke(graphic, face.Raster, face.Size, toWindow, colour, bounds));
    }

    private static SKRect ToSkia(Area area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
}
