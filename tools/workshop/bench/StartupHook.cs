using Trelon.Marvolt.Workshop.Bench;

/// <summary>The runtime calls this in the game's process before its <c>Main</c>, and dictates the names.</summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var trial = Trial.All.Single(trial => trial.Name == Environment.GetEnvironmentVariable(GameProcess.TrialVariable));
        new Probe(long.Parse(Environment.GetEnvironmentVariable(GameProcess.LaunchVariable)!)).Attach(trial);
    }
}
