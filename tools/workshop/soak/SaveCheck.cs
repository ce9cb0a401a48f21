using System.Reflection;
using System.Text.Json;

namespace Trelon.Marvolt.Workshop.Soak;

/// <summary>Holds what is stored against the life being played: at each load, and every second of play.</summary>
internal sealed class SaveCheck
{
    private const float Interval = 1;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    // The record itself, so that a field which no screen shows is compared too.
    private static readonly FieldInfo Live = typeof(Player).GetFields(BindingFlags.NonPublic | BindingFlags.Static)
        .Single(field => field.FieldType == typeof(Player.Data));

    private readonly Journal journal;
    private string? mismatch;
    private double compared;

    public SaveCheck(Journal journal)
    {
        this.journal = journal;
        Player.OnLoad.Register(() =>
        {
            journal.Count("loads compared");
            mismatch ??= Difference(Read(), Life);
        });
    }

    public static string? Stored => Preferences.Has(SavedGame.Key) ? Preferences.GetString(SavedGame.Key) : null;

    private static Player.Data Life => (Player.Data)Live.GetValue(null)!;

    public void ExpectStored(string? left)
    {
        if (Stored != left || Player.Has != left is not null) throw new FaultFound("The saved game isn't the one that was left.");
    }

    public void Look()
    {
        if (mismatch is not null) throw new FaultFound($"The saved game didn't load back equal: {mismatch}");

        // A step that waits for an alert is saved when it ends.
        if (!Player.Playing || Player.Eventing || journal.Seconds - compared < Interval) return;
        compared = journal.Seconds;
        journal.Count("saves compared");
        var stored = Read();
        if (Difference(stored, WithoutWallClock(Life, stored)) is { } difference)
            throw new FaultFound($"The life isn't saved as it is played: {difference}");
    }

    private static Player.Data Read() => JsonSerializer.Deserialize<Player.Data>(Stored ?? "{}", Fields);

    /// <summary>A deposit matures and a challenge is judged without a save: the next load would do the same again.</summary>
    private static Player.Data WithoutWallClock(Player.Data life, Player.Data stored)
    {
        if (life.Bank.Type == Player.None && stored.Bank.Type != Player.None)
            (life.Bank, life.Money) = (stored.Bank, stored.Money);
        if (life.ChallengeState is Player.ChallengeStates.Running or Player.ChallengeStates.Success) return life;
        return life with
        {
            ChallengeState = stored.ChallengeState,
            ChallengeIndex = stored.ChallengeIndex,
            ChallengeJob = stored.ChallengeJob,
            ChallengeLast = stored.ChallengeLast,
            ChallengeStart = stored.ChallengeStart,
        };
    }

    private static string? Difference(Player.Data stored, Player.Data life) => Members(stored).Zip(Members(life))
        .Where(pair => pair.First != pair.Second)
        .Select(pair => $"{pair.First} is stored, {pair.Second} is played.").FirstOrDefault();

    private static IEnumerable<string> Members(Player.Data life) =>
        JsonSerializer.SerializeToElement(life, Fields).EnumerateObject().Select(member => member.ToString());
}
