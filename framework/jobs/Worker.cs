namespace Trelon.Executing;

/// <summary>The jobs nested in one another on one chain of asynchronous calls.</summary>
public class Worker : Handler
{
    /// <summary>The innermost job is on top.</summary>
    public Stack<Job> Jobs { get; } = new();

    public Job Current => Jobs.Peek();

    public Executor[] Executors => Current.Executors;

    public bool Running => Jobs.Count > 0;

    public bool Finished => !Running;
}
