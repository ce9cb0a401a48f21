using System.Numerics;

/// <summary>Now and then sends a figure across its node, from one edge to the other.</summary>
public abstract class Passage(float firstWait, float edge) : Component
{
    public required Template<Image> Template { get; init; }

    /// <summary>Seconds until the next figure.</summary>
    public float Remaining { get; private set; } = firstWait;

    protected List<Node> Figures { get; } = [];

    protected override void OnFrame()
    {
        Remaining -= Clock.Delta;
        if (Remaining <= 0)
        {
            Figures.Add(Template.Instantiate(Node).Node);
            Remaining = Launch(Figures[^1]);
        }

        for (var index = Figures.Count - 1; index >= 0; index--)
        {
            var box = Figures[index].Box;
            box.Position += new Vector2(Clock.Delta * Speed(box.Scale.X), 0);
            if (Math.Abs(box.Position.X) <= edge) continue;
            Figures[index].Destroy();
            Figures.RemoveAt(index);
        }
    }

    /// <summary>Places a new figure at an edge, and gives the seconds until the next.</summary>
    protected abstract float Launch(Node figure);

    /// <summary>Layout units a second, to the right, for a figure of this horizontal scale.</summary>
    protected abstract float Speed(float scale);
}
