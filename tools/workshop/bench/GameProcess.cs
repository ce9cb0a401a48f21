using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Trelon.Marvolt.Workshop.Bench;

/// <summary>Launches the very executable that a player does, with a <see cref="Probe"/> inside it.</summary>
internal static class GameProcess
{
    public const string TrialVariable = "MARVOLT_BENCH_TRIAL", LaunchVariable = "MARVOLT_BENCH_LAUNCH";

    /// <summary>A device that plays to nobody, so that sound is made and mixed even on a computer without one.</summary>
    private const string SoundDriver = "dummy";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>In the game's own output folder, where the build noted it to be.</summary>
    private static string Executable => Path.ChangeExtension(
        typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(note => note.Key == "Game").Value!,
        OperatingSystem.IsWindows() ? "exe" : null);

    public static IEnumerable<Figure> Play(Trial trial, string window)
    {
        using var folder = new TemporaryFolder();
        if (trial.Life is not null) Store(trial.Life, folder.Path);

        using var game = Process.Start(new ProcessStartInfo(Executable, ["--data-dir", folder.Path, "--window", window])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
                ["SDL_AUDIO_DRIVER"] = SoundDriver,
                [TrialVariable] = trial.Name,
                [LaunchVariable] = $"{Stopwatch.GetTimestamp()}",
            },
        })!;
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var complaints = game.StandardError.ReadToEndAsync();
        while (game.StandardOutput.ReadLine() is { } line) yield return JsonSerializer.Deserialize<Figure>(line)!;

        game.WaitForExit();
        if (game.ExitCode != 0)
            yield return Figure.Unmeasured("The trial", $"status {game.ExitCode}. {complaints.Result.Trim()}");
    }

    private static void Store(Func<Player.Data> life, string folder) => Sandbox.Run(() =>
    {
        using var host = HeadlessHost.Start(options: new HostOptions { DataFolder = folder });
        var claimedToday = life() with { DailyLast = DateTime.UtcNow.Ticks / TimeSpan.TicksPerMillisecond };
        Preferences.Set(Driver.SaveKey, claimedToday.Json());
    });
}
