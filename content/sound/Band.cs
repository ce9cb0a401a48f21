/*
 * Holds the table that turns an instrument's name in a score into the object that plays it. Struck
 * instruments list partials as a multiple of the pitch, an amplitude and a fading time; blown ones
 * list the amplitudes of their harmonics. Gut works out the partials of plucked strings: plucked
 * at 0.2, a string lacks its fifth harmonic, since sin(π * 5 * 0.2) is 0.
 */
namespace Trelon.Marvolt.Content.Sound;

/// <summary>The instruments that a score can name.</summary>
internal static class Band
{
    /// <summary>
    /// Stiffness sharpens the high harmonics: the 18th sounds at 18 * (1 + 0.00004 * 324), about
    /// 18.23 times the pitch. TrebleLoss shortens them: the 16th fades in an eighth of the first
    /// one's time, as 16 to the power 0.75 is 8.
    /// </summary>
    private const float Stiffness = 4e-5f, TrebleLoss = 0.75f;

    /// <summary>
    /// Names are matched exactly, capitals included. The brush gives no harmonics, so its wave is
    /// flat and only breath is heard, while its Slide of 4 doubles the pitch each quarter second.
    /// Tonguing and release work together: a recorder note dies away 0.05 - 0.045 = 0.005 seconds
    /// after its written length, a drone a full 0.9 after it.
    /// </summary>
    public static readonly Dictionary<string, Instrument> Instruments = new()
    {
        // A lute's strings come in pairs, never quite in tune with each other.
        ["lute"] = new Struck
        {
            Level = 0.085f,
            Rings = 0.45f,
            Partials = [.. Gut(18, pluckedAt: 0.14f, softness: 1.05f, fade: 0.6f), .. Gut(6, 0.2f, 1.6f, 0.45f, tuning: 1.002f)],
        },
        ["harp"] = new Struck { Level = 0.13f, Rings = 0.8f, Partials = Gut(12, pluckedAt: 0.3f, softness: 1.8f, fade: 1.1f) },
        ["muted"] = new Struck { Level = 0.2f, Partials = Gut(8, pluckedAt: 0.2f, softness: 1.5f, fade: 0.08f) },
        ["drum"] = new Struck
        {
            Level = 0.11f,
            Partials = [(1, 1, 0.11f), (1.59f, 0.6f, 0.07f), (2.14f, 0.45f, 0.05f), (2.65f, 0.35f, 0.04f), (3.6f, 0.3f, 0.025f),
                (5.4f, 0.2f, 0.015f), (8.3f, 0.12f, 0.008f)],
        },
        ["block"] = new Struck
        {
            Level = 0.16f,
            Partials = [(0.5f, 0.5f, 0.012f), (1, 1, 0.016f), (2.57f, 0.4f, 0.006f), (4.2f, 0.15f, 0.003f)],
        },
        ["coin"] = new Struck
        {
            Level = 0.09f,
            Partials = [(1, 1, 0.11f), (1.006f, 0.4f, 0.09f), (2.32f, 0.45f, 0.06f), (3.9f, 0.2f, 0.03f), (5.1f, 0.1f, 0.015f)],
        },
        ["recorder"] = new Blown(1, 0.1f, 0.2f, 0.035f, 0.04f, 0.01f)
        {
            Level = 0.085f,
            Envelope = (0.03f, 0.05f),
            Tonguing = 0.045f,
            Breath = (0.09f, 1),
            Waver = (5, 0.003f, 0.06f),
        },
        ["drone"] = new Blown(1, 0.5f, 0.36f, 0.16f, 0.12f, 0.05f, 0.03f)
        {
            Level = 0.022f,
            Envelope = (0.9f, 0.9f),
            Breath = (0.1f, 0),
            Waver = (0.23f, 0.0004f, 0.15f),
        },
        ["brush"] = new Blown { Level = 0.13f, Envelope = (0.05f, 0.04f), Tonguing = 0.02f, Breath = (1, 0), Slide = 4 },
        ["growl"] = new Blown(1, 0.8f, 0.9f, 0.7f, 0.5f, 0.45f, 0.3f, 0.2f, 0.15f, 0.1f)
        {
            Level = 0.045f,
            Envelope = (0.04f, 0.14f),
            Breath = (3, 0),
            Waver = (27, 0.08f, 0.55f),
            Slide = -1.6f,
        },
    };

    /// <summary>A gut string lacks the harmonics that have a node where it is plucked, and loses its high ones first.</summary>
    private static (float, float, float)[] Gut(int harmonics, float pluckedAt, float softness, float fade, float tuning = 1) =>
    [
        .. Enumerable.Range(1, harmonics).Select(harmonic => (
            harmonic * tuning * (1 + Stiffness * harmonic * harmonic),
            MathF.Sin(MathF.PI * harmonic * pluckedAt) / MathF.Pow(harmonic, softness),
            fade / MathF.Pow(harmonic, TrebleLoss))),
    ];
}
