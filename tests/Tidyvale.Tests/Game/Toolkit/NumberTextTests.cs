/*
 * Fixes how money, prices and countdowns read, both as strings and as written into a label. Needs
 * no world or running game. The expected texts are exact, so a change of rounding, suffix or
 * padding shows up here.
 */
using System.Globalization;

namespace Tidyvale.Tests.Game.Toolkit;

public sealed class NumberTextTests
{
    // A label writes the short form as the string reads, whatever decimal mark the player's culture has.
    [Theory]
    [InlineData(0UL, "0")]
    [InlineData(7UL, "7")]
    [InlineData(999UL, "999")]
    [InlineData(1_000UL, "1K")]
    [InlineData(1_239UL, "1.23K")]
    [InlineData(9_999UL, "9.99K")]
    [InlineData(10_000UL, "10K")]
    [InlineData(12_345UL, "12.3K")]
    [InlineData(15_300UL, "15.3K")]
    [InlineData(99_990UL, "100K")]
    [InlineData(123_456UL, "123K")]
    [InlineData(999_999UL, "999K")]
    [InlineData(1_500_000UL, "1.5M")]
    [InlineData(999_999_999UL, "1B")]
    [InlineData(4_560_000_000_000UL, "4.56T")]
    [InlineData(78_900_000_000_000_000UL, "78.9Q")]
    [InlineData(ulong.MaxValue, "18.4D")]
    public void MoneyIsCutToAboutThreeFigures(ulong amount, string text)
    {
        // The cases pin cutting as well as rounding up: 1,239 is cut to 1.23K and 999,999 to 999K,
        // but 99,990 gives 100K and 999,999,999 gives 1B.
        var (label, culture) = (new Label(), CultureInfo.CurrentCulture);
        // With a comma as the culture's decimal mark, a point in the result shows that the culture
        // was not asked.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            label.Write($"+{new ShortMoney(amount)}<sprite=0>");
            Assert.Equal((text, $"+{text}<sprite=0>"), (amount.ToShortMoneyString(), label.Text));
        }
        finally
        {
            // Put back even when an assertion fails, or later code in this context would format
            // with the comma.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ANegativeSumDoesNotReadAsAFortune() => Assert.Equal("0", (-3f).ToShortMoneyString());

    /// <summary>
    /// 1,235 and 1,245 are both ties and both go to 1,240, whose last kept digit is even. The
    /// largest case ends in 872 because 2,346,000,000 has no exact single-precision value.
    /// </summary>
    [Theory]
    [InlineData(999UL, 999UL)]
    [InlineData(1_235UL, 1_240UL)]
    [InlineData(1_245UL, 1_240UL)]
    [InlineData(56_789UL, 56_800UL)]
    [InlineData(123_456UL, 123_000UL)]
    [InlineData(1_350_000UL, 1_400_000UL)]
    [InlineData(2_345_678_901UL, 2_345_999_872UL)]
    public void PricesAreRoundedHalfToEven(ulong price, ulong rounded) => Assert.Equal(rounded, price.ToRounded());

    /// <summary>
    /// The seconds are cut to a whole number and one is added: 59.9 gives 60, shown as 1:00, and
    /// 3725 gives 3726, shown as 01:2:06 with the minutes unpadded.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:01", "01s")]
    [InlineData(59.9f, "1:00", "1m ")]
    [InlineData(299.5f, "5:00", "5m ")]
    [InlineData(3725f, "01:2:06", "1h ")]
    public void CountdownsIncludeTheRunningSecond(float seconds, string full, string brief)
    {
        var label = new Label();
        label.Write($"{new TimeLeft(seconds)}");
        Assert.Equal((full, full, brief), (seconds.ToTimeString(), label.Text, seconds.ToShortTimeString()));
    }
}
