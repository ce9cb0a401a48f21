using System.Globalization;
using Trelon.Marvolt;

namespace Trelon.Tests.Game.Model;

public class TextTests
{
    [Theory]
    [InlineData(0, "Jan 1, 1305")]
    [InlineData(58, "Feb 28, 1305")]
    [InlineData(59, "Mar 1, 1305")]
    [InlineData(212, "Ago 1, 1305")]
    [InlineData(364, "Dec 31, 1305")]
    [InlineData(3 * 365 + 59, "Mar 1, 1308")]
    public void DaysAreWrittenInACalendarWithoutLeapYears(int day, string text) => Assert.Equal(text, new Date(day).ToString());

    [Theory]
    [InlineData(999.4f, "en-US", "999")]
    [InlineData(2.5f, "en-US", "3")]
    [InlineData(9_999.6f, "en-US", "10,000")]
    [InlineData(10_000, "en-US", "10.0 K")]
    [InlineData(-12_340, "en-US", "-12.34 K")]
    [InlineData(999_999, "en-US", "1,000.0 K")]
    [InlineData(2_345_678, "en-US", "2.35 M")]
    [InlineData(12_340, "es-ES", "12,34 K")]
    public void MoneyIsAbbreviatedInTheDevicesNumberFormat(float amount, string culture, string text)
    {
        var outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var written = Money.Parse(amount);
        CultureInfo.CurrentCulture = outer;
        Assert.Equal(text, written);
    }
}
