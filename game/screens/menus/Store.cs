using System.Numerics;
using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>The daily reward and the deposit items, in one list with a tab for each section.</summary>
public sealed class Store : Menu<Store>
{
    /// <summary>The scrolling content, whose children are the sections.</summary>
    public required Node Holder { get; init; }

    public required Button[] Tabs { get; init; }
    public required Button Daily { get; init; }

    /// <summary>The offers of <see cref="Resources.Deposits"/>, in order.</summary>
    public required Ownership[] Deposit { get; init; }

    private IEnumerable<(Ownership Offer, Marvolt.Deposit Item)> Offers => Deposit.Zip(Resources.Deposits);

    public static Task Open(int category)
    {
        Instance.Jump(category);
        foreach (var (offer, item) in Instance.Offers) offer.Update(Player.IsDeposit(item));
        return Instance.Root();
    }

    public override void Initialize(Configuration configuration)
    {
        Daily.OnTap(Rewards.Open);
        foreach (var (section, tab) in Tabs.Index()) tab.OnTap(() => Jump(section));
        foreach (var (offer, item) in Offers)
        {
            offer.Button.OnTap(() =>
            {
                Player.Purchase(item);
                offer.Update(Player.IsDeposit(item));
            });
        }
    }

    private void Jump(int section) => Holder.Box.Position = new Vector2(0, -Holder.Children[section].Box.Position.Y);

    /// <summary>An offer: its button, and the mark that replaces it once the item is owned.</summary>
    public readonly record struct Ownership(Button Button, Image? Owned)
    {
        public void Update(bool owned)
        {
            Button.Switch(!owned);
            Owned?.Switch(owned);
        }
    }
}
