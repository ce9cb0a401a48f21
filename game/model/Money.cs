using System.Globalization;
using System.Numerics;

namespace Trelon.Marvolt;

public static class Money
{
    /// <summary>An amount as the screens write it, in the device's number format: 9,999 or 12.34 K or 2.35 M.</summary>
    /// <remarks>The amount itself is rounded once, to the decimals shown, halves away from 0.</remarks>
    public static string Parse(float money)
    {
        // NaN and the infinities have no digits to round.
        if (!float.IsFinite(money)) return money.ToString("#,##0.0# M");
        var size = Math.Abs((double)money);
        // Formats round a whole number's exact digits once, halves up, but a float's only after cutting them to seven. What
        // is truncated here lies below the first digit the format drops, so it can't change the rounding. A "," just before
        // the point divides by a thousand.
        var shown = size switch
        {
            < 10_000 => new BigInteger(size * 1_000).ToString("#,##0,"),
            < 1_000_000 => new BigInteger(size).ToString("#,##0,.0# K"),
            _ => new BigInteger(size).ToString("#,##0,,.0# M"),
        };
        return float.IsNegative(money) ? NumberFormatInfo.CurrentInfo.NegativeSign + shown : shown;
    }
}
