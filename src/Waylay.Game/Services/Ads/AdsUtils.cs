/*
 * Takes a caller's wish for an interstitial or a rewarded video through to one of its two
 * callbacks. A Request holds the callbacks and reports the outcome to analytics;
 * MediationAdManager shows the ad and calls the request back. Rewarded videos may first pass a
 * confirmation and the daily skips, and PlayVideo checks for an ad only once the curtain is
 * closed. Interstitials are checked before the curtain moves, so a failure there stays unseen by
 * the player.
 */
namespace Waylay.Game.Services;

/// <summary>A request for a full-screen ad, with its curtain, its failure dialogs and its analytics.</summary>
public static partial class AdsUtils
{
    const float CurtainTime = 0.5f;
    const float ShortHold = 0.2f;
    const float LongHold = 2;
    const string ReportedSdkName = "unknown";

    static MediationAdManager Ads => StaticScriptable<MediationAdManager>.Required;

    /// <param name="instant">Shows the ad without the curtain.</param>
    public static void ShowInterstitialAd(string placementId, Action? onAdComplete, Action? onAdFail, bool instant)
    {
        var request = new Request(AdFormat.Interstitial, placementId, onAdComplete, onAdFail);
        if (!CheckOnline())
        {
            request.Fail();
            return;
        }

        // Restarted for any attempt made online, even if no interstitial turns out to be ready;
        // PlayVideo restarts it only when a video is ready.
        PlayerData.ResetAdFreeInterval();
        PlayerData.Save();
        if (!Ads.IsInterstitialReady())
        {
            Ads.LoadInterstitial();
            request.Fail();
        }
        else if (instant)
        {
            Show();
        }
        else
        {
            CloseCurtain(() => OpenCurtainOn(Show));
        }

        void Show() => Ads.ShowInterstitial(placementId, request.Complete, request.Cancel);
    }

    public static void ShowRewardedAd(string placementId, Action? onAdComplete, Action? onAdFail, bool ignoreConfirmation)
    {
        // Without a confirmation panel in place the request goes straight on. Until Confirm runs,
        // neither callback is called.
        if (!ignoreConfirmation && RVConfirmationPanel.Instance is { } question) question.Show(Confirm, null);
        else Confirm();

        void Confirm() => ConfirmShowRewardedAd(placementId, onAdComplete, onAdFail);
    }

    /// <summary>While the player has skips left, the reward is granted without a video.</summary>
    public static void ConfirmShowRewardedAd(string placementId, Action? onAdComplete, Action? onAdFail)
    {
        if (IsRVSkipAvailable())
        {
            ConsumeRVSkips();
            Reward();
            // Told after the skip is used up and the reward granted: with 3 skips before,
            // listeners receive 2. No Request is made on this path, so no ad is reported to
            // analytics.
            PerRun<Listeners>.Value.Skipped.Handlers?.Invoke(GetRVSkipCount());
            return;
        }

        CloseCurtain(() => PlayVideo(new Request(AdFormat.RewardedVideo, placementId, Reward, onAdFail)));

        void Reward()
        {
            // Counted first, so that the listeners and the caller already read the new total.
            RegisterRVWatched();
            PerRun<Listeners>.Value.Watched.Handlers?.Invoke();
            onAdComplete?.Invoke();
        }
    }

    static void PlayVideo(Request request)
    {
        PlayerData.Save();
        var online = CheckOnline();
        if (online && Ads.IsRewardedVideoReady())
        {
            PlayerData.ResetAdFreeInterval();
            OpenCurtainOn(() => Ads.ShowRewarded(request.PlacementId, request.Complete, request.Cancel));
            return;
        }

        if (online) Ads.LoadRewardedAd();
        Explain(online ? Texts.Get("Ads.NotReady") : Texts.Get("Ads.Offline"));
        // The failure callback is handed to the fade that opens the curtain again, instead of
        // being called here while the screen is covered.
        LoadingScreen.Required.FadeAd(false, request.Fail, CurtainTime, ShortHold);
    }

    /// <summary>Finding the device offline starts a new probe.</summary>
    static bool CheckOnline()
    {
        var connectivity = InternetConnectivityCheck.Instance;
        if (connectivity?.IsAvailable() == true) return true;
        connectivity?.StartPing();
        return false;
    }

    static void CloseCurtain(Action whenCovered) => LoadingScreen.Required.FadeAd(true, whenCovered, CurtainTime, ShortHold);

    static void OpenCurtainOn(Action showAd)
    {
        LoadingScreen.Required.FadeAd(false, null, CurtainTime, LongHold);
        // Does not wait for the curtain: the fade is started with the long hold, and the ad is
        // requested straight after.
        showAd();
    }

    static void Explain(string message) => ConfirmationPanel.Instance?.Show(Texts.Get("Ads.Trouble"), message, null);

    sealed record Request(AdFormat Format, string PlacementId, Action? OnComplete, Action? OnFail)
    {
        public void Complete() => End(OnComplete, AdAction.Show);

        public void Fail() => End(OnFail, AdAction.FailedShow);

        /// <summary>
        /// Ends as a failed show, like Fail, but tells the player first.
        /// </summary>
        public void Cancel()
        {
            Explain(Texts.Get("Ads.NotDisplayed"));
            Fail();
        }

        void End(Action? callback, AdAction action)
        {
            callback?.Invoke();
            GameServices.Current.GameAnalytics?.ReportAd(action, Format, ReportedSdkName, PlacementId);
        }
    }
}
