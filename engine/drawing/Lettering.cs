using System.Numerics;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>Draws a block of text into a raster of its own, so that moving it costs no more than a picture.</summary>
internal static class Lettering
{
    /// <summary>Both as shares of the font size. The baseline centres capitals on their line.</summary>
    private const float OutlineWidth = 0.25f, Baseline = TextBlock.Leading / 2 + 0.364f;

    /// <summary>The pixels round the lines that outlines and accents reach into.</summary>
    public static float Margin(TextBlock block) => MathF.Ceiling(block.FontSize * Display.Scale * OutlineWidth);

    public static Raster Draw(TextBlock block, TextStyle style, Colour colour)
    {
        var margin = Margin(block);
        var size = block.FontSize * Display.Scale;
        var pixels = Vector2.Round(block.Size * Display.Scale + new Vector2(2 * margin), MidpointRounding.ToPositiveInfinity);
        return Raster.Draw(pixels, canvas =>
        {
            using var font = Typefaces.Font(size, style.Bold);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.StrokeWidth = size * OutlineWidth;
            if (style.Outline is { } outline) Pass(SKPaintStyle.Stroke, outline);
            Pass(SKPaintStyle.Fill, colour);

            void Pass(SKPaintStyle manner, Colour ink)
            {
                paint.Style = manner;
                paint.Color = ink.ToSkia();
                for (var i = 0; i < block.Lines.Count; i++)
                {
                    var (line, runs) = (block.Lines[i], Typefaces.Runs(block.Lines[i], style.Bold));
                    var width = runs is null ? font.MeasureText(line) : Typefaces.Width(line, size, style.Bold);
                    var spare = block.Size.X * Display.Scale - width;
                    var baseline = MathF.Round(margin + size * (i * TextBlock.Leading + Baseline));
                    var left = margin + spare * LayoutGroup.Share(style.Align);
                    if (runs is null) canvas.DrawText(line, left, baseline, SKTextAlign.Left, font, paint);
                    else Typefaces.Draw(canvas, line, runs, new SKPoint(left, baseline), size, style.Bold, paint);
                }
            }
        });
    }
}
