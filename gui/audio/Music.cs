namespace Trelon.Core;

/// <summary>The background music. It never stops: the player's setting only fades it in and out.</summary>
public class Music : Component
{
    private const float VolumePerSecond = 1;

    /// <summary>1 fades the music in and 0 fades it out; any other value holds the volume.</summary>
    public static Store<int> Enabled { get; } = new("Settings/Music", 1);

    public static Store<float> MaxVolume { get; } = new("Settings/Max Music Volume", 0.75f);

    public required AudioSource Source { get; init; }

    protected override void OnFirstFrame()
    {
        Source.Volume = Enabled.Value == 1 ? MaxVolume.Value : 0;
        Source.Play();
    }

    protected override void OnFrame()
    {
        var step = VolumePerSecond * Clock.Delta;
        if (Enabled.Value == 1)
            Source.Volume = Math.Min(MaxVolume.Value, Source.Volume + step);
        else if (Enabled.Value == 0)
            Source.Volume = Math.Max(0, Source.Volume - step);
    }
}
