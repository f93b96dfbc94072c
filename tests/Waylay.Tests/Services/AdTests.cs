using Waylay.Desktop;

namespace Waylay.Tests;

public sealed class AdTests : IDisposable
{
    readonly StandIns local = new();
    readonly List<string> outcomes = [];

    static MediationAdManager Manager => StaticScriptable<MediationAdManager>.Required;

    /// <summary>
    /// Starts from a save with no skips left, so the first video asked for is really shown.
    /// </summary>
    TestSetup WithoutSkips => local.Setup with { Save = new() { ["daily_rv_skips"] = 0 } };

    public void Dispose() => local.Dispose();

    [Fact]
    public void Three_videos_are_skipped_and_the_fourth_rewards_once_it_has_been_watched()
    {
        using var game = local.Play();
        var skipsLeft = new List<int>();
        AdsUtils.onRVSkipSuccessful.Add(skipsLeft.Add);
        for (var i = 0; i < 3; i++) AskForVideo();
        Assert.Equal([2, 1, 0], skipsLeft);
        // A skipped video still completes the request, but no service hears of it.
        Assert.Empty(local.TakeLines());

        AdsUtils.ShowRewardedAd("chest", Completed, Failed, ignoreConfirmation: false);
        game.Tap("Yes");
        game.RunUntil(() => game.Shows("Test ad"));
        // The ad is on screen but not yet watched, so the three outcomes are still those of the
        // skips.
        Assert.Equal(3, outcomes.Count);
        game.RunUntil(() => game.Shows("Reward granted"));
        game.Tap("Close");

        Assert.Equal(Enumerable.Repeat("completed", 4), outcomes);
        // This count includes the three skips, whereas ads_watched_lifetime in the event below is
        // 1, for the video that was watched.
        Assert.Equal(4, AdsUtils.GetTotalRVCount());
        Assert.Equal(
            [
                "event_analytics rv_view {'rv_placement_id':'chest','ads_watched_lifetime':1,'playtime':1}",
                "social AdImpression {'value_to_sum':0.0,'ad_platform':'placard','ad_type':'RewardedVideo','currency':'USD'}",
                "event_analytics ad_impression {'ad_platform':'local','ad_source':'placard','ad_unit_name':'waylay_rewarded',"
                + "'ad_format':'RewardedVideo','value':0.02,'currency':'USD'}",
                "game_analytics ad {'action':'Show','type':'RewardedVideo','sdk_name':'unknown','placement':'chest'}",
            ],
            local.TakeLines());
        // Another video has to load by itself after the first is used up, or this wait would not
        // end well.
        game.RunUntil(Manager.IsRewardedVideoReady);
    }

    [Theory]
    [InlineData("Check your internet connection")]
    [InlineData("Retry soon")]
    [InlineData("The Ad failed to display")]
    public void A_video_that_is_not_watched_to_its_reward_fails_once_and_says_why(string message)
    {
        // The message picks the failure: offline, online with nothing loaded, or, when both are
        // true, a video that is closed before its reward.
        var (online, loads) = (message != "Check your internet connection", message != "Retry soon");
        local.Ads.FailsToLoad = !loads;
        using var game = local.Play(WithoutSkips with { WebRequest = _ => Task.FromResult(online) });
        AskForVideo();
        if (online && loads) game.Tap("Close");
        game.Run(5);

        Assert.Equal(["failed"], outcomes);
        Assert.True(game.Shows("Something is wrong") && game.Shows(message));
        // A loading screen left up would keep the player from going on after the failure.
        Assert.False(LoadingScreen.Required.Container.Active);
        Assert.Single(local.TakeLines(), line => line.Contains("'FailedShow'"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interstitial_completes_when_it_is_displayed(bool instant)
    {
        using var game = local.Play();
        AdsUtils.ShowInterstitialAd("raid", Completed, Failed, instant);
        // An instant ad is up before the game takes a step, while the other kind needs the game to
        // run first.
        Assert.Equal((instant, 0), (game.Shows("Test ad"), PlayerData.adFreeGameplayInterval));
        // The outcome arrives while the ad is still open; closing it afterwards must not add a
        // second one.
        game.RunUntil(() => outcomes.Count > 0);
        game.Tap("Close");
        Assert.Equal(["completed"], outcomes);

        // The next request comes straight after the first and is refused within the call itself,
        // with no step in between.
        AdsUtils.ShowInterstitialAd("too soon", Completed, Failed, instant);
        Assert.Equal(["completed", "failed"], outcomes);
    }

    [Fact]
    public void A_request_is_cancelled_by_its_fifth_display_failure()
    {
        using var game = local.Play();
        local.Ads.FailsToDisplay = true;
        Manager.ShowInterstitial("raid", Completed, Failed);
        // Each load shows the ad again at once, and each showing fails. The first showing and the
        // four after reloads make five failures, and the fifth ends the request instead of loading
        // again.
        Manager.OnInterstitialLoaded = () =>
        {
            outcomes.Add("reloaded");
            local.Ads.Show(Manager.AndroidInterstitialId, "raid");
        };
        game.Run(5);
        Assert.Equal([.. Enumerable.Repeat("reloaded", 4), "failed"], outcomes);
    }

    [Fact]
    public void A_malformed_key_fails_the_start_without_being_logged()
    {
        using var game = new TestGame(local.Setup);
        // The key must be stored before the game runs, because the start reads it.
        Preferences.Set(ServiceAssets.AdKeySetting, "secret");
        game.RunUntilIn(SceneNames.Intro);
        game.Run(1);
        StandIns.AwaitAnalytics();
        Manager.Inititalise().Inititalise();
        game.Run(1);

        Assert.False(local.Ads.IsInitialised);
        // The start and the two further calls together give two warnings about the key.
        Assert.Equal(2, game.Warnings.Count(warning => warning.Contains("key")));
        Assert.DoesNotContain(game.Warnings.Concat(local.TakeLines()), line => line.Contains("secret"));
    }

    [Fact]
    public void No_banner_shows_and_a_widget_is_lifted_only_while_one_would()
    {
        using var game = local.Play(extra: () => new Widget().At(y: 10).With(new BannerVerticalOffset()));
        Assert.DoesNotContain(local.Ads.Units, unit => unit.State == AdState.Showing);
        var widget = Stage.Find<BannerVerticalOffset>()!.Require<Widget>();
        // The banner lifts the widget by 50, from 10 to 60, and hiding it brings back exactly 10,
        // so the lift does not add up. The values take effect at the next step.
        foreach (var (loaded, hidden, height) in new[] { (false, false, 10), (true, false, 60), (true, true, 10) })
        {
            (BannerController.BannerLoaded, BannerController.Required.BannerHide) = (loaded, hidden);
            game.Step();
            Assert.Equal(height, widget.Offset.Y);
        }
    }

    [Fact]
    public void Consent_that_has_been_given_is_not_asked_for_again()
    {
        using var game = local.Play(extra: Modals.Consent);
        GDPRPanel.Instance!.Open(Completed);
        game.Step();
        Assert.Equal(["completed"], outcomes);
    }

    void AskForVideo() => AdsUtils.ShowRewardedAd("chest", Completed, Failed, ignoreConfirmation: true);

    void Completed() => outcomes.Add("completed");

    void Failed() => outcomes.Add("failed");
}
