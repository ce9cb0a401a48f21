using System.Numerics;
using SkiaSharp;

namespace Trelon.Headless;

/// <summary>The circumstances of a headless run.</summary>
public sealed record HostOptions
{
    /// <summary>Without one, the run has a temporary folder that goes with it.</summary>
    public string? DataFolder { get; init; }

    public SKSizeI WindowSize { get; init; } = new(540, 960);
    public string Language { get; init; } = "en";
    public int Seed { get; init; } = 1;
    public DateTime UtcNow { get; init; } = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>With sound, the caller plays the device by pulling <see cref="Audio.Mix"/>.</summary>
    public bool Sound { get; init; }
}

/// <summary>Runs the engine without a window, on clocks that move only when told. One to a <see cref="Sandbox"/>.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const float Frame = 1f / 60;

    private readonly HostOptions options;
    private readonly TemporaryFolder? temporary;
    private readonly List<LogEntry> log = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private SKSurface? picture;

    private HeadlessHost(HostOptions options)
    {
        this.options = options;
        temporary = options.DataFolder is null ? new TemporaryFolder() : null;
        DataFolder = options.DataFolder ?? temporary!.Path;
        WindowSize = options.WindowSize;
        UtcNow = options.UtcNow;
    }

    public string DataFolder { get; }
    public string Language => options.Language;
    public int Seed => options.Seed;
    public double Seconds { get; private set; }

    /// <summary>Follows the frames, and can be set to jump.</summary>
    public DateTime UtcNow { get; set; }

    public TimeSpan TimeZone { get; set; } = TimeSpan.FromHours(2);
    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow + TimeZone, DateTimeKind.Local);

    /// <summary>A new size takes effect with the next frame.</summary>
    public SKSizeI WindowSize { get; set; }

    public List<string> OpenedPages { get; } = [];
    public bool HasQuit { get; private set; }

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    public IReadOnlyList<LogEntry> Errors => [.. Logged.Where(entry => entry.Severity != Severity.Info)];

    TextWriter? IHost.Console => null;

    // Frames are laid out but not drawn; Capture draws on demand, with the window's own code.
    SKSurface? IHost.Surface => null;

    /// <summary>Starts the engine on a game, or on an empty scene.</summary>
    public static HeadlessHost Start(IGame? game = null, HostOptions? options = null)
    {
        var host = new HeadlessHost(options ?? new HostOptions());
        Log.Written += host.Record;
        try
        {
            Runtime.Start(host, game ?? new EmptyScene());
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public void Step(float seconds = Frame)
    {
        Seconds += seconds;
        UtcNow += TimeSpan.FromSeconds(seconds);
        Runtime.RunFrame();
    }

    public void Run(float seconds, float frame = Frame)
    {
        for (var frames = (int)MathF.Round(seconds / frame); frames > 0; frames--) Step(frame);
    }

    /// <summary>Steps until the condition holds, and throws if it doesn't within the game time given.</summary>
    public void RunUntil(Func<bool> condition, float limit = 30, float frame = Frame)
    {
        for (var end = Seconds + limit; !condition(); Step(frame))
        {
            if (Seconds > end) throw new TimeoutException($"Still waiting after {limit} s. {Errors.FirstOrDefault().Message}");
        }
    }

    /// <summary>Presses and releases over the middle of an object; whatever is topmost there takes the tap.</summary>
    public void Tap(Node node) => Tap(node.Box.WorldArea.Centre);

    public void Tap(Component component) => Tap(component.Node);

    public void Tap(Vector2 point)
    {
        Point(PointerAction.Press, point);
        Point(PointerAction.Release, point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Point(PointerAction.Press, from);
        for (var i = 1; i <= frames; i++)
        {
            Point(PointerAction.Move, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Point(PointerAction.Release, to);
        Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Point(PointerAction.Wheel, point, notches);
        Step();
    }

    /// <summary>Reports the pointer at a world position, for the next frame.</summary>
    public void Point(PointerAction action, Vector2 point, float notches = 0) =>
        Pointer.Post(new PointerEvent(action, Vector2.Transform(point, Display.ToWindow), notches));

    /// <summary>What the window would show after the last frame.</summary>
    public SKImage Capture()
    {
        if (picture?.Canvas.DeviceClipBounds.Size != WindowSize)
        {
            picture?.Dispose();
            var layout = new SKImageInfo(WindowSize.Width, WindowSize.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            picture = SKSurface.Create(layout);
        }
        Renderer.DrawComplete(picture!);
        return picture!.Snapshot();
    }

    public void SavePng(string path)
    {
        using var image = Capture();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        picture?.Dispose();
        temporary?.Dispose();
    }

    void IHost.Present(ReadOnlySpan<SKRectI> changed) { }

    bool IHost.OpenAudio() => options.Sound;

    void IHost.OpenPage(string address) => OpenedPages.Add(address);

    void IHost.Quit() => HasQuit = true;

    private void Record(LogEntry entry)
    {
        lock (log) log.Add(entry);
    }

    private sealed class EmptyScene : IGame
    {
        public Node BuildScene() => new("Empty");
    }
}
