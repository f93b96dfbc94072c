/*
 * Starts the mediation service, passes consent on and manages the banner. Inititalise starts the
 * service and returns at once; OnSDKInitilised later registers the handlers and loads each format.
 * Calls for a format go through For, whose null makes them do nothing when the service or the id
 * is missing.
 */
namespace Waylay.Game.Services;

/// <summary>The link to ad mediation: its start, consent and the banner. A format without an id is switched off.</summary>
public partial class MediationAdManager
{
    /// <summary>
    /// True from the start call until the service answers, which keeps a second Inititalise from
    /// starting it twice.
    /// </summary>
    bool waitingCallback;

    public required string MediationSdkKey { get; init; }
    public string AndroidBannerId { get; init; } = "";
    public string AndroidInterstitialId { get; init; } = "";
    public string AndroidRewardedVideoId { get; init; } = "";

    /// <summary>One-shot: cleared, with <see cref="OnBannerLoadFailed"/>, when either has been called.</summary>
    public Action? OnBannerLoaded { get; set; }

    public Action? OnBannerLoadFailed { get; set; }

    static IAdMediation? Sdk => GameServices.Current.Ads;
    static QVR_AnalyticsManager Analytics => StaticScriptable<QVR_AnalyticsManager>.Required;

    /// <summary>Starts the service, unless it is starting or has started.</summary>
    public virtual MediationAdManager Inititalise()
    {
        // Leaves as well when there is no service at all, since null does not match the pattern.
        if (waitingCallback || Sdk is not { IsInitialised: false } sdk) return this;
        currentAttempt = 0;
        waitingCallback = true;
        sdk.Start(MediationSdkKey, GameServices.Current.Device?.Id, OnSDKInitilised);
        return this;
    }

    public MediationAdManager SetConsent(bool consent)
    {
        Sdk?.HasUserConsent = consent;
        // The opposite of consent: a player who agrees has this set to false.
        Sdk?.DoNotSell = !consent;
        return this;
    }

    public virtual void LoadBanner()
    {
        Listen(AndroidBannerId, OnBannerReport);
        For(AndroidBannerId)?.CreateBanner(AndroidBannerId, Anchor.Bottom);
    }

    public virtual void ShowBanner() => For(AndroidBannerId)?.ShowBanner(AndroidBannerId, Color.Black);

    public virtual void HideBanner() => For(AndroidBannerId)?.HideBanner(AndroidBannerId);

    public virtual void DestroyBanner() => For(AndroidBannerId)?.DestroyBanner(AndroidBannerId);

    /// <summary>
    /// An empty rectangle when there is no banner id or no service.
    /// </summary>
    public Rect GetBannerLayout() => For(AndroidBannerId)?.GetBannerArea(AndroidBannerId) ?? default;

    static IAdMediation? For(string adUnitId) => adUnitId == "" ? null : Sdk;

    // Removed first, so that no handler ever hears a report twice.
    static void Listen(string adUnitId, Action<AdReport> handler)
    {
        if (For(adUnitId) is not { } sdk) return;
        sdk.Reported.Remove(handler);
        sdk.Reported.Add(handler);
    }

    static void RouteRevenue(AdReport report)
    {
        if (report.Event != AdEvent.RevenuePaid) return;
        Analytics.SendEventAnalyticsAdRevenuePaid(report.Info);
        // A banner's impression is logged with its revenue; the full-screen formats log theirs
        // when displayed.
        if (report.Format == AdFormat.Banner) Analytics.LogSocialAdImpressionEvent(report.Info);
    }

    void OnSDKInitilised(bool succeeded)
    {
        // Cleared on failure too, so that a later Inititalise can try again.
        waitingCallback = false;
        if (!succeeded) return;
        // The handlers are registered before the loads, so that no report of a load is missed.
        // LoadBanner does both steps itself.
        InitInterstitials();
        InitRewardedVideo();
        LoadBanner();
        LoadInterstitial();
        LoadRewardedAd();
        Sdk?.Reported.Add(RouteRevenue);
    }

    void OnBannerReport(AdReport report)
    {
        if (report is not { Format: AdFormat.Banner, Event: AdEvent.Loaded or AdEvent.LoadFailed }) return;
        // Only the first outcome after LoadBanner counts; the handler then stops listening until
        // LoadBanner adds it again.
        Sdk?.Reported.Remove(OnBannerReport);
        (report.Event == AdEvent.Loaded ? OnBannerLoaded : OnBannerLoadFailed)?.Invoke();
        OnBannerLoaded = OnBannerLoadFailed = null;
    }
}
