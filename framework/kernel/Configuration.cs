namespace Trelon.Core;

/// <summary>The asset of named values and named engine objects that every global is initialized with.</summary>
public class Configuration : Asset
{
    /// <summary>The name under which start-up loads it.</summary>
    public const string AssetName = "Config";

    private readonly Dictionary<string, object?> Options = [];

    public interface Entry;

    /// <summary>Marks the wrappers of plain values.</summary>
    public interface Native;

    public Struct[] Structs { get; init; } = [];

    public Object[] Objects { get; init; } = [];

    /// <summary>Gives a plain value unwrapped, an engine object as it is, and null for an unknown name.</summary>
    public object? Get(string name) => Options.GetValueOrDefault(name) switch
    {
        Bool entry => entry.Value,
        Integer entry => entry.Value,
        Long entry => entry.Value,
        Float entry => entry.Value,
        Double entry => entry.Value,
        String entry => entry.Value,
        var other => other,
    };

    /// <summary>Gives the entry as a type. An absent one is null, or the fallback for a type that can't be null.</summary>
    internal Type Get<Type>(string name, Type fallback) => Get(name) switch
    {
        null when default(Type) is not null => fallback,
        var entry => (Type)entry!,
    };

    internal void Initialize()
    {
        foreach (var entry in Structs)
            Options.Add(entry.Name, entry.Value);
        foreach (var entry in Objects)
            Options.Add(entry.Name, entry.Value);
    }

    public readonly record struct Struct(string Name, Native? Value) : Entry;

    public readonly record struct Object(string Name, object? Value) : Entry;

    public readonly record struct Bool(bool Value) : Native;

    public readonly record struct Integer(int Value) : Native;

    public readonly record struct Long(long Value) : Native;

    public readonly record struct Float(float Value) : Native;

    public readonly record struct Double(double Value) : Native;

    public readonly record struct String(string Value) : Native;
}
