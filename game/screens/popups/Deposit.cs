using Trelon.Core;

namespace Trelon.Marvolt.UI;

/// <summary>Chooses how much to leave with the bank: from one tenth of the money to nine.</summary>
public sealed class Deposit : Popup<Deposit>
{
    private const float LargestShare = 0.9f;

    /// <summary>The <see cref="BankTerm"/> chosen.</summary>
    public static int Type { get; private set; } = Player.None;

    /// <summary>The amount chosen.</summary>
    public static float Current { get; private set; }

    public required Button Close { get; init; }
    public required Label Time { get; init; }
    public required Label Interest { get; init; }

    /// <summary>Shows <see cref="Current"/>.</summary>
    public required Label Out { get; init; }

    public required Label Max { get; init; }
    public required Slider Slider { get; init; }

    /// <summary>Starts the deposit.</summary>
    public required Button Button { get; init; }

    public static Task Open(int type, float percent)
    {
        Type = type;
        Instance.Time.Text = BankTerm.Of(type).Label;
        Instance.Interest.Text = $"{percent}%";
        Instance.Refresh(Instance.Slider.Value, Player.Money);
        return Instance.Show();
    }

    public override void Initialize(Configuration configuration)
    {
        Close.OnTap(() => Hide());
        Button.OnTap(() =>
        {
            Player.Deposit(Type, Current);
            return Hide();
        });
        Slider.Changed += position => Refresh(position, Player.Money);
        Player.OnMoney.Register(() => Refresh(Slider.Value, Player.Money));
    }

    /// <summary><paramref name="percent"/> is the slider's position, from 0 to 1.</summary>
    public void Refresh(float percent, float money)
    {
        var tenth = money / 10;
        Current = tenth + tenth * 8 * percent;
        Max.Text = $"/ {Money.Parse(money * LargestShare)}";
        Out.Text = Money.Parse(Current);
    }
}
