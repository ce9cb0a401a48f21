/*
 * Shows scores in a fixed set of rows, made once by Initialize and refilled by each successful
 * fetch. Open starts Fetch on the side unless one is running; Fetch shows the loading widget, lets
 * Fill ask for the scores and then for the names of their owners, and ends by showing Success or
 * Failed. Fetching is the guard between openings: it is raised before the first wait and lowered
 * after the result has appeared.
 */
using System.Globalization;
using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The leaderboard, fetched anew at every opening.</summary>
public sealed class Ranking : Menu<Ranking>
{
    /// <summary>The most characters of a name that a row has to fit, its ellipsis included.</summary>
    public const int LongestName = 20;

    private const int Capacity = 250;
    private const int FewestRows = 10;
    private const string FillerName = "Test Player";
    private const float FillerScore = 1_000;

    public required Template<RankingItem> RankingItemPrefab { get; init; }
    public required Node Holder { get; init; }
    public required Widget<Component> Loading { get; init; }
    public required Widget<Component> Failed { get; init; }
    public required Widget<Component> Success { get; init; }

    public bool Fetching { get; private set; }
    public RankingItem[] Items { get; } = new RankingItem[Capacity];

    public static Task Open() => Instance.Root(configure: () =>
    {
        // The opening neither waits for the fetch nor cancels it.
        if (!Instance.Fetching) Context.Branch(Instance.Fetch);
        return default;
    });

    public override void Initialize(Configuration configuration)
    {
        // The loop runs by reference because it writes the new rows into the still empty array.
        foreach (ref var row in Items.AsSpan())
        {
            row = RankingItemPrefab.Instantiate(Holder);
            row.Switch(false);
        }

        // The rows share one template, so the first can supply the sprites; Zip then ends after
        // three rows.
        Sprite[] medals = [Items[0].Gold, Items[0].Silver, Items[0].Bronze];
        foreach (var (row, medal) in Items.Zip(medals)) row.Background.Sprite = medal;
    }

    /// <summary>Names come from other people: each becomes one short line.</summary>
    private static string Presentable(string? name)
    {
        var words = string.Concat((name ?? "").Select(letter => char.IsControl(letter) ? ' ' : letter))
            .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Counted in text elements, so that a cut can't split an emoji or a combined accent. A
        // name of 20 passes whole; one of 25 keeps 19 and gains the ellipsis, which makes 20.
        var line = new StringInfo(words.Length == 0 ? Captions.Hidden : string.Join(' ', words));
        return line.LengthInTextElements > LongestName ? line.SubstringByTextElements(0, LongestName - 1) + "…" : line.String;
    }

    private async void Fetch()
    {
        Fetching = true;
        Loading.Enable();
        Failed.Disable();
        Success.Disable();

        var filled = false;
        try
        {
            filled = await Fill();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            // An exception may have come before the Hide in Fill.
            Loading.Disable();
        }

        await (filled ? Success : Failed).Show();
        Fetching = false;
    }

    private async Task<bool> Fill()
    {
        var board = await PlayServices.Ranking();
        await Loading.Hide();
        if (board is null || await PlayServices.Names(board.Scores.Select(score => score.UserId)) is not { } names) return false;

        foreach (var (rank, row) in Items.Index())
        {
            var score = board.Scores.ElementAtOrDefault(rank);
            // With three scores, rows 0 to 2 show them, rows 3 to 9 show the filler and the rest
            // are off.
            row.Switch(score is not null || rank < FewestRows);
            if (!row.Node.Enabled) continue;
            row.Position.Text = $"#{rank:000}";
            row.Name.Text = score is null ? FillerName : Presentable(names.GetValueOrDefault(score.UserId));
            row.Score.Text = Money.Parse(score?.Value ?? FillerScore);
        }

        return true;
    }
}
