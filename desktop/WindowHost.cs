using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Trelon.Marvolt.Content;
using static SDL.SDL3;

namespace Trelon.Desktop;

/// <summary>What is left out takes its default.</summary>
public sealed record WindowOptions
{
    public string? DataFolder { get; init; }
    public SKSizeI? Size { get; init; }
}

/// <summary>Runs the engine in a desktop window, on the real clocks. One to a process, on its main thread.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    private const int IconSize = 128;

    /// <summary>How often a minimised window looks whether a signal has asked it to end, in milliseconds.</summary>
    private const int DozeInterval = 200;

    private readonly Stack<IDisposable> held = [];
    private readonly Speaker speaker = new();

    /// <summary>Stands still while the window is minimised, so that the game finds no time gone.</summary>
    private readonly Stopwatch clock = Stopwatch.StartNew();

    private DataFolder folder = null!;
    private Window window = null!;
    private double nextFrame;
    private volatile bool ending;

    private WindowHost() { }

    public string DataFolder => folder.Path;
    public TextWriter Console => System.Console.Error;
    public int Seed { get; } = Random.Shared.Next();
    public double Seconds => clock.Elapsed.TotalSeconds;
    public DateTime LocalNow => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public SKSizeI WindowSize => window.Size;
    public SKSurface? Surface => window.Surface;

    public unsafe string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    /// <exception cref="StartupException">The data folder or the display can't be had.</exception>
    public static WindowHost Start(IGame game, WindowOptions options)
    {
        var host = new WindowHost();
        try
        {
            host.Open(game, options);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>Plays until the window is closed, a signal comes or the game quits.</summary>
    public void Run()
    {
        while (RunFrame()) AwaitNextFrame();
    }

    /// <summary>Takes the input, then runs and presents one frame; false instead once it is time to end.</summary>
    public bool RunFrame()
    {
        TakeEvents();
        if (window.Minimised) Doze();
        if (ending) return false;
        Runtime.RunFrame();
        return true;
    }

    /// <summary>Sleeps out the frame. Frames keep to a steady beat, but a late one is not made up for.</summary>
    public void AwaitNextFrame()
    {
        var now = Seconds;
        nextFrame = Math.Max(now, nextFrame + 1.0 / Math.Max(1, Display.TargetFrameRate));
        SDL_DelayNS((ulong)((nextFrame - now) * SDL_NS_PER_SECOND));
    }

    public void Quit() => ending = true;

    public void Dispose()
    {
        Runtime.Stop();
        while (held.TryPop(out var resource)) resource.Dispose();
    }

    void IHost.Present(ReadOnlySpan<SKRectI> changed) => window.Present(changed);

    bool IHost.OpenAudio() => Hold(speaker).Open();

    void IHost.OpenPage(string address)
    {
        if (!SDL_OpenURL(address)) Log.Error($"The page {address} can't be opened: {SDL_GetError()}");
    }

    private void Open(IGame game, WindowOptions options)
    {
        Hold(PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal));
        Hold(PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal));
        folder = Hold(new DataFolder(options.DataFolder ?? Desktop.DataFolder.Default));
        window = Hold(new Window(options.Size));

        // The first picture is by far the slowest to read, so it is drawn while the scene is built.
        var sprite = Art.WindowIcon;
        var drawing = System.Threading.Tasks.Task.Run(() => sprite.ToBitmap(IconSize));
        Runtime.Start(this, game);
        using var icon = drawing.Result;
        window.Show(icon);
    }

    private T Hold<T>(T resource) where T : IDisposable
    {
        held.Push(resource);
        return resource;
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Quit();
    }

    private unsafe void TakeEvents()
    {
        var (resized, uncovered) = (false, false);
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            if (report.Type == SDL_EventType.SDL_EVENT_QUIT) Quit();
            resized |= report.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            uncovered |= report.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            Mouse.Report(report, window.Density);
        }
        if (resized && !window.RenewSurface()) Log.Error($"The window can't be drawn at its new size: {SDL_GetError()}");
        if (uncovered) Renderer.Invalidate();
    }

    private unsafe void Doze()
    {
        clock.Stop();

        // A device that is only paused keeps waking to play silence.
        speaker.Dispose();
        while (window.Minimised && !ending)
        {
            SDL_WaitEventTimeout(null, DozeInterval);
            TakeEvents();
        }
        if (!ending && Audio.Available) speaker.Open();
        clock.Start();
    }
}
