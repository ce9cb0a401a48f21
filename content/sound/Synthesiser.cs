namespace Trelon.Marvolt.Content.Sound;

/// <summary>Plays a score into samples, a small block at a time, so that the result is its only large array.</summary>
public static class Synthesiser
{
    /// <summary>Notes begin on a block's edge, which is as loose as a good player's timing.</summary>
    internal const int Block = 128;

    /// <summary>The seconds allowed after the last beat for the last notes and their echoes.</summary>
    private const float LongestRing = 3;

    /// <summary>The share by which a note may be softer than written, as no hand plays two alike.</summary>
    private const float Unevenness = 0.16f;

    /// <summary>Samples no larger than this are silence.</summary>
    private const short Hush = 4;

    /// <summary>What rings on after the last beat is laid over the beginning, so that the loop has no seam.</summary>
    public static short[] Loop(Score score) => Play(score, new short[Samples(score.Length)]);

    /// <summary>Lasts until the sound has died away.</summary>
    public static short[] Once(Score score)
    {
        var samples = Play(score, new short[Samples(score.Length + LongestRing)]);
        return samples[..(samples.AsSpan().LastIndexOfAnyExceptInRange((short)-Hush, Hush) + 1)];
    }

    private static int Samples(double seconds) => (int)(seconds * Audio.SampleRate / Block) * Block;

    private static short[] Play(Score score, short[] samples)
    {
        var chance = new Random(score.Notes.Count);
        var room = new Room(score.Room);
        var tones = new List<ITone>();
        Span<float> block = stackalloc float[Block];
        for (int start = 0, next = 0; start < Samples(score.Length + LongestRing); start += Block)
        {
            for (; next < score.Notes.Count && Samples(score.Notes[next].Start) <= start; next++)
            {
                var note = score.Notes[next];
                var strength = note.Strength * (1 - Unevenness * chance.NextSingle());
                tones.Add(note.Instrument.Play(note with { Strength = strength }, chance));
            }

            block.Clear();
            for (var i = tones.Count - 1; i >= 0; i--)
            {
                if (!tones[i].AddTo(block)) tones.RemoveAt(i);
            }
            room.AddTo(block);
            Add(block, samples.AsSpan(start % samples.Length, Block));
        }
        return samples;
    }

    private static void Add(ReadOnlySpan<float> block, Span<short> samples)
    {
        for (var i = 0; i < block.Length; i++)
        {
            samples[i] = short.CreateSaturating(MathF.Round(samples[i] + block[i] * short.MaxValue));
        }
    }
}
