using System.Globalization;

namespace Waylay.Game.Framework;

/// <summary>Numbers and timers as the screen shows them.</summary>
public static class ConversionUtils
{
    /// <summary>One for each power of 1000 that a 64-bit value can reach.</summary>
    static readonly IReadOnlyList<string> PredefinedSuffixes = ["", "K", "M", "B", "T", "aa", "ab"];

    static CultureInfo Culture => App.Current.Platform.Culture;

    /// <summary>1500 as 1.5K. The fraction is cut, so no amount looks larger than it is.</summary>
    public static string ToAA(long value, int maxFractionalDigits)
    {
        // In decimal arithmetic, since binary fractions would cut 1150 down to 1.14K.
        decimal shown = value;
        var power = 0;
        for (; shown >= 1000; power++) shown /= 1000;
        shown = decimal.Round(shown, maxFractionalDigits, MidpointRounding.ToNegativeInfinity);
        return shown.ToString("0." + new string('#', maxFractionalDigits), Culture) + PredefinedSuffixes[power];
    }

    /// <summary>The two largest units that matter: 1d 01h, 01h 02m or 01m 05s.</summary>
    public static string ToDynamicTimer(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => Texts.Format("Time.DaysAndHours", time.Days, $"{time.Hours:D2}"),
        { Hours: > 0 } time => $"{time.Hours:D2}h {time.Minutes:D2}m",
        var time => $"{time.Minutes:D2}m {time.Seconds:D2}s",
    };

    public static string ToTimer(int seconds) => $"{seconds / TimeSpan.SecondsPerHour:D2}:{ToShortTimer(seconds)}";

    /// <summary>Minutes and seconds; whole hours are not shown.</summary>
    public static string ToShortTimer(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return $"{time.Minutes:D2}:{time.Seconds:D2}";
    }

    public static string ToSecondsTimer(float seconds, string formatSpecifier) =>
        seconds.ToString(formatSpecifier, Culture) + "s";

    /// <summary>0.25 as 25.</summary>
    public static int ToPercent(float share) => Scalar.Round(share * 100);

    public static int MRound(int number, int multiple) => (int)MRound((float)number, multiple);

    /// <summary>Rounds a positive number to the nearest multiple, halves upward; any other number is left as it is.</summary>
    public static float MRound(float number, float multiple)
    {
        if (number <= 0 || multiple <= 0) return number;
        var remainder = number % multiple;
        return number - remainder + (remainder >= multiple * 0.5f ? multiple : 0);
    }
}
