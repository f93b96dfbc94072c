/*
 * Shows full-screen ads and turns the service's reports into the callbacks of the current request.
 * Show stores the pair of callbacks, and the report handler of the format later passes one of them
 * to Settle, which clears both, so that a request ends only once. The On... hooks are separate:
 * they stay set and also run for reports that belong to no request. The handlers must be
 * registered through InitInterstitials and InitRewardedVideo before any report can arrive here.
 */
namespace Waylay.Game.Services;

// Interstitials and rewarded videos: the service's many reports become one completion or one cancellation a request.
public partial class MediationAdManager
{
    /// <summary>
    /// Display failures since the last Show. The counter and the two callbacks serve both formats,
    /// so only the latest request is tracked.
    /// </summary>
    int currentAttempt;
    Action? onAdCompleteCallback, onAdCancelCallback;

    /// <summary>The display failure that cancels a request; earlier ones load the format again.</summary>
    public int RetryAttemptBeforeFail { get; init; } = 5;

    public Action? OnInterstitialLoaded { get; set; }
    public Action? OnInterstitialLoadFailed { get; set; }
    public Action? OnInterstitialDisplayed { get; set; }
    public Action? OnInterstitialClicked { get; set; }
    public Action? OnInterstitialHidden { get; set; }
    public Action? OnInterstitialDisplayFailed { get; set; }
    public Action? OnRewardedLoaded { get; set; }
    public Action? OnRewardedLoadFailed { get; set; }
    public Action? OnRewardedDisplayed { get; set; }
    public Action? OnRewardedClicked { get; set; }
    public Action? OnRewardedRevenuePaid { get; set; }
    public Action? OnRewardedHidden { get; set; }
    public Action? OnRewardedRewardReceived { get; set; }

    public virtual void InitInterstitials() => Listen(AndroidInterstitialId, OnInterstitialReport);

    public virtual void LoadInterstitial() => For(AndroidInterstitialId)?.Load(AdFormat.Interstitial, AndroidInterstitialId);

    /// <summary>
    /// Comparing with true makes a missing service or an empty id count as not ready.
    /// </summary>
    public virtual bool IsInterstitialReady() => For(AndroidInterstitialId)?.IsReady(AndroidInterstitialId) == true;

    /// <summary>Completes as soon as the ad is displayed.</summary>
    public virtual void ShowInterstitial(string placementId, Action? onAdCompleteCallback, Action? onAdCancelCallback)
    {
        // Checked here too, because a caller may have closed the curtain since its own check. The
        // cancellation goes straight to the argument and leaves the stored callbacks alone.
        if (!IsInterstitialReady())
        {
            LoadInterstitial();
            onAdCancelCallback?.Invoke();
            return;
        }

        Show(AndroidInterstitialId, placementId, onAdCompleteCallback, onAdCancelCallback);
        // Sent when the ad is requested; the impression is logged later, when the service reports
        // it as displayed.
        Analytics.SendInterView(placementId);
    }

    public virtual void InitRewardedVideo() => Listen(AndroidRewardedVideoId, OnRewardedReport);

    public void LoadRewardedAd() => For(AndroidRewardedVideoId)?.Load(AdFormat.RewardedVideo, AndroidRewardedVideoId);

    public virtual bool IsRewardedVideoReady() => For(AndroidRewardedVideoId)?.IsReady(AndroidRewardedVideoId) == true;

    /// <summary>Completes when the reward arrives; a video closed before that cancels.</summary>
    public virtual void ShowRewarded(string placementId, Action? onAdCompleteCallback, Action? onAdCancelCallback)
    {
        if (!IsRewardedVideoReady())
        {
            LoadRewardedAd();
            onAdCancelCallback?.Invoke();
            return;
        }

        Show(AndroidRewardedVideoId, placementId, onAdCompleteCallback, onAdCancelCallback);
        Analytics.SendRVView(placementId);
    }

    void Show(string adUnitId, string placementId, Action? onComplete, Action? onCancel)
    {
        (currentAttempt, onAdCompleteCallback, onAdCancelCallback) = (0, onComplete, onCancel);
        Sdk?.Show(adUnitId, placementId);
    }

    void OnInterstitialReport(AdReport report)
    {
        // Both handlers listen to the same event, so each must pass over the other format's
        // reports.
        if (report.Format != AdFormat.Interstitial) return;
        switch (report.Event)
        {
            case AdEvent.Loaded:
                OnInterstitialLoaded?.Invoke();
                break;
            // The counter rises only on a display failure. With the default limit of 5, failures
            // one to four load again and keep the callbacks; the fifth makes the counter 5, fails
            // this condition and reaches the case below.
            case AdEvent.DisplayFailed when ++currentAttempt < RetryAttemptBeforeFail:
                LoadInterstitial();
                break;
            case AdEvent.DisplayFailed:
                // Runs both hooks, the display one first; either may be null.
                Cancel(OnInterstitialDisplayFailed + OnInterstitialLoadFailed);
                break;
            case AdEvent.LoadFailed:
                // Also reached when a load in the background fails. With no request open the
                // callback is null, and only the hook runs.
                Cancel(OnInterstitialLoadFailed);
                break;
            case AdEvent.Displayed:
                Complete(OnInterstitialDisplayed);
                Analytics.LogSocialAdImpressionEvent(report.Info);
                break;
            case AdEvent.Clicked:
                OnInterstitialClicked?.Invoke();
                break;
            case AdEvent.Hidden:
                // After Displayed the request is already settled, so this runs just the hook. An
                // ad hidden without having been displayed cancels its request.
                Cancel(OnInterstitialHidden);
                LoadInterstitial();
                break;
        }
    }

    void OnRewardedReport(AdReport report)
    {
        if (report.Format != AdFormat.RewardedVideo) return;
        switch (report.Event)
        {
            case AdEvent.Loaded:
                OnRewardedLoaded?.Invoke();
                break;
            case AdEvent.DisplayFailed when ++currentAttempt < RetryAttemptBeforeFail:
                LoadRewardedAd();
                break;
            // Display failures arrive here only once the retries are used up; a failed load
            // arrives at once.
            case AdEvent.LoadFailed or AdEvent.DisplayFailed:
                Cancel(OnRewardedLoadFailed);
                break;
            case AdEvent.Displayed:
                OnRewardedDisplayed?.Invoke();
                Analytics.LogSocialAdImpressionEvent(report.Info);
                break;
            case AdEvent.Clicked:
                OnRewardedClicked?.Invoke();
                break;
            case AdEvent.RevenuePaid:
                OnRewardedRevenuePaid?.Invoke();
                break;
            case AdEvent.RewardReceived:
                // The only report that completes a rewarded request; Displayed leaves it open,
                // since the video may yet be closed early.
                Complete(OnRewardedRewardReceived);
                break;
            case AdEvent.Hidden:
                // Cancels only if no reward came before, because RewardReceived has by then
                // cleared the callbacks.
                Cancel(OnRewardedHidden);
                LoadRewardedAd();
                break;
        }
    }

    /// <summary>
    /// The callback is read here, as an argument, so it survives when Settle clears the fields.
    /// </summary>
    void Complete(Action? listener) => Settle(listener, onAdCompleteCallback);

    void Cancel(Action? listener) => Settle(listener, onAdCancelCallback);

    // Forgotten first, so that an outcome that asks for the next ad keeps its new callbacks.
    void Settle(Action? listener, Action? outcome)
    {
        onAdCompleteCallback = onAdCancelCallback = null;
        listener?.Invoke();
        outcome?.Invoke();
    }
}
