/*
 * Fixes the text that ToMoneyString gives for whole and fractional amounts: a K or M suffix, at
 * most two decimals with no trailing zeros, and a point as separator whatever the culture.
 */
namespace Emberkite.Tests;

public sealed class MoneyTextTests
{
    /// <summary>
    /// 1005 is 1.005 thousand and rounds to 1.01K. 999999 stays in the K band and rounds to 1000K,
    /// since only amounts from 1000000 up use M.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(5, "5")]
    [InlineData(100, "100")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1005, "1.01K")]
    [InlineData(1500, "1.5K")]
    [InlineData(12050, "12.05K")]
    [InlineData(999999, "1000K")]
    [InlineData(1000000, "1M")]
    [InlineData(2500000, "2.5M")]
    [InlineData(-2500, "-2.5K")]
    [InlineData(16777217, "16.78M")]
    [InlineData(-999, "-999")]
    [InlineData(-1000000, "-1M")]
    [InlineData(int.MaxValue, "2147.48M")]
    public void Whole_amounts(int amount, string expected) => Assert.Equal(expected, amount.ToMoneyString());

    /// <summary>
    /// M is the largest band, so 3e38 is written out in millions.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "0.13")]     // an exact half rounds away from zero
    [InlineData(-0.125f, "-0.13")]
    [InlineData(2.675f, "2.68")]     // the float is 2.67499995..., seven digits make it 2.675000 first
    [InlineData(999.5f, "1K")]      // the band goes by the amount, not by its rounded text
    [InlineData(-0.001f, "0")]       // nothing left to sign
    [InlineData(3e38f, "300000000000000000000000000000000M")]
    public void Fractions_and_extremes(float amount, string expected) => Assert.Equal(expected, amount.ToMoneyString());

    [Fact]
    public void The_text_ignores_the_culture_of_the_thread()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German formatting uses a decimal comma and would give "1,23K".
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            Assert.Equal("1.23K", 1234.ToMoneyString());
        }
        finally
        {
            // Restored even when the assertion fails, because the thread may go on to run other
            // tests.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }
}
