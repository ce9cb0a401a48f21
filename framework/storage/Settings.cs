namespace Trelon.Core;

/// <summary>A value from the configuration, with a generated one to use until start-up has read it.</summary>
public class Settings<Type>(string name, Func<Type> generator) : Property
{
    public string Name { get; } = name;

    public Func<Type> Generator { get; } = generator;

    public Type Value { get; protected set; } = generator();

    public static implicit operator Type(Settings<Type> settings) => settings.Value;

    public override void Initialize(Configuration configuration) => Value = configuration.Get(Name, Value);
}
