/*
 * Keeps hold of the last voice it started, so that volume changes reach it mid-sound and a stop
 * merely marks it ended for Audio.Mix to remove.
 */
namespace Trelon.Engine;

/// <summary>Plays one clip at a volume that can change while it sounds.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public required AudioClip Clip { get; init; }
    public bool Loops { get; init; }

    public float Volume
    {
        get;
        set
        {
            // Math.Clamp would pass NaN through to the samples.
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => voice is { Ended: false };

    public void Play()
    {
        voice?.Ended = true;
        Audio.Start(voice = new Voice(Clip, Volume, Loops));
    }

    protected override void OnDeactivated() => voice?.Ended = true;
}
