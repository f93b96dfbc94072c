/*
 * OnCreated starts analytics, adverts, the social service and notifications, subscribes to pause
 * and quit, and records LevelId in PlayerData. The first frame then lifts the loading screen, and
 * each frame after feeds the playtime counters. OnPause schedules notifications when the app
 * leaves and resets them when it returns. The two static starters need no instance; BootLoader
 * calls StartAnalyticsAndAds before any gameplay scene has loaded.
 */
namespace Waylay.Game.Framework;

/// <summary>
/// What every gameplay scene does: start the services, save at the start, on pause and at quit, and count time.
/// </summary>
public sealed class Main : Component
{
    const int SimultaneousTweens = 10_000;

    /// <summary>The scene that the next start returns to.</summary>
    public required string LevelId { get; init; }

    public QVR_AnalyticsManager AnalyticsManager { get; private set; } = null!;
    public NotificationsManager NotficationsManager { get; private set; } = null!;

    /// <summary>Grants consent and starts both; whichever has started already stays as it is.</summary>
    public static void StartAnalyticsAndAds()
    {
        StaticScriptable<QVR_AnalyticsManager>.Required.Initialise().SetConsent(true);
        StaticScriptable<MediationAdManager>.Required.SetConsent(true).Inititalise();
    }

    public static void InitSocialSdk()
    {
        if (GameServices.Current.Social is not { } social) return;
        // A service that is already running, as on a resume, only reports another activation;
        // otherwise the options are set in the callback of Start.
        if (social.IsInitialised) Activate();
        else social.Start(ConfigureAndActivate);

        void ConfigureAndActivate()
        {
            // The options come before Activate, which sends the first report.
            social.CollectsAdvertiserId = true;
            social.LogsEventsAutomatically = false;
            social.TracksForAdvertisers = true;
            social.SetDataProcessingOptions([]);
            Activate();
        }

        void Activate()
        {
            social.ReportActivation();
            social.LogEvent(ISocialService.ActivationEvent);
        }
    }

    public void OnPause(bool pause)
    {
        if (pause) NotficationsManager.OnPauseScheduleLocal();
        else NotficationsManager.ResetLocal();
        // Saves in both directions; on a phone, a paused app may be ended without OnQuit ever
        // running.
        PlayerData.Save();
        if (!pause) InitSocialSdk();
    }

    public void OnQuit() => PlayerData.Save();

    protected override void OnCreated()
    {
        AnalyticsManager = StaticScriptable<QVR_AnalyticsManager>.Required;
        StartAnalyticsAndAds();
        InitSocialSdk();
        SceneAttachment.ListenPause(this, OnPause);
        SceneAttachment.ListenQuit(this, OnQuit);
        // OnPause uses this property without a null check, so it has to be set before a pause
        // arrives.
        NotficationsManager = StaticScriptable<NotificationsManager>.Required;
        NotficationsManager.InitLocal();
        PlayerData.SetLevelId(LevelId);
        App.Current.FrameRateLimit = Clock.StepsPerSecond;
        Tween.Capacity = SimultaneousTweens;
    }

    protected override void OnFirstFrame() => LoadingScreen.Required.Uncover();

    protected override void OnFrame()
    {
        PlayerData.AddToAdFreeGameTime(Clock.Delta);
        GamePlaytimeController.Instance.Update();
    }
}
