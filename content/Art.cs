namespace Trelon.Marvolt.Content;

/// <summary>The pictures of <c>art/</c>, named by folder and file: "jobs/beggar". One name is always the same sprite.</summary>
public static class Art
{
    private const string Folder = "art/";

    private static readonly Dictionary<string, Sprite> Sprites = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
        .Select(resource => new Sprite(
            resource[Folder.Length..],
            () => typeof(Art).Assembly.GetManifestResourceStream(resource)!))
        .ToDictionary(sprite => sprite.Name);

    private static readonly HashSet<Sprite> Asked = [];

    public static Sprite WindowIcon { get; } = Get("icons/app");

    public static IEnumerable<Sprite> All => Sprites.Values.OrderBy(sprite => sprite.Name, StringComparer.Ordinal);

    /// <summary>The pictures that nothing has asked for so far.</summary>
    public static IEnumerable<Sprite> Unused => All.Except(Asked);

    public static bool Has(string name) => Sprites.ContainsKey(name);

    public static Sprite Get(string name)
    {
        var sprite = Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no picture \"{name}\".");
        Asked.Add(sprite);
        return sprite;
    }
}
