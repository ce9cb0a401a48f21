using Trelon.Marvolt.Content;

namespace Trelon.Marvolt.Workshop.Gallery;

/// <summary>One run of the game, from a saved life through the states worth seeing.</summary>
internal sealed record Tour(string Name, Func<string?> Save, Action<Visit> Walk, bool SignedIn = true)
{
    /// <summary>The longest first, so that they don't hold up the end.</summary>
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("climb", () => Climb.Life.Json(), Climb.Walk),
        new("early", () => null, Beginning.Walk, SignedIn: false),
        new("late", () => Menus.LateLife.Json(), Menus.WalkLate),
        new("misfortune", () => Misfortune.Life.Json(), Misfortune.Walk),
        new("tutorial", () => Saves.Tutorial.Json(), Lessons.Walk),
    ];

    /// <summary>Plays the tour in a sandbox of its own. Whatever stops it is one more fault.</summary>
    public (int Pictures, (string Picture, string Fault)[] Faults, string[] Unused) Take(Edition edition, string folder) =>
        Sandbox.Run(() => Play(edition, folder));

    private (int, (string, string)[], string[]) Play(Edition edition, string folder)
    {
        using var visit = new Visit(this, edition, Path.Combine(folder, $"{edition}", Name));
        try
        {
            Walk(visit);
        }
        catch (Exception obstacle)
        {
            visit.Shoot("stuck", $"The tour stopped: {obstacle}");
        }

        visit.Check("end");
        return (visit.Pictures, visit.Faults.ToArray(), Art.Unused.Select(sprite => sprite.Name).ToArray());
    }
}
