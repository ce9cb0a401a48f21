using System.Numerics;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>One graphic as one picture shows it. Two equal strokes leave the same pixels.</summary>
/// <param name="ToWindow">From the face's own pixels to the window's.</param>
/// <param name="Bounds">The window pixels that it may touch, within its masks.</param>
internal readonly record struct Stroke(
    Graphic Graphic, Raster? Raster, Vector2 Size, Matrix3x2 ToWindow, Colour Colour, SKRectI Bounds)
{
    private bool Upright => IsUpright(ToWindow);

    public static bool IsUpright(Matrix3x2 matrix) => matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };

    public static void Draw(SKCanvas canvas, Raster raster, SKRect target, SKFilterMode filter, SKPaint paint)
    {
        if (raster.Middle is { } middle && target.Size != new SKSize(raster.Size.X, raster.Size.Y))
        {
            canvas.DrawImageNinePatch(raster.Image, middle, target, filter, paint);
        }
        else
        {
            canvas.DrawImage(raster.Image, target, new SKSamplingOptions(filter), paint);
        }
    }

    /// <summary>Whether nothing drawn earlier shows through anywhere in the area.</summary>
    public bool Hides(SKRectI area) => Upright && Colour.A >= 1 && Raster is not { Opaque: false } && Bounds.Contains(area);

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        canvas.Save();
        canvas.ClipRect(Bounds);
        canvas.SetMatrix(
            new SKMatrix(ToWindow.M11, ToWindow.M21, ToWindow.M31, ToWindow.M12, ToWindow.M22, ToWindow.M32, 0, 0, 1));
        paint.Color = Colour.ToSkia();
        var target = SKRect.Create(Size.X, Size.Y);
        if (Raster is null) canvas.DrawRect(target, paint);
        else Draw(canvas, Raster, target, Upright && Size == Raster.Size ? SKFilterMode.Nearest : SKFilterMode.Linear, paint);
        canvas.Restore();
    }
}
