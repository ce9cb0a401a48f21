/*
 * Pins down how dates and amounts of money are written. The dates are compared with fixed texts
 * for the borders of each month. Money.Parse is checked first against chosen examples and then,
 * around thousands of rounding borders, against Exactly, which does the same work in whole numbers
 * and so has no rounding error of its own. Written sets the culture for the length of one call,
 * because Money.Parse takes its number format from the current culture.
 */
using System.Globalization;
using System.Numerics;
using Trelon.Marvolt;

namespace Trelon.Tests.Game.Model;

public class TextTests
{
    /// <summary>
    /// Day 0 is Jan 1, 1305, and each year has 365 days. Day 3 * 365 + 59 is therefore Mar 1 in
    /// 1308, where a calendar with leap years would have Feb 29.
    /// </summary>
    [Theory]
    [InlineData(0, "Jan 1, 1305")]
    [InlineData(58, "Feb 28, 1305")]
    [InlineData(59, "Mar 1, 1305")]
    [InlineData(212, "Ago 1, 1305")]
    [InlineData(364, "Dec 31, 1305")]
    [InlineData(3 * 365 + 59, "Mar 1, 1308")]
    public void DaysAreWrittenInACalendarWithoutLeapYears(int day, string text) => Assert.Equal(text, new Date(day).ToString());

    /// <summary>
    /// Month and Year both count from 0: day 10 * 365 + 304 is in November, month 10, of year 10,
    /// written as 1315.
    /// </summary>
    [Theory]
    [InlineData(0, "Jan 1, 1305", 0, 0)]
    [InlineData(30, "Jan 31, 1305", 0, 0)]
    [InlineData(31, "Feb 1, 1305", 1, 0)]
    [InlineData(58, "Feb 28, 1305", 1, 0)]
    [InlineData(59, "Mar 1, 1305", 2, 0)]
    [InlineData(89, "Mar 31, 1305", 2, 0)]
    [InlineData(90, "Apr 1, 1305", 3, 0)]
    [InlineData(119, "Apr 30, 1305", 3, 0)]
    [InlineData(120, "May 1, 1305", 4, 0)]
    [InlineData(150, "May 31, 1305", 4, 0)]
    [InlineData(151, "Jun 1, 1305", 5, 0)]
    [InlineData(180, "Jun 30, 1305", 5, 0)]
    [InlineData(181, "Jul 1, 1305", 6, 0)]
    [InlineData(211, "Jul 31, 1305", 6, 0)]
    [InlineData(212, "Ago 1, 1305", 7, 0)]
    [InlineData(242, "Ago 31, 1305", 7, 0)]
    [InlineData(243, "Sep 1, 1305", 8, 0)]
    [InlineData(272, "Sep 30, 1305", 8, 0)]
    [InlineData(273, "Oct 1, 1305", 9, 0)]
    [InlineData(303, "Oct 31, 1305", 9, 0)]
    [InlineData(304, "Nov 1, 1305", 10, 0)]
    [InlineData(333, "Nov 30, 1305", 10, 0)]
    [InlineData(334, "Dec 1, 1305", 11, 0)]
    [InlineData(364, "Dec 31, 1305", 11, 0)]
    [InlineData(365, "Jan 1, 1306", 0, 1)]
    [InlineData(729, "Dec 31, 1306", 11, 1)]
    [InlineData(730, "Jan 1, 1307", 0, 2)]
    [InlineData(10 * 365 + 304, "Nov 1, 1315", 10, 10)]
    [InlineData(10 * 365 + 333, "Nov 30, 1315", 10, 10)]
    public void EveryMonthBeginsAndEndsOnItsDay(int day, string text, int month, int year)
    {
        var date = new Date(day);
        Assert.Equal((text, month, year), (date.ToString(), date.Month, date.Year));
    }

    /// <summary>
    /// The band is chosen before rounding, so 9,999.6 is still written without a unit and becomes
    /// 10,000, while 10,000 itself is 10.0 K.
    /// </summary>
    [Theory]
    [InlineData(999.4f, "en-US", "999")]
    [InlineData(2.5f, "en-US", "3")]
    [InlineData(9_999.6f, "en-US", "10,000")]
    [InlineData(10_000, "en-US", "10.0 K")]
    [InlineData(-12_340, "en-US", "-12.34 K")]
    [InlineData(999_999, "en-US", "1,000.0 K")]
    [InlineData(2_345_678, "en-US", "2.35 M")]
    [InlineData(12_340, "es-ES", "12,34 K")]
    public void MoneyIsAbbreviatedInTheDevicesNumberFormat(float amount, string culture, string text) =>
        Assert.Equal(text, Written(culture, () => Money.Parse(amount)));

    /// <summary>
    /// Amounts with a unit keep at least one decimal and at most two: 12,301 gives 12.3 K, and
    /// 12,305, halfway, goes up to 12.31 K. The sign stays even when the amount rounds to 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.4f, "-0")]
    [InlineData(7, "7")]
    [InlineData(1_234.4f, "1,234")]
    [InlineData(-9_999.4f, "-9,999")]
    [InlineData(9_999.5f, "10,000")]
    [InlineData(12_000, "12.0 K")]
    [InlineData(12_300, "12.3 K")]
    [InlineData(12_301, "12.3 K")]
    [InlineData(12_305, "12.31 K")]
    [InlineData(-10_000, "-10.0 K")]
    [InlineData(123_456, "123.46 K")]
    [InlineData(999_994, "999.99 K")]
    [InlineData(999_995, "1,000.0 K")]
    [InlineData(1_000_000, "1.0 M")]
    [InlineData(-2_000_000, "-2.0 M")]
    [InlineData(2_300_000, "2.3 M")]
    [InlineData(2_340_000, "2.34 M")]
    [InlineData(1_234_567_890, "1,234.57 M")]
    [InlineData(float.MaxValue, "340,282,346,638,528,859,811,704,183,484,516.93 M")]
    public void EachBandShowsItsOwnDecimals(float amount, string text) =>
        Assert.Equal(text, Written("en-US", () => Money.Parse(amount)));

    [Fact]
    public void MoneyIsRoundedOnceFromTheExactAmount()
    {
        // Halfway points of the last digit each band shows, spread over the band, and the bands' edges.
        IEnumerable<double> halves = [
            .. Enumerable.Range(0, 400).Select(i => i * 25 + 0.5), 9_999.5, 10_000,
            .. Enumerable.Range(0, 400).Select(i => 10_005 + i * 2_470.0), 999_995, 1_000_000,
            .. Enumerable.Range(0, 400).Select(i => 1_005_000 + i * 2_470_000.0),
        ];
        // Takes the float nearest to each halfway point and its two direct neighbours, with both
        // signs, so an error of a single bit in the rounding is caught.
        var amounts = halves.Select(half => (float)half)
            .SelectMany(half => new[] { MathF.BitDecrement(half), half, MathF.BitIncrement(half) })
            .SelectMany(amount => new[] { amount, -amount });
        // ToList makes the query run inside Written. Left lazy, it would run in Assert.Empty,
        // after the culture had been put back.
        var wrong = Written("", () => amounts.Select(amount => (amount, Money.Parse(amount), Exactly(amount)))
            .Where(written => written.Item2 != written.Item3).ToList());
        Assert.Empty(wrong);
    }

    // The amount's exact value, significand × 2^exponent, over the band's scale, rounded once, halves away from 0.
    private static string Exactly(float amount)
    {
        var size = Math.Abs(amount);
        // Gives the unit, the number of shown steps per unit (1 for whole numbers, 100 for two
        // decimals) and the format.
        var (scale, hundredths, format) = size switch
        {
            < 10_000 => (1, 1, "#,##0"),
            < 1_000_000 => (1_000, 100, "#,##0.0# K"),
            _ => (1_000_000, 100, "#,##0.0# M"),
        };
        // The size has no sign bit, so shifting out the 23 fraction bits leaves the biased
        // exponent alone.
        var bits = BitConverter.SingleToInt32Bits(size);
        var (biased, fraction) = (bits >> 23, bits & 0x7F_FFFF);
        // 150 is the bias of 127 plus the 23 fraction bits, which makes the significand a whole
        // number. A biased exponent of 0 has the same scale as 1, hence the Max.
        var exponent = Math.Max(biased, 1) - 150;
        // Normal numbers get their implied leading bit back. For 12,305 the significand is
        // 12,600,320 with exponent -10, so the numerator is 1,260,032,000.
        var numerator = (new BigInteger(biased == 0 ? fraction : fraction | 0x80_0000) * hundredths) << Math.Max(exponent, 0);
        // A negative exponent goes below the line, so both sides stay whole. For 12,305 this is
        // 1,000 * 1,024 = 1,024,000.
        var denominator = new BigInteger(scale) << Math.Max(-exponent, 0);
        // For 12,305 the quotient is 1,230 and the rest 512,000, exactly half, so it becomes 1,231
        // and is written 12.31 K.
        var units = BigInteger.DivRem(numerator, denominator, out var rest) + (rest * 2 >= denominator ? 1 : 0);
        // The sign is added by hand, since a negative amount that rounds to 0 must still read -0.
        return (amount < 0 ? "-" : "") + ((decimal)units / hundredths).ToString(format, CultureInfo.InvariantCulture);
    }

    private static T Written<T>(string culture, Func<T> write)
    {
        // The culture is put back even when write throws, so the code that runs next does not
        // inherit it.
        var outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            return write();
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }
}
