namespace Trelon.Marvolt;

public static class Money
{
    /// <summary>An amount as the screens write it, in the device's number format: 9,999 or 12.34 K or 2.35 M.</summary>
    public static string Parse(float money) => Math.Abs(money) switch
    {
        < 10_000 => money.ToString("#,##0"),
        < 1_000_000 => (money / 1_000).ToString("#,##0.0# K"),
        _ => (money / 1_000_000).ToString("#,##0.0# M"),
    };
}
