/*
 * Checks how amounts and durations are turned into short texts, comparing literal results under a
 * chosen culture. A game is started in each case because the formatting runs within its setup.
 */
using System.Globalization;

namespace Waylay.Tests;

public class NumberTextTests
{
    [Theory]
    [InlineData(0, "en-US", "0")]
    [InlineData(-1500, "en-US", "-1500")]
    [InlineData(1000, "en-US", "1K")]
    [InlineData(1150, "en-US", "1.15K")]
    [InlineData(1500, "fr-FR", "1,5K")]
    [InlineData(999_999, "en-US", "999.99K")]
    [InlineData(1_000_000_000_000_000, "en-US", "1aa")]
    [InlineData(long.MaxValue, "en-US", "9.22ab")]
    public void Amounts_are_cut_and_never_rounded_up(long amount, string culture, string shown)
    {
        using var game = new TestGame(new() { Culture = CultureInfo.GetCultureInfo(culture) });
        // 999,999 is 999.999 thousands, cut after two decimals to 999.99K where rounding would
        // give 1000K.
        Assert.Equal(shown, ConversionUtils.ToAA(amount, 2));
    }

    [Theory]
    [InlineData(90_061, "1d 01h", "25:01:01")]
    [InlineData(3725, "01h 02m", "01:02:05")]
    [InlineData(0, "00m 00s", "00:00:00")]
    public void Timers_show_their_largest_units(int seconds, string dynamic, string full)
    {
        using var game = TestGame.InSceneOf(() => []);
        // 90,061 seconds are 1 day, 1 hour, 1 minute and 1 second: the short form keeps two units,
        // the full one counts the day as 24 more hours.
        Assert.Equal((dynamic, full), (ConversionUtils.ToDynamicTimer(seconds), ConversionUtils.ToTimer(seconds)));
    }
}
