/*
 * Runs the game without a window and plays one life at a time on it. Play waits for the title
 * screen, starts a player, then repeats turn, observation and step until the habits are done or
 * play stops. Each wait runs the host's frames until its condition holds.
 */
using Trelon.Marvolt.UI;

namespace Trelon.Marvolt.Workshop.Economy;

/// <summary>The real game, on which lives are played one after another, a simulation step to a frame.</summary>
internal sealed class Table : IDisposable
{
    private readonly HeadlessHost host =
        Driver.Start(services: local => local with { GameService = new InstantGameService() }).Host;

    /// <summary>
    /// Scales time so that a frame of LongestFrame spans one whole DayCycle.
    /// </summary>
    public Table() => Clock.TimeScale = Resources.DayCycle / Clock.LongestFrame;

    public IReadOnlyList<LogEntry> Errors => host.Errors;

    /// <summary>Plays from the title screen until the player is done or dead, and returns to it.</summary>
    public Life Play(int seed, Habits player)
    {
        Await(() => Loader.Instance.Active && Loader.Instance.Button.Clicked.HasAdded);
        Player.New($"Seed {seed}");
        Loader.Instance.Button.Clicked.Invoke();
        Await(() => Player.Playing);
        Player.SetTime(Rules.Speeds.Fast);
        // Seeded after loading, so that whatever loading drew can't shift the life's own chances.
        Chance.Seed(seed);

        var life = new Life();
        while (Player.Playing && !player.IsDone)
        {
            player.TakeTurn();
            life.Observe();
            TakeStep(life);
        }

        // A life that outlasted its habits must be ended here, and the title reopened for the next
        // Play to find.
        if (!Player.Playing) return life;
        Player.End();
        Loader.Reopen().Detach();
        return life;
    }

    public void Dispose() => host.Dispose();

    private static bool Decline<Type>(Alert<Type> alert) where Type : Alert<Type>
    {
        if (alert.Active) alert.No.Clicked.Invoke();
        return alert.Active;
    }

    private void TakeStep(Life life)
    {
        var age = Player.Age;
        // The condition also acts: on each check it declines open alerts, which could otherwise
        // hold up the step.
        Await(() =>
        {
            life.Died |= Decline(AlertDeath.Instance);
            life.Ruined |= Decline(AlertMoney.Instance);
            Decline(AlertDesire.Instance);
            Decline(AlertLowstat.Instance);
            return Player.Age != age && !Player.Eventing;
        });
    }

    private void Await(Func<bool> condition) => host.RunUntil(condition, frame: Clock.LongestFrame);
}
