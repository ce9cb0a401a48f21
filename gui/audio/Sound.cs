namespace Trelon.Core;

/// <summary>One-shot sounds, behind the player's sound setting.</summary>
public static class Sound
{
    /// <summary>1 is on; any other value is off.</summary>
    public static Store<int> Enabled { get; } = new("Settings/Sound", 1);

    public static void Play(AudioClip clip)
    {
        if (Enabled.Value == 1)
            Audio.PlayOnce(clip);
    }
}
