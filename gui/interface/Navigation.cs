using Trelon.Executing;

namespace Trelon;

public static class Navigation
{
    /// <summary>The screens entered so far. Only the top one is shown.</summary>
    public static Stack<Enter> Journey { get; } = new();

    /// <summary>A lane for callers that want their moves made one after another.</summary>
    public static Executor Navigator { get; } = new(new Queue());
}
