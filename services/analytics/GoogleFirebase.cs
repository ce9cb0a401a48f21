using Trelon.Core;
using Trelon.Services;
using Threads = System.Threading.Tasks;

namespace Trelon;

/// <summary>Starts the analytics service without delaying start-up, and logs whether it came up.</summary>
public class GoogleFirebase : Singleton<GoogleFirebase>.Class
{
    /// <summary>Start-up hook, called before the scene is built.</summary>
    public static void Register() => Singleton<GoogleFirebase>.Register();

    public override void Initialize(Configuration configuration) => Check().Detach();

    private static async Task Check()
    {
        var probe = Probe(Platform.Current.Analytics);
        await Task.Until(() => probe.IsCompleted);
        Log.Info($"Trelon: Firebase initialization status {probe.IsCompletedSuccessfully && probe.Result}");
    }

    private static async Threads.Task<bool> Probe(IAnalytics analytics)
    {
        if (!await analytics.CheckAndFixDependencies().ConfigureAwait(false))
            return false;
        await analytics.InstanceId().ConfigureAwait(false);

        // The service is up whether or not it can name the run.
        Threads.Task session = analytics.SessionId();
        await session.ConfigureAwait(Threads.ConfigureAwaitOptions.SuppressThrowing);
        return true;
    }
}
