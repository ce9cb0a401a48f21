namespace Trelon.Engine;

/// <summary>What the engine runs: three calls, made once and in this order.</summary>
public interface IGame
{
    void BeforeScene() { }

    /// <summary>Returns the scene's one top object, not yet active: no hook runs until all of it stands.</summary>
    Node BuildScene();

    void AfterScene() { }
}

/// <summary>Start-up can't go on. The message is one sentence meant for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>A host's handle on the engine: start it once, run frames on the same thread, stop it.</summary>
public static class Runtime
{
    private static IHost? host;

    internal static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static void Start(IHost on, IGame game)
    {
        if (host is not null) throw new InvalidOperationException("The engine starts once in a process.");
        host = on;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Log.Open(on.DataFolder, on.Console);
        Preferences.Open(on.DataFolder);
        Chance.Seed(on.Seed);
        Display.FollowWindow();
        Clock.Start();
        Audio.Available = on.OpenAudio();
        if (!Audio.Available) Log.Info("No sound device: the game runs silent.");

        game.BeforeScene();
        game.BuildScene().SetParent(Scene.Root);
        game.AfterScene();
    }

    public static void RunFrame() => FrameLoop.RunFrame();

    public static void Stop()
    {
        Rasteriser.CancelAll();
        Preferences.Close();
        Log.Close();
    }
}
