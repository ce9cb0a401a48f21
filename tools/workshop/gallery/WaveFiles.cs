/*
 * Saves each clip as a mono 16-bit PCM file in the RIFF layout, whose fields must be written in
 * exactly this order and width.
 */
namespace Trelon.Marvolt.Workshop.Gallery;

internal static class WaveFiles
{
    private const short Pcm = 1, Mono = 1, BytesPerSample = sizeof(short), BitsPerSample = 8 * BytesPerSample;
    /// <summary>
    /// What follows the size field before the samples: 4 bytes of WAVE, 8 + 16 of format and 8 of
    /// data header. With 100 samples it says 36 + 200 = 236.
    /// </summary>
    private const int FormatLength = 16, HeaderAfterSize = 36;

    public static void Write(IEnumerable<AudioClip> clips, string folder)
    {
        foreach (var clip in clips)
        {
            var length = clip.Samples.Length * BytesPerSample;
            using var file = new BinaryWriter(File.Create(Path.Combine(folder, $"{clip.Name}.wav")));
            file.Write("RIFF"u8);
            file.Write(HeaderAfterSize + length);
            file.Write("WAVEfmt "u8);
            file.Write(FormatLength);
            file.Write(Pcm);
            file.Write(Mono);
            file.Write(Audio.SampleRate);
            file.Write(Audio.SampleRate * BytesPerSample);
            file.Write(BytesPerSample);
            file.Write(BitsPerSample);
            file.Write("data"u8);
            file.Write(length);
            foreach (var sample in clip.Samples) file.Write(sample);
        }
    }
}
