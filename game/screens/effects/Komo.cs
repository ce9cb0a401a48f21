/*
 * Launch starts a figure at the edge opposite its heading and mirrors it to match; the base class
 * passes that scale to Speed, so 1 runs right and -1 left.
 */
using System.Numerics;

/// <summary>Walkers that scurry past, drawn facing right.</summary>
public sealed class Komo() : Passage(ShortestWait, Edge)
{
    private const float Edge = 828;
    private const float Band = 100;
    private const float ShortestWait = 15;
    private const float LongestWait = 35;
    private const float Pace = 500;

    public IReadOnlyList<Node> Komos => Figures;

    protected override float Launch(Node figure)
    {
        var height = Band * (0.5f - Chance.Value);
        var heading = Chance.Value > 0.5f ? 1 : -1;
        // Exactly at the edge survives, as removal needs a position beyond it.
        figure.Box.Position = new Vector2(-heading * Edge, height);
        figure.Box.Scale = new Vector2(heading, 1);
        return float.Lerp(ShortestWait, LongestWait, Chance.Value);
    }

    protected override float Speed(float scale) => Pace * scale;
}
