/*
 * Compares the engine's own SVG drawing, pixel by pixel, with that of Svg.Skia for the pictures in
 * Art.All, and checks that content it can't draw is logged by name. A picture passes while few
 * enough of its pixels differ visibly.
 */
using System.Text;
using SkiaSharp;
using Svg.Skia;
using Trelon.Marvolt.Content;

namespace Trelon.Tests.Engine;

public class SvgTests
{
    /// <summary>An edge's pixel may be smoothed a little differently, and a few on hairlines a good deal.</summary>
    private const int Shades = 24;

    private const double StrayShare = 0.002;

    [Fact]
    public void EveryPictureComesOutAsAFullSvgLibraryDrawsIt() => Assert.Empty(Art.All.AsParallel().Where(sprite =>
    {
        using var ours = sprite.ToBitmap((int)sprite.Size.X / 2);
        using var theirs = new SKBitmap(ours.Info);
        using var canvas = new SKCanvas(theirs);
        using var file = typeof(Art).Assembly.GetManifestResourceStream($"art/{sprite.Name}")!;
        using var svg = new SKSvg();
        canvas.Clear();
        // Taken from the bitmap's real width, because halving rounds down: a picture 101 wide
        // gives 50 pixels and a scale of 50 / 101, not 0.5.
        canvas.Scale(ours.Width / sprite.Size.X);
        canvas.DrawPicture(svg.Load(file));
        var strays = ours.Pixels.Zip(theirs.Pixels).Count(pair => Differ(pair.First, pair.Second));
        return strays > StrayShare * ours.Width * ours.Height;
    }));

    [Theory]
    [InlineData("<text>Hail</text>", "text")]
    [InlineData("<rect width='9' height='9' style='fill:red'/>", "style")]
    [InlineData("<rect width='9' height='9' transform='skewX(9)'/>", "skewX")]
    [InlineData("<use href='#nobody'/>", "#nobody")]
    public void WhatCannotBeDrawnIsLoggedByName(string content, string name) => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start();
        var file = Encoding.UTF8.GetBytes($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'>{content}</svg>");
        new Sprite("odd", () => new MemoryStream(file)).ToBitmap(9).Dispose();
        Assert.Contains(name, Assert.Single(host.Errors).Message);
    });

    /// <summary>
    /// Weighs each colour by its alpha, so two fully transparent pixels match whatever their
    /// colours. The products are 255 times too large, and so is the limit: at full alpha, reds of
    /// 200 and 170 differ by 30, above 24. The last call compares the alphas themselves.
    /// </summary>
    private static bool Differ(SKColor one, SKColor other)
    {
        return Apart(one.Red, other.Red) || Apart(one.Green, other.Green) || Apart(one.Blue, other.Blue) || Apart(255, 255);

        bool Apart(int mine, int theirs) => Math.Abs(mine * one.Alpha - theirs * other.Alpha) > Shades * 255;
    }
}
