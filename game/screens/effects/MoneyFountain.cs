using System.Numerics;

/// <summary>Flings coins up from where its template lies, and lets them fall.</summary>
public sealed class MoneyFountain : Component
{
    /// <summary>The coins of a win.</summary>
    public const int Burst = 50;

    // Speeds are in layout units a frame.
    private const float SidewaysSpeed = 5;
    private const float UpwardSpeed = 3;
    private const float GravityPerSecond = 6.5f;
    private const float VanishingSpeed = 20;

    public required Template<Image> Template { get; init; }

    /// <summary>Scales the upward speed.</summary>
    public float Strenght { get; init; } = 1;

    /// <summary>Scales the sideways speed.</summary>
    public float Amplitude { get; init; } = 1;

    /// <summary>The coins in flight, oldest first.</summary>
    public List<(Node Coin, Vector2 Velocity)> Templates { get; } = [];

    public void Create()
    {
        var coin = Template.Instantiate(Node).Node;
        var sideways = Amplitude * SidewaysSpeed * (1 - 2 * Chance.Value);
        var upward = UpwardSpeed * (1 + Chance.Value * Strenght);
        Templates.Add((coin, new Vector2(sideways, upward)));
    }

    public void Create(int count)
    {
        for (var coin = 0; coin < count; coin++) Create();
    }

    protected override void OnFrame()
    {
        for (var index = Templates.Count - 1; index >= 0; index--)
        {
            var (coin, velocity) = Templates[index];
            coin.Box.Position += velocity;
            velocity.Y -= GravityPerSecond * Clock.Delta;
            Templates[index] = (coin, velocity);
            if (velocity.Y >= -VanishingSpeed) continue;
            coin.Destroy();
            Templates.RemoveAt(index);
        }
    }

    protected override void OnDeactivated()
    {
        foreach (var (coin, _) in Templates) coin.Destroy();
        Templates.Clear();
    }
}
