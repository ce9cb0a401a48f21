/*
 * Does its file work on the thread pool, so that callers aren't held up and a failure arrives
 * through the returned task. CheckAndFixDependencies comes first, as it creates the folder that
 * the others write to.
 */
using Threads = System.Threading.Tasks;

namespace Trelon.Services.Local;

/// <summary>Keeps two random identifiers in a folder: a lasting one, and the latest run's. Nothing leaves the computer.</summary>
public sealed class LocalAnalytics(string folder) : IAnalytics
{
    /// <summary>
    /// Fixed per instance, so repeated SessionId calls agree.
    /// </summary>
    private readonly Guid session = Guid.NewGuid();

    public Threads.Task<bool> CheckAndFixDependencies() => Threads.Task.Run(() => Directory.CreateDirectory(folder).Exists);

    public Threads.Task<string> InstanceId() => Threads.Task.Run(() =>
    {
        var path = Path.Combine(folder, "instance-id");
        // A missing or unreadable identifier is replaced by a new one, which later runs then keep.
        return File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept)
            ? kept.ToString()
            : Keep(path, Guid.NewGuid());
    });

    public Threads.Task<string> SessionId() => Threads.Task.Run(() => Keep(Path.Combine(folder, "session-id"), session));

    private static string Keep(string path, Guid identifier)
    {
        File.WriteAllText(path, identifier.ToString());
        return identifier.ToString();
    }
}
