namespace Trelon.Marvolt.Content.Sound;

/// <summary>A way of turning notes into sound.</summary>
public abstract class Instrument
{
    /// <summary>The amplitude of a note of strength 1.</summary>
    public required float Level { get; init; }

    internal abstract ITone Play(Note note, Random chance);
}

/// <summary>A note while it sounds.</summary>
internal interface ITone
{
    /// <summary>Adds the next <see cref="Synthesiser.Block"/> samples; false once the note has died away.</summary>
    bool AddTo(Span<float> block);
}
