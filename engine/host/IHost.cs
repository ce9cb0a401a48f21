using SkiaSharp;

namespace Trelon.Engine;

/// <summary>
/// The world outside the engine. A host also reports the pointer through <see cref="Pointer.Post"/> and calls
/// <see cref="Runtime.RunFrame"/>.
/// </summary>
public interface IHost
{
    /// <summary>An existing folder that can be written.</summary>
    string DataFolder { get; }

    /// <summary>Where log lines go besides the log file.</summary>
    TextWriter? Console { get; }

    /// <summary>The two-letter code of the user's language.</summary>
    string Language { get; }

    int Seed { get; }

    /// <summary>A clock that never goes back.</summary>
    double Seconds { get; }

    DateTime LocalNow { get; }
    DateTime UtcNow { get; }

    /// <summary>In pixels.</summary>
    SKSizeI WindowSize { get; }

    /// <summary>The window's pixels, kept from frame to frame. Without a surface, frames are not drawn.</summary>
    SKSurface? Surface { get; }

    void Present(ReadOnlySpan<SKRectI> changed);

    /// <summary>Starts pulling <see cref="Audio.Mix"/>; false when there is no device.</summary>
    bool OpenAudio();

    void OpenPage(string address);

    void Quit();
}
