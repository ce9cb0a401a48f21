using Trelon.Core;

namespace Trelon.Kernel;

/// <summary>A start-up step that makes or finds a global. One that yields none takes no further part.</summary>
public class Initializer(int priority)
{
    public Func<Configuration, Global?>? OnInitialize { get; set; }

    public Action<Global>? OnConfigure { get; set; }

    public Action<Global>? OnBegin { get; set; }

    /// <summary>Higher runs first.</summary>
    public int Priority { get; set; } = priority;

    public Global? Global { get; private set; }

    public Global? Initialize(Configuration config) => Global = OnInitialize?.Invoke(config);

    public void Configure() => OnConfigure?.Invoke(Global!);

    public void Begin() => OnBegin?.Invoke(Global!);
}
