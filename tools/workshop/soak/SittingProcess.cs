using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>Gives a sitting a process of its own: a restart is real, its memory is its own, and a crash is a finding.</summary>
internal static class SittingProcess
{
    private const string Name = "sitting";

    /// <summary>Beyond the simulated time itself, which no working sitting comes near.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Command Command()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ =>
        {
            var plan = JsonSerializer.Deserialize<Plan>(Console.In.ReadToEnd())!;
            Console.Write(JsonSerializer.Serialize(Sitting.Play(plan)));
        });
        return command;
    }

    public static Outcome Play(Plan plan)
    {
        var (program, workshop) = (Environment.ProcessPath!, typeof(SittingProcess).Assembly.Location);
        string[] arguments = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [workshop, "soak", Name] : ["soak", Name];
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };

        // A sitting is over before profiling its code could pay.
        start.Environment["DOTNET_TieredPGO"] = "0";
        using var process = Process.Start(start)!;
        using (var input = process.StandardInput) input.Write(JsonSerializer.Serialize(plan));

        var answer = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience + TimeSpan.FromSeconds(plan.Seconds)))
        {
            process.Kill();
            process.WaitForExit();
            return new Outcome { Fault = "The game hung." };
        }

        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Outcome>(answer.Result)!
            : new Outcome { Fault = $"The game crashed with status {process.ExitCode}." };
    }
}
