namespace Trelon.Marvolt.Content.Sound;

/// <summary>A small stone hall: echoes between walls that swallow the treble, blurred until none stands out.</summary>
internal sealed class Room(float share)
{
    /// <summary>The seconds in which an echo falls to a thousandth.</summary>
    private const float DecayTime = 1.3f;

    private const float Absorption = 0.35f, Blur = 0.6f;

    // Prime lengths, in samples, so that the echoes never fall into step.
    private readonly Path[] walls = [new(1201), new(1433), new(1637), new(1879), new(2111), new(2357)];
    private readonly Path[] pillars = [new(149), new(379), new(613)];

    public void AddTo(Span<float> block)
    {
        Span<float> echoes = stackalloc float[block.Length];
        foreach (var wall in walls) wall.Echo(block, echoes);
        foreach (var pillar in pillars) pillar.Scatter(echoes);
        for (var i = 0; i < block.Length; i++) block[i] += echoes[i] * share / walls.Length;
    }

    private sealed class Path(int length)
    {
        private readonly float[] line = new float[length];
        private readonly float feedback = MathF.Pow(0.001f, length / (DecayTime * Audio.SampleRate));
        private int place;
        private float dulled;

        public void Echo(ReadOnlySpan<float> sound, Span<float> echoes)
        {
            for (var i = 0; i < sound.Length; i++)
            {
                dulled = float.Lerp(line[place], dulled, Absorption);
                echoes[i] += dulled;
                Push(sound[i] + dulled * feedback);
            }
        }

        /// <summary>Smears the sound in time without colouring it.</summary>
        public void Scatter(Span<float> sound)
        {
            foreach (ref var sample in sound)
            {
                var entering = sample + line[place] * Blur;
                sample = line[place] - entering * Blur;
                Push(entering);
            }
        }

        private void Push(float sample)
        {
            line[place] = sample;
            if (++place == line.Length) place = 0;
        }
    }
}
