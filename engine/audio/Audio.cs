namespace Trelon.Engine;

/// <summary>The mixer between the game's sounds and the host's device.</summary>
public static class Audio
{
    public const int SampleRate = 44100;
    private const int MostVoices = 16;

    private static readonly List<Voice> Voices = [];

    /// <summary>Whether the host has a device. Without one nothing is rendered or mixed.</summary>
    public static bool Available { get; internal set; }

    public static void PlayOnce(AudioClip clip, float volume = 1) => Start(new Voice(clip, volume, loops: false));

    /// <summary>Fills the device's next mono samples. The host may call it on any thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            foreach (var voice in Voices) voice.AddTo(output);
            Voices.RemoveAll(static voice => voice.Ended);
        }
        foreach (ref var sample in output) sample = Math.Clamp(sample, -1, 1);
    }

    internal static void Start(Voice voice)
    {
        if (!Available) return;
        voice.Clip.Prepare();
        lock (Voices)
        {
            if (Voices.Count >= MostVoices && Voices.Find(static old => !old.Loops) is { } oldest) Voices.Remove(oldest);
            Voices.Add(voice);
        }
    }
}

/// <summary>One clip being played.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loops)
{
    private float gain = volume;
    private int position;

    public AudioClip Clip => clip;
    public bool Loops => loops;
    public float Volume { get; set; } = volume;
    public bool Ended { get; set; }

    public void AddTo(Span<float> output)
    {
        if (Ended || clip.Ready is not { Length: > 0 } samples) return;

        // A change of volume is spread over the buffer: a step would be heard as a click.
        var (from, to) = (gain, gain = Volume);
        for (var i = 0; i < output.Length && !Ended; i++)
        {
            output[i] += samples[position++] * (from + (to - from) * i / output.Length) / -(float)short.MinValue;
            if (position < samples.Length) continue;
            position = 0;
            Ended = !loops;
        }
    }
}
