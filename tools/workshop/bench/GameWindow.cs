using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>The window that the game has opened, reached without the engine.</summary>
internal static unsafe class GameWindow
{
    public static float Density => SDL_GetWindowPixelDensity(Handle);

    public static bool Minimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private static SDL_Surface* Pixels => SDL_GetWindowSurface(Handle);

    private static SDL_Window* Handle
    {
        get
        {
            using var windows = SDL_GetWindows()!;
            return windows[0];
        }
    }

    /// <summary>False where nothing minimises windows, as on an X display without a window manager.</summary>
    public static bool Minimise() => SDL_MinimizeWindow(Handle) && SDL_SyncWindow(Handle) && Minimised;

    /// <summary>A copy of what the window shows.</summary>
    public static SKImage Capture() => SKImage.FromPixelCopy(Layout, Pixels->pixels, Pixels->pitch);

    /// <summary>Draws and presents an opaque picture of the window's size, and gives the milliseconds that took.</summary>
    public static double Show(SKImage picture)
    {
        var window = Handle;
        using var surface = SKSurface.Create(Layout, Pixels->pixels, Pixels->pitch);
        var canvas = surface.Canvas;
        var start = Stopwatch.GetTimestamp();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        SDL_UpdateWindowSurface(window);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static SKImageInfo Layout => new(Pixels->w, Pixels->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
}
