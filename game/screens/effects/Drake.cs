/*
 * Launch gives each figure a side, size and depth, and the base class then moves it by the signed
 * scale that Launch set, so Launch and Speed must agree on that sign.
 */
using System.Numerics;

/// <summary>Flyers in the distance, drawn facing left. The smaller one is, the slower it flies and the further behind.</summary>
public sealed class Drake() : Passage(ShortestWait, Edge)
{
    private const float Edge = 642;
    private const float Band = 400;
    private const float ShortestWait = 10;
    private const float LongestWait = 25;
    private const float FullSizeSpeed = 50;

    public IReadOnlyList<Node> Drakes => Figures;

    protected override float Launch(Node figure)
    {
        var height = Band * (0.5f - Chance.Value);
        var size = Chance.Value + 0.5f;
        var side = Chance.Value > 0.5f ? -1 : 1;
        figure.Box.Position = new Vector2(side * Edge, height);
        figure.Box.Scale = new Vector2(side * size, size);
        // Needs the scale set first; stepping in before the first larger child keeps them ordered
        // small to large.
        if (Node.Children.FirstOrDefault(other => other.Box.Scale.Y > size) is { } nearer)
            figure.SiblingIndex = nearer.SiblingIndex;
        return float.Lerp(ShortestWait, LongestWait, Chance.Value);
    }

    /// <summary>
    /// The cube keeps the sign: 0.5 gives -6.25, and -0.5 gives 6.25.
    /// </summary>
    protected override float Speed(float scale) => -FullSizeSpeed * scale * scale * scale;
}
