namespace Trelon.Engine;

/// <summary>An animation: tracks that pose an object and its children for any moment of its length.</summary>
public sealed class Clip(string name, float length, params Track[] tracks) : Asset
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public void Sample(Node node, float time)
    {
        var progress = length > 0 ? time / length : 1;
        foreach (var track in tracks) track.Pose(node, progress);
    }
}
