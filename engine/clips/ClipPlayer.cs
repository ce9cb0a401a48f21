namespace Trelon.Engine;

/// <summary>Plays one of its clips at a time on its object.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Clip? current;
    private float time;

    public bool IsPlaying => current is not null;

    /// <summary>Starts the clip from its beginning, in place of any other.</summary>
    public void Play(string name)
    {
        var clip = Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"No clip is named \"{name}\".");
        Finish();
        (current, time) = (clip, 0);
    }

    protected override void OnFrame()
    {
        if (current is null) return;
        time += Clock.Delta;
        if (time < current.Length) current.Sample(Node, time);
        else Finish();
    }

    protected override void OnDeactivated() => Finish();

    private void Finish()
    {
        current?.Sample(Node, current.Length);
        current = null;
    }
}

/// <summary>Plays a clip round and round while its object is active.</summary>
public sealed class ClipLoop(Clip clip) : Component
{
    private float time;

    protected override void OnActivated() => clip.Sample(Node, time = 0);

    protected override void OnFrame() => clip.Sample(Node, time = (time + Clock.Delta) % clip.Length);
}
