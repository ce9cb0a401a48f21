/*
 * Copies the ended life's figures from Player into labels at each opening; the way out is Back,
 * which reopens the title screen.
 */
using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The summary of a life that has ended. The title screen leads here until the character is deleted.</summary>
public sealed class Death : Screen<Death>
{
    public required Button Back { get; init; }
    public required Label Name { get; init; }
    public required Label Money { get; init; }
    public required Label Age { get; init; }
    public required Label Health { get; init; }
    public required Label Moral { get; init; }
    public required Label Occupation { get; init; }

    public static Task Open()
    {
        // Filled before entering, so that the screen never appears with the figures of an earlier
        // life.
        Instance.Fill();
        return Instance.Enter();
    }

    public override void Initialize(Configuration configuration) => Back.OnTap(Loader.Reopen);

    private void Fill()
    {
        Name.Text = Player.Name;
        Money.Text = Marvolt.Money.Parse(Player.Money);
        Common.Localize(Age, Captions.Years);
        Health.Text = Captions.Percent(Player.Health);
        Moral.Text = Captions.Percent(Player.Moral);
        // A player without a job is shown under the first one in the list, which therefore can't
        // be empty.
        Common.Localize(Occupation, (Player.Job ?? Resources.Jobs[0]).Name());
    }
}
