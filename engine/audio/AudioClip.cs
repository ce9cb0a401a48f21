namespace Trelon.Engine;

/// <summary>A mono sound at <see cref="Audio.SampleRate"/>, made off the frame. It is silent until it is ready.</summary>
public sealed class AudioClip(string name, Func<short[]> render) : Asset
{
    private readonly Lazy<short[]> samples = new(render);
    private int ordered;

    public string Name => name;

    /// <summary>Renders the sound on the calling thread if nobody has yet.</summary>
    public short[] Samples => samples.Value;

    internal short[]? Ready => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Starts rendering in the background, unless there is no device to hear it on.</summary>
    public void Prepare()
    {
        if (!Audio.Available || Interlocked.Exchange(ref ordered, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static clip => Log.Guard(() => _ = clip.Samples), this, preferLocal: false);
    }
}
