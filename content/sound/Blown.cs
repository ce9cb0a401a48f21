namespace Trelon.Marvolt.Content.Sound;

/// <summary>A pipe or a throat: a steady wave and the breath that drives it, for as long as the note is held.</summary>
internal sealed class Blown(params float[] harmonics) : Instrument
{
    private const int WaveLength = 1024;

    /// <summary>The seconds in which the puff at a note's start dies away, and in which its waver builds up.</summary>
    private const float PuffFade = 0.03f, WaverOnset = 0.5f;

    /// <summary>How broad the band of breath round the pitch is.</summary>
    private const float BreathWidth = 0.6f;

    private readonly float[] wave = [.. Enumerable.Range(0, WaveLength + 1).Select(place =>
        harmonics.Select((amplitude, index) => amplitude * MathF.Sin(MathF.Tau * (index + 1) * place / WaveLength)).Sum())];

    /// <summary>In seconds.</summary>
    public required (float Attack, float Release) Envelope { get; init; }

    /// <summary>The seconds by which a note ends early, so that the next is heard as a new one.</summary>
    public float Tonguing { get; init; }

    /// <summary>The noise that goes on through the note, and the further noise with which it speaks.</summary>
    public (float Steady, float Puff) Breath { get; init; }

    /// <summary>Its rate in hertz, and the shares by which it moves the pitch and the loudness.</summary>
    public (float Rate, float Pitch, float Loudness) Waver { get; init; }

    /// <summary>The octaves that the pitch slides in a second.</summary>
    public float Slide { get; init; }

    internal override ITone Play(Note note, Random chance) => new Tone(this, note, chance);

    private static float Ease(float share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);

    private sealed class Tone(Blown pipe, Note note, Random chance) : ITone
    {
        private readonly float waverPhase = chance.NextSingle() * MathF.Tau;
        private int noise = chance.Next();
        private int blocks;
        private float phase, gain, low, band;

        public bool AddTo(Span<float> block)
        {
            var time = (float)++blocks * block.Length / Audio.SampleRate;
            var (attack, release) = pipe.Envelope;
            var left = note.Length - pipe.Tonguing + release - time;
            var waver = MathF.Sin(waverPhase + MathF.Tau * pipe.Waver.Rate * time);
            var bend = 1 + pipe.Waver.Pitch * waver * Ease(time / WaverOnset);
            var cycles = note.Pitch * MathF.Pow(2, pipe.Slide * time) * bend / Audio.SampleRate;
            var shape = Ease(time / attack) * Ease(left / release) * (1 + pipe.Waver.Loudness * waver);
            var breath = pipe.Breath.Steady + pipe.Breath.Puff * MathF.Exp(-time / PuffFade);
            Blow(block, cycles, pipe.Level * note.Strength * shape, breath);
            return left > 0;
        }

        private void Blow(Span<float> block, float cycles, float target, float breath)
        {
            var wave = pipe.wave;
            var swell = (target - gain) / block.Length;
            var tuning = 2 * MathF.Sin(MathF.Tau * cycles);
            foreach (ref var sample in block)
            {
                // White noise through a band-pass filter an octave above the pitch.
                noise = unchecked(noise * 1664525 + 1013904223);
                low += tuning * band;
                band += tuning * ((float)noise / int.MaxValue - low - BreathWidth * band);

                var place = phase * WaveLength;
                var index = (int)place;
                sample += (float.Lerp(wave[index], wave[index + 1], place - index) + band * breath) * gain;
                gain += swell;
                phase += cycles;
                if (phase >= 1) phase--;
            }
        }
    }
}
