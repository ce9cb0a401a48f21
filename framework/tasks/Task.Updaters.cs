using Trelon.Executing;

namespace Trelon;

public readonly partial struct Task
{
    /// <summary>
    /// Runs an update with the previous and the current value after every change, one at a time. A burst of changes during an
    /// update ends in a single further update.
    /// </summary>
    public static void Updater<Type>(Live<Type> provider, Func<Type, Type, Task> executable) =>
        Follow(provider, static () => true, executable);

    /// <summary>An updater that ignores the changes made while the component is off.</summary>
    public static void Updater<Type>(Live<Type> provider, Component behaviour, Func<Type, Type, Task> executable) =>
        Follow(provider, () => IsLive(behaviour), executable);

    private static void Follow<Type>(Live<Type> provider, Func<bool> listening, Func<Type, Type, Task> executable)
    {
        Executor[] lane = [new(new Replace())];
        var current = provider.Value;
        provider.Register(value =>
        {
            if (!listening())
                return;

            var previous = current;
            current = value;

            // Branched, or an update that waits would carry off the job stack of whoever set the value.
            Context.Branch(() => new Work(() => executable(previous, current), lane).Execute().Detach());
        });
    }
}
