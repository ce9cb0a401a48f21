namespace Trelon.Engine;

/// <summary>Plays a clip whenever the image on its object is given another sprite while it is on show.</summary>
public sealed class SpriteChange(Clip clip) : Component
{
    private Sprite? seen;
    private float time = float.MaxValue;

    /// <summary>Shows the sprite before for as long as the clip lasts.</summary>
    public Image? Outgoing { get; init; }

    protected override void OnFrame()
    {
        var sprite = Node.Get<Image>()!.Sprite;
        if (sprite != seen && seen is not null)
        {
            time = 0;
            Outgoing?.Sprite = seen;
        }
        seen = sprite;
        if (time < clip.Length) Pose(time + Clock.Delta);
    }

    protected override void OnDeactivated()
    {
        seen = null;
        Pose(clip.Length);
    }

    private void Pose(float moment)
    {
        clip.Sample(Node, time = moment);
        if (time >= clip.Length) Outgoing?.Sprite = null;
    }
}
