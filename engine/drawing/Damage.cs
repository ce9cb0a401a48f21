/*
 * Works out which pixels differ between two pictures. AddDifference matches their strokes and
 * hands the bounds of those that differ to Add, which merges them. The match rests on each
 * graphic's PaintIndex, its place in the list last compared or -1, so before must be the previous
 * call's after.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>The parts of the window that must be drawn again, as a few rectangles that don't overlap.</summary>
internal sealed class Damage
{
    private const int MostAreas = 8;
    private readonly List<SKRectI> areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(SKRectI area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Contains(area)) return;
            if (!areas[i].IntersectsWith(area) && areas.Count < MostAreas) continue;
            area.Union(areas[i]);
            areas.RemoveAt(i);
            // The grown area may overlap ones already passed, so the search restarts from the end.
            i = areas.Count;
        }
        areas.Add(area);
    }

    /// <summary>Adds whatever came, went, changed or changed places between two pictures.</summary>
    public void AddDifference(List<Stroke> before, List<Stroke> after)
    {
        var frontmost = -1;
        for (var i = 0; i < after.Count; i++)
        {
            var stroke = after[i];
            var was = stroke.Graphic.PaintIndex;
            stroke.Graphic.PaintIndex = i;
            // A new graphic's -1 always passes the first test, so before[-1] is never read. When A
            // B C becomes C A B, C raises frontmost to 2, and A and B, from 0 and 1, are redrawn.
            if (was <= frontmost || before[was] != stroke)
            {
                Add(stroke.Bounds);
                if (was >= 0) Add(before[was].Bounds);
            }
            frontmost = Math.Max(frontmost, was);
        }

        foreach (var stroke in before)
        {
            var graphic = stroke.Graphic;
            // A graphic that has left still holds its old index, where after has another graphic
            // or nothing.
            if (graphic.PaintIndex < after.Count && after[graphic.PaintIndex].Graphic == graphic) continue;
            Add(stroke.Bounds);
            graphic.PaintIndex = -1;
            graphic.Unpaint();
        }
    }
}
