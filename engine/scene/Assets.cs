namespace Trelon.Engine;

/// <summary>Authored data that is shared by reference and compared by identity.</summary>
public abstract class Asset;

/// <summary>The data assets that code asks for by name.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Asset> Named = [];

    public static void Add(string name, Asset asset) => Named.Add(name, asset);

    public static T? Load<T>(string name) where T : Asset => Named.GetValueOrDefault(name) as T;
}
