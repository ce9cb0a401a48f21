/*
 * Lists a row for each need and keeps its buttons in step with the player's progress. Open pairs
 * the needs with the rows and passes each pair to Configure, which wires the buttons and calls
 * Fill; a claim runs Fill again, so the row moves on to the next task at once.
 */
namespace Trelon.Marvolt.UI;

/// <summary>One task for every need: obtain the next amenity of its ladder, then claim a reward.</summary>
public sealed class Tasks : Menu<Tasks>
{
    public required Item Nutrients { get; init; }
    public required Item Housing { get; init; }
    public required Item Clothing { get; init; }
    public required Item Knowledge { get; init; }
    public required Item Companion { get; init; }
    public required Item Mounting { get; init; }

    /// <summary>
    /// The order must match NeedTitles.All, since Open pairs the two by position.
    /// </summary>
    private Item[] Rows => [Nutrients, Housing, Clothing, Knowledge, Companion, Mounting];

    public static Task Open() => Instance.Root(configure: () =>
    {
        foreach (var (title, row) in NeedTitles.All.Zip(Instance.Rows)) Configure(Resources.Need(title), row);
        return default;
    });

    public static void Configure(Marvolt.Need need, Item item)
    {
        // The row is configured at every opening, so the handlers of the last one are dropped
        // first.
        item.Go.Reset().OnTap(() => Need.Open(need, null));
        item.Claim.Reset().OnTap(() =>
        {
            Player.Claim(need);
            Fill(need, item);
        });
        Fill(need, item);
    }

    private static void Fill(Marvolt.Need need, Item item)
    {
        var task = Player.NextTask(need);
        // With no task left the row shows the ladder's last amenity, so the ladder can't be empty.
        var amenity = task ?? need.Ladder[^1];
        Common.Localize(item.Caption, Translations.Obtain, amenity.Name());
        item.Thumb.Sprite = amenity.Icon;
        item.Reward.Text = Money.Parse(amenity.Month * Rules.Career.TaskShare);
        item.Go.Switch(task is not null && !Player.CanClaim(need));
        item.Claim.Switch(Player.CanClaim(need));
        item.Done.Enabled = task is null;
    }

    /// <summary>A need's row. <paramref name="Done"/> takes the buttons' place when its last task has been claimed.</summary>
    public readonly record struct Item(Label Caption, Button Go, Button Claim, Label Reward, Image Thumb, Node Done);
}
