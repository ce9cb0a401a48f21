using System.Numerics;
using System.Runtime.InteropServices;

namespace Trelon.Marvolt.Content.Sound;

/// <summary>A string, a skin or a coin: a set of pure partials that start together and each die away.</summary>
internal sealed class Struck : Instrument
{
    private const float Inaudible = 2e-5f, HighestPartial = 12000;

    /// <summary>The fade of a partial once the player's hand has stopped it, in seconds.</summary>
    private const float DampedFade = 0.09f;

    /// <summary>Each as a multiple of the pitch, an amplitude, and the seconds in which it falls to about a third.</summary>
    public required (float Ratio, float Amplitude, float Fade)[] Partials { get; init; }

    /// <summary>The seconds for which a note is left to ring beyond its written length.</summary>
    public float Rings { get; init; } = 1;

    internal override ITone Play(Note note, Random chance) => new Tone(
        [.. Partials.Where(partial => partial.Ratio * note.Pitch < HighestPartial)
            .Select(partial => new Partial(partial.Ratio * note.Pitch, partial.Amplitude * Level * note.Strength, partial.Fade))],
        (int)((note.Length + Rings) * Audio.SampleRate / Synthesiser.Block));

    private sealed class Tone(Partial[] partials, int blocksUndamped) : ITone
    {
        public bool AddTo(Span<float> block)
        {
            var damped = blocksUndamped-- == 0;
            var sounding = false;
            foreach (ref var partial in partials.AsSpan())
            {
                if (damped) partial.Damp();
                sounding |= partial.AddTo(MemoryMarshal.Cast<float, Vector<float>>(block));
            }
            return sounding;
        }
    }

    /// <summary>A point spiralling in to zero. Each lane holds it a sample later, so a step yields several samples.</summary>
    private struct Partial
    {
        private readonly float turn;
        private Vector<float> across, up;
        private Complex step;

        public Partial(float pitch, float amplitude, float fade)
        {
            turn = MathF.Tau * pitch / Audio.SampleRate;
            var (sine, cosine) = Vector.SinCos(Vector<float>.Indices * turn);
            (across, up) = (cosine * amplitude, sine * amplitude);
            step = StepFor(fade);
        }

        public void Damp()
        {
            if (StepFor(DampedFade) is var damped && damped.Magnitude < step.Magnitude) step = damped;
        }

        public bool AddTo(Span<Vector<float>> block)
        {
            var (x, y) = (across, up);
            if (Math.Abs(x[0]) + Math.Abs(y[0]) < Inaudible) return false;
            var (cosine, sine) = (new Vector<float>((float)step.Real), new Vector<float>((float)step.Imaginary));
            foreach (ref var samples in block)
            {
                samples += y;
                (x, y) = (x * cosine - y * sine, x * sine + y * cosine);
            }
            (across, up) = (x, y);
            return true;
        }

        private readonly Complex StepFor(float fade) =>
            Complex.Exp(new Complex(-1 / (fade * Audio.SampleRate), turn) * Vector<float>.Count);
    }
}
