namespace Trelon.Marvolt;

/// <summary>A source of income that grows level by level. Buying it is reaching level 1.</summary>
public sealed class Business : Element
{
    private const float ManagerFactor = 25;
    private const float MonthsPerLevel = 3;
    private const float Growth = 0.75f;

    /// <summary>Sets the manager's price only: the business itself costs <see cref="Upgrade"/> of level 1.</summary>
    public required float Price { get; init; }

    public required float Monthly { get; init; }

    public float Manager => Price * ManagerFactor;

    /// <summary>A month's income; nothing below level 1.</summary>
    public float Income(int level) => Monthly * Scale(level);

    /// <summary>The most that can wait to be collected.</summary>
    public float Limit(int level) => Income(level);

    /// <summary>The price of reaching <paramref name="level"/>.</summary>
    public float Upgrade(int level) => MonthsPerLevel * Monthly * Scale(level);

    private static float Scale(int level) => level < 1 ? 0 : MathF.Pow(2f * level - 1, Growth);
}
