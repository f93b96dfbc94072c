/*
 * Turns ad views and paid impressions into analytics events while keeping lifetime totals in the
 * save. Rewarded and interstitial views share one counter, raised in SendView before the event
 * goes out. Revenue takes two separate paths: one sends the impression to event analytics, the
 * other adds it to the saved total and tells the social service.
 */
namespace Waylay.Game.Services;

// Views, impressions and revenue. The counters in the save move whether or not a service is listening.
public sealed partial class QVR_AnalyticsManager
{
    const string AdsWatchedKey = "ads_watched_lifetime";
    const string RevenueKey = "ad_ltv";
    const string ImpressionsKey = "ad_impressionm_count";
    const string ThresholdKey = "ad_ltv_threshold";
    const string Dollars = "USD";

    public void SendRVView(string placementId) => SendView("rv_view", "rv_placement_id", placementId);

    public void SendInterView(string placementId) => SendView("inter_view", "inter_placement_id", placementId);

    public void SendAdRevenuePaidEvent(string adUnitId, AdImpressionInfo info) => SendEventAnalyticsAdRevenuePaid(info);

    /// <summary>
    /// Without a ready service the whole call is skipped, arguments included.
    /// </summary>
    public void SendEventAnalyticsAdRevenuePaid(AdImpressionInfo info) => EventAnalyticsApp?.Send(
        "ad_impression",
        ("ad_platform", GameServices.Current.Ads?.Name),
        ("ad_source", info.NetworkName),
        ("ad_unit_name", info.AdUnitId),
        ("ad_format", info.AdFormat),
        ("value", info.Revenue),
        ("currency", Dollars));

    /// <summary>Each whole dollar that the player's ads have earned counts as a purchase.</summary>
    public void LogSocialAdImpressionEvent(AdImpressionInfo info)
    {
        // The totals are saved before the social service is checked, so revenue earned while it is
        // missing or uninitialised still counts towards later purchases.
        var save = Database.Instance;
        var revenue = save.GetData(RevenueKey, 0f) + (float)info.Revenue;
        save.SetData(RevenueKey, revenue, save: true);
        save.SetData(ImpressionsKey, save.GetData(ImpressionsKey, 0f) + 1, save: true);
        if (GameServices.Current.Social is not { IsInitialised: true } social) return;

        // The threshold is the next dollar to pass, starting at 1. A total going from 0.98 to 1.01
        // logs a purchase of 1 and moves it to 2. One impression moves it by one step at most, so
        // with a total of 3.50 and a threshold of 1 the backlog is logged over three impressions.
        var threshold = save.GetData(ThresholdKey, 1f);
        var passedADollar = revenue > threshold;
        if (passedADollar) save.SetData(ThresholdKey, threshold + 1, save: true);
        social.LogEvent(
            "AdImpression",
            passedADollar ? 1 : 0,
            ("ad_platform", info.NetworkName),
            ("ad_type", info.AdFormat),
            (ISocialService.CurrencyParameter, Dollars));
        if (passedADollar) social.LogPurchase(1, Dollars);
    }

    void SendView(string name, string placementParameter, string placementId)
    {
        var watched = Database.Instance.GetData(AdsWatchedKey, 0) + 1;
        Database.Instance.SetData(AdsWatchedKey, watched, save: true);
        // The whole numbers are cast to long because Send takes 64-bit integers.
        EventAnalyticsApp?.Send(
            name,
            (placementParameter, placementId),
            (AdsWatchedKey, (long)watched),
            ("playtime", (long)GamePlaytimeController.Instance.PlayTimeSec));
    }
}
