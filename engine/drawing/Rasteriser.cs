using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>A sprite at a size in pixels.</summary>
internal readonly record struct RasterOrder(Sprite Sprite, Vector2 Pixels);

/// <summary>Turns SVG into pixels off the frame, one order at a time, what is on screen before what will be.</summary>
internal static class Rasteriser
{
    private static readonly object Gate = new();
    private static readonly List<RasterOrder> Urgent = [];
    private static readonly Queue<RasterOrder> Ahead = [];
    private static readonly HashSet<RasterOrder> Underway = [];
    private static readonly ConcurrentQueue<(RasterOrder, Raster)> Finished = [];
    private static readonly HashSet<Sprite> Unreadable = [];
    private static bool working;

    public static void Order(RasterOrder order, bool urgent)
    {
        lock (Gate)
        {
            if (Underway.Contains(order) || Urgent.Contains(order)) return;
            if (urgent) Urgent.Add(order);
            else Ahead.Enqueue(order);
            if (working) return;
            working = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Work(), null);
    }

    public static void CancelAll()
    {
        lock (Gate)
        {
            Urgent.Clear();
            Ahead.Clear();
        }
    }

    public static bool TryCollect(out RasterOrder order, out Raster raster)
    {
        var any = Finished.TryDequeue(out var result);
        (order, raster) = result;
        if (!any) return false;
        lock (Gate) Underway.Remove(order);
        return true;
    }

    /// <summary>Blocks until there is something to collect or nothing left to do, but for no longer than given.</summary>
    public static void AwaitAny(TimeSpan patience)
    {
        lock (Gate)
        {
            if (working && Finished.IsEmpty) Monitor.Wait(Gate, patience);
        }
    }

    private static void Work()
    {
        while (TryTake(out var order)) Finished.Enqueue((order, Fulfil(order)));
    }

    private static bool TryTake(out RasterOrder order)
    {
        lock (Gate)
        {
            Monitor.PulseAll(Gate);
            do
            {
                if (Urgent.Count > 0)
                {
                    order = Urgent[0];
                    Urgent.RemoveAt(0);
                }
                else if (!Ahead.TryDequeue(out order))
                {
                    return working = false;
                }
            }
            while (!Underway.Add(order));
            return true;
        }
    }

    /// <summary>A picture that can't be read is logged once and comes out blank.</summary>
    private static Raster Fulfil(RasterOrder order)
    {
        var (sprite, pixels) = order;
        using var drawing = Unreadable.Contains(sprite) ? null : sprite.Read();
        if (drawing is null) Unreadable.Add(sprite);

        var scale = pixels / sprite.Size;
        SKRectI? middle = sprite.Slice is not { } slice ? null : SKRectI.Round(new SKRect(
            slice.Left * scale.X, slice.Top * scale.Y, pixels.X - slice.Right * scale.X, pixels.Y - slice.Bottom * scale.Y));
        return Raster.DrawInBands(pixels, canvas =>
        {
            if (drawing is null) return;
            canvas.Scale(scale.X, scale.Y);
            canvas.DrawPicture(drawing);
        }, middle);
    }
}
