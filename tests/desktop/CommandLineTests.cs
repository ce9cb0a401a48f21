/*
 * Starts the game as a separate process with no display and checks its exit status and what it
 * writes to each stream. Run starts the process in a temporary folder and gathers the results;
 * AssertRefused builds on it for the cases that must fail. A start that passes the checks of
 * options and data folder ends with "no display", which the tests take as proof that it got that
 * far.
 */
using System.Diagnostics;
using Trelon.Desktop;

namespace Trelon.Tests.Desktop;

/// <summary>Runs the real executable, cut off from any display.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has a folder of its own, released by
    /// Dispose.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    [Theory]
    [InlineData("--fullscreen", 2, "\"--fullscreen\" is not an option")]
    [InlineData("--window", 2, "--window")]
    [InlineData("--window 540", 2, "size must be")]
    [InlineData("--window 5x9", 2, "size must be")]
    [InlineData("--window 540x99999999999", 2, "size must be")]
    [InlineData("--data-dir file/saves", 1, "can't be written")]
    [InlineData("--data-dir saves --window 540x960", 1, "no display")]
    public void BadInputGetsOneSentenceAndAStatus(string arguments, int status, string words)
    {
        // An ordinary file in the place of a folder makes file/saves impossible to create.
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");

        AssertRefused(arguments, status, words);
    }

    [Fact]
    public void ASecondCopyIsRefusedAndTouchesNothingUntilTheFirstHasEnded()
    {
        using (new DataFolder(folder.Path))
        {
            var files = Directory.GetFiles(folder.Path);
            // The dot is the folder held above, as Run starts the program there.
            AssertRefused("--data-dir .", 1, "already running");
            Assert.Equal(files, Directory.GetFiles(folder.Path));
        }

        AssertRefused("--data-dir .", 1, "no display");
    }

    [Theory]
    [InlineData("--help", "(?s)--data-dir.*--window")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public void HelpAndVersionNeedNoDisplay(string arguments, string pattern)
    {
        var (status, output, error) = Run(arguments);

        Assert.Equal((0, ""), (status, error));
        Assert.Matches(pattern, output);
    }

    public void Dispose() => folder.Dispose();

    private void AssertRefused(string arguments, int status, string words)
    {
        var run = Run(arguments);
        Assert.Equal((status, ""), (run.Status, run.Output));
        // Single fails unless the error is exactly one line; TrimEnd removes the final line break,
        // which would count as another.
        Assert.Contains(words, Assert.Single(run.Error.TrimEnd().Split('\n')));
    }

    private (int Status, string Output, string Error) Run(string arguments)
    {
        var program = typeof(WindowHost).Assembly.Location;
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments.Split(' ')])
        {
            WorkingDirectory = folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // Only Linux can be without a display; elsewhere the game is sent to look for one that isn't there.
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = OperatingSystem.IsLinux() ? null : "x11",
            },
        })!;

        // A game that starts after all must fail the test and not hang it.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1))) game.Kill();
        // Kill doesn't wait for the end, and ExitCode throws while the process still runs.
        game.WaitForExit();
        return (game.ExitCode, game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
    }
}
