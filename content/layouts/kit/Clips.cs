using System.Numerics;

namespace Trelon.Marvolt.Content.Layouts;

/// <summary>The clips that need to know nothing of the object they are played on.</summary>
internal static class Clips
{
    public static readonly Clip Fade = new("Fade", 1, Track.Alpha(0, 1));

    /// <summary>For a small part that comes and goes in place.</summary>
    public static readonly Clip Pop = new("Pop", 1, Track.Alpha(0, 1).During(0, 0.7f), Track.Scale(0.6f, 0.85f, 1.08f, 1));

    public static readonly Clip Spin = new("Spin", 1.6f, Track.Rotation(0, -360));

    /// <summary>Two beats and a long rest, so that a screen with a badge is still most of the time.</summary>
    public static readonly Clip Beat = new("Beat", 2.6f, Track.Scale(1, 1.22f, 1, 1.14f, 1).During(0, 0.24f));

    public static readonly Clip Breathe = new("Breathe", 2, Track.Alpha(1, 1, 0.85f, 0.6f, 0.85f, 1, 1));

    /// <summary>Fades in while arriving from this far away.</summary>
    public static Clip Arrive(float x, float y, Node? part = null)
    {
        Track[] tracks = [Track.Alpha(0, 1), Track.Offset(new Vector2(x, y), Vector2.Zero)];
        return new Clip("Arrive", 1, part is null ? tracks : [.. tracks.Select(track => track.On(part))]);
    }
}
