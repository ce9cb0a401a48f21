using Threads = System.Threading.Tasks;

namespace Trelon.Services;

/// <summary>An analytics service. Its requests may complete, or fail, on any thread.</summary>
public interface IAnalytics
{
    /// <summary>Puts in place what the service needs, and yields whether all of it is available.</summary>
    Threads.Task<bool> CheckAndFixDependencies();

    /// <summary>The identifier of this installation.</summary>
    Threads.Task<string> InstanceId();

    /// <summary>The identifier of this run.</summary>
    Threads.Task<string> SessionId();
}
