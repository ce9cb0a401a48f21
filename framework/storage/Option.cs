namespace Trelon.Core;

/// <summary>A value from the configuration, empty until start-up has read it.</summary>
public class Option<Type>(string name) : Property
{
    public Type Value { get; protected set; } = default!;

    public string Name { get; } = name;

    public static implicit operator Type(Option<Type> option) => option.Value;

    public override void Initialize(Configuration configuration) => Value = configuration.Get(Name, Value);
}
