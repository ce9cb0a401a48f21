using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Trelon.Desktop;

/// <summary>The default sound device. It pulls the mixer on its own thread, so a slow frame is never heard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Batch = 1024;

    private SDL_AudioStream* stream;

    public bool Open()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return false;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Audio.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
        return stream is not null;
    }

    /// <summary>It can be opened again, and the sound goes on from where it was.</summary>
    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Finding no sound card, Linux's sound library would fill the console with its own complaints.</summary>
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[Batch];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= Batch)
        {
            var count = Math.Min(left, Batch);
            Audio.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
