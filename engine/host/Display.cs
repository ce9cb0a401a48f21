using System.Numerics;
using SkiaSharp;

namespace Trelon.Engine;

/// <summary>The game's portrait display: the canvas, fitted into the window and centred between bars if need be.</summary>
public static class Display
{
    /// <summary>In canvas units: 9:16 at its shortest and 9:21 at its tallest.</summary>
    public const float CanvasWidth = 1080, ShortestCanvas = 1920, TallestCanvas = 2520;

    /// <summary>In pixels.</summary>
    public static int Width => Viewport.Width;

    /// <summary>In pixels.</summary>
    public static int Height => Viewport.Height;

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale { get; private set; } = 1;

    /// <summary>The last request, only noted: the window keeps the size that the player gave it, and stays sharp.</summary>
    public static (int Width, int Height, bool FullScreen)? RequestedResolution { get; private set; }

    /// <summary>Only noted, like the resolution: frames are paced by <see cref="TargetFrameRate"/> alone.</summary>
    public static bool VerticalSync { get; set; } = true;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The height of a strip along the bottom, in canvas units, that a <see cref="SafeArea"/> keeps clear of.</summary>
    public static float BottomInset { get; set; }

    /// <summary>From world positions to window pixels.</summary>
    public static Matrix3x2 ToWindow { get; private set; } = Matrix3x2.Identity;

    internal static SKSizeI Window { get; private set; }
    internal static SKRectI Viewport { get; private set; }

    public static void SetResolution(int width, int height, bool fullScreen) => RequestedResolution = (width, height, fullScreen);

    public static Vector2 ToWorld(Vector2 pixel) => (pixel - ToWindow.Translation) / new Vector2(Scale, -Scale);

    internal static void FollowWindow()
    {
        var window = Runtime.Host.WindowSize;
        if (window == Window || window.Width <= 0 || window.Height <= 0) return;
        Window = window;

        var width = Math.Clamp((int)(window.Height * CanvasWidth / ShortestCanvas), 1, window.Width);
        var height = Math.Min(window.Height, (int)(width * TallestCanvas / CanvasWidth));
        Viewport = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
        Scale = width / CanvasWidth;
        ToWindow = new Matrix3x2(Scale, 0, 0, -Scale, Viewport.Left + width / 2f, Viewport.Top + height / 2f);
        Scene.Root.Box.Size = new Vector2(CanvasWidth, height / Scale);
        Renderer.Invalidate();
    }
}
