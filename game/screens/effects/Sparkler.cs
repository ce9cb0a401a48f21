/// <summary>Holds the makings of a sparkle effect. It has no behaviour of its own.</summary>
public sealed class Sparkler : Component
{
    public ClipPlayer? Sparkle { get; init; }
    public List<ClipPlayer> Sparkles { get; } = [];
    public float Time { get; set; }
    public bool Pressing { get; set; }
}
