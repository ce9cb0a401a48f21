using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Trelon.Desktop;

/// <summary>The desktop window, and its own pixels as a surface to draw on. It is hidden until shown.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Marvolt";
    public static readonly SKSizeI Smallest = new(180, 320), Largest = new(7680, 4320);

    /// <summary>Of the desktop's height; the rest is left for the title bar and a margin.</summary>
    private const float OpeningShare = 0.9f;

    private const SDL_WindowFlags Manner =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKSizeI Shape = new(9, 16), Fallback = new(540, 960);

    private readonly SDL_Window* handle;

    public Window(SKSizeI? size)
    {
        ConnectToDisplay();
        SDL_ClearError();
        var opening = size ?? FitToDesktop();
        handle = SDL_CreateWindow(Title, opening.Width, opening.Height, Manner);
        if (handle is null || !RenewSurface())
        {
            var reason = SDL_GetError() is { Length: > 0 } error ? error : "unsupported colour depth";
            Dispose();
            throw new StartupException($"The window can't be opened ({reason}).");
        }
        SDL_SetWindowMinimumSize(handle, Smallest.Width, Smallest.Height);
    }

    public SKSurface? Surface { get; private set; }

    /// <summary>In pixels.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Pixels to a unit of the pointer's position.</summary>
    public float Density => SDL_GetWindowPixelDensity(handle);

    public bool Minimised => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The icon's pixels are BGRA, not premultiplied.</summary>
    public void Show(SKBitmap icon)
    {
        var picture = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_BGRA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, picture);
        SDL_DestroySurface(picture);
        SDL_ShowWindow(handle);
    }

    /// <summary>A window that changes size loses its pixels, and this must come before the next drawing.</summary>
    public bool RenewSurface()
    {
        Surface?.Dispose();
        Surface = null;
        var pixels = SDL_GetWindowSurface(handle);
        if (pixels is null) return false;

        Size = new SKSizeI(pixels->w, pixels->h);
        var layout = new SKImageInfo(pixels->w, pixels->h, ColourType(pixels->format), SKAlphaType.Opaque);
        Surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        return Surface is not null;
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        var areas = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            var area = SKRectI.Intersect(changed[i], SKRectI.Create(Size));
            areas[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }
        SDL_UpdateWindowSurfaceRects(handle, areas, changed.Length);
    }

    public void Dispose()
    {
        Surface?.Dispose();
        if (handle is not null) SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version?.ToString(3), "trelon.marvolt");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through this extension a quick click arrives twice under a window manager that grabs the buttons.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL ends by trying a driver that shows nothing, and the game would run unseen.
        var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException("There is no display to open the window on.");

        // X11 takes plain pixels, so no graphics driver is needed; the other systems know best themselves.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static SKSizeI FitToDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)) return Fallback;
        var unit = Math.Min((int)(desktop.h * OpeningShare) / Shape.Height, desktop.w / Shape.Width);
        return new SKSizeI(Shape.Width * unit, Shape.Height * unit);
    }

    private static SKColorType ColourType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Unknown,
    };
}
