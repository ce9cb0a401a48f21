using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>A sprite at a size in pixels.</summary>
internal readonly record struct RasterOrder(Sprite Sprite, Vector2 Pixels);

/// <summary>Turns SVG into pixels off the frame, what is on screen before what will be.</summary>
internal static class Rasteriser
{
    /// <summary>For what is on screen, so that a backdrop doesn't hold up what stands before it. The rest gets one.</summary>
    private const int MostWorkers = 4;

    private static readonly object Gate = new();
    private static readonly Queue<RasterOrder> Urgent = [];
    private static readonly Queue<RasterOrder> Ahead = [];
    private static readonly Dictionary<RasterOrder, SKData> Waiting = [];
    private static readonly HashSet<RasterOrder> Underway = [];
    private static readonly ConcurrentQueue<(RasterOrder, Raster)> Finished = [];
    private static readonly ConcurrentDictionary<Sprite, bool> Unreadable = [];
    private static int workers;

    public static void Order(RasterOrder order, bool urgent)
    {
        lock (Gate)
        {
            if (Underway.Contains(order) || (urgent ? Urgent.Contains(order) : Waiting.ContainsKey(order))) return;

            // Taken on the frame's thread, since memory freed from one thread's heap is of no use to another's.
            if (!Waiting.ContainsKey(order)) Waiting.Add(order, Raster.Allocate(order.Pixels));
            (urgent ? Urgent : Ahead).Enqueue(order);
            if (workers >= (urgent ? MostWorkers : 1)) return;
            workers++;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Work(), null);
    }

    public static void CancelAll()
    {
        lock (Gate)
        {
            Urgent.Clear();
            Ahead.Clear();
            foreach (var memory in Waiting.Values) memory.Dispose();
            Waiting.Clear();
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
            if (workers > 0 && Finished.IsEmpty) Monitor.Wait(Gate, patience);
        }
    }

    private static void Work()
    {
        while (Take() is var (order, memory)) Finished.Enqueue((order, Fulfil(order, memory)));
    }

    /// <summary>Without an order to give, dismisses the worker that asked.</summary>
    private static (RasterOrder, SKData)? Take()
    {
        lock (Gate)
        {
            Monitor.PulseAll(Gate);
            while (Urgent.TryDequeue(out var order) || (workers == 1 && Ahead.TryDequeue(out order)))
            {
                if (!Waiting.Remove(order, out var memory)) continue;
                Underway.Add(order);
                return (order, memory);
            }
            workers--;
            return null;
        }
    }

    /// <summary>A picture that can't be read is logged once and comes out blank.</summary>
    private static Raster Fulfil(RasterOrder order, SKData memory)
    {
        var (sprite, pixels) = order;
        using var drawing = Unreadable.ContainsKey(sprite) ? null : sprite.Read();
        if (drawing is null) Unreadable[sprite] = true;

        var scale = pixels / sprite.Size;
        SKRectI? middle = sprite.Slice is not { } slice ? null : SKRectI.Round(new SKRect(
            slice.Left * scale.X, slice.Top * scale.Y, pixels.X - slice.Right * scale.X, pixels.Y - slice.Bottom * scale.Y));
        return Raster.DrawInBands(pixels, memory, canvas =>
        {
            if (drawing is null) return;
            canvas.Scale(scale.X, scale.Y);
            canvas.DrawPicture(drawing);
        }, middle);
    }
}
