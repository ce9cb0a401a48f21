/*
 * Checks the start-up analytics check against a scripted provider, and the local provider's
 * identifiers against a real folder. The first test starts the host with the check unanswered,
 * answers it from another thread and runs frames until the status line is logged.
 */
using Trelon.Services.Local;

namespace Trelon.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// A failing session identifier still gives True. A failing instance identifier gives False,
    /// and the session is then not asked for.
    /// </summary>
    [Theory]
    [InlineData(true, null, "instance session", "True")]
    [InlineData(true, "session", "instance session", "True")]
    [InlineData(true, "instance", "instance", "False")]
    [InlineData(false, null, "", "False")]
    [InlineData(null, null, "", "False")]
    public void TheCheckLogsItsOutcomeWithoutHoldingUpStartUp(bool? available, string? failing, string asked, string status) =>
        Sandbox.Run(() =>
        {
            var analytics = new ScriptedAnalytics { Failing = failing };
            using var host = Scripted.Start(analytics: analytics);
            // The host has started although the check is still pending, so nothing is logged yet.
            Assert.Empty(host.Lines("Trelon:"));

            Scripted.Elsewhere(() =>
            {
                // A null case stands for a check that throws instead of answering.
                if (available is { } answer)
                    analytics.Dependencies.SetResult(answer);
                else
                    analytics.Dependencies.SetException(new IOException());
            });
            host.RunUntilDone(() => host.Lines("Trelon:").Any());
            Assert.Equal([$"Trelon: Firebase initialization status {status}"], host.Lines("Trelon:"));
            Assert.Equal(asked, analytics.Asked);
        });

    [Fact]
    public async System.Threading.Tasks.Task TheInstanceIdentifierLastsAndTheSessionsDoesNot()
    {
        using var data = new TemporaryFolder();
        var folder = Path.Combine(data.Path, "analytics");
        // Two objects on one folder act as two runs of the program.
        var (first, second) = (new LocalAnalytics(folder), new LocalAnalytics(folder));

        Assert.True(await first.CheckAndFixDependencies());
        var instance = await first.InstanceId();
        Assert.Equal(instance, await second.InstanceId());
        Assert.NotEqual(await first.SessionId(), await second.SessionId());

        File.WriteAllText(Path.Combine(folder, "instance-id"), "torn");
        // Guid.Parse would throw on "torn", so this also shows that the spoilt file gave way to a
        // well-formed identifier.
        Assert.NotEqual(Guid.Parse(instance), Guid.Parse(await second.InstanceId()));
    }
}
