using static Waylay.Game.Services.NotificationsManager;

namespace Waylay.Game.Content;

public static class ServiceAssets
{
    /// <summary>The preference that holds the ad service's key. No real key belongs in the code.</summary>
    public const string AdKeySetting = "mediation_sdk_key";

    const int AdKeyLength = 86;

    public static MediationAdManager Ads() => new()
    {
        MediationSdkKey = Preferences.Get(AdKeySetting, "placeholder".PadRight(AdKeyLength, '_')),
        AndroidBannerId = "waylay_banner",
        AndroidInterstitialId = "waylay_interstitial",
        AndroidRewardedVideoId = "waylay_rewarded",
    };

    // The later two come a whole number of days on, at about the time of day when the player last played.
    public static NotificationsManager Notifications() => new()
    {
        RetentionNotifications =
        [
            new() { DelayHours = 3, DelayMinutes = 30, ContentOptions = Options("Camp", "Tracks", "Supper") },
            new() { DelayHours = 24, ContentOptions = Options("League", "Baron", "Road") },
            new() { DelayHours = 72, ContentOptions = Options("Missed", "Rust", "Rich") },
        ],
    };

    static NotificationContentOption[] Options(params string[] names) =>
        [.. names.Select(name => new NotificationContentOption($"Notice.{name}.Title", $"Notice.{name}.Text"))];
}
