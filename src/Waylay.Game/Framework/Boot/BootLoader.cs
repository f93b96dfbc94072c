/*
 * OnCreated applies the settings and starts the publisher, if there is one. From the first frame
 * Boot waits for the connectivity probe and then for the publisher, starts analytics and adverts,
 * migrates the save and ends in TryLoadIntroStory. The flags loadScene and isQuindleLoaded, set by
 * AllowSceneLoad and OnQuindleInitFinished, end the two waits.
 */
namespace Waylay.Game.Framework;

/// <summary>Starts the services and leads on to the intro, or to wherever the player left off.</summary>
public sealed class BootLoader : Component
{
    public const string IntroSeenKey = "intro_story_loaded";

    const float PublisherTimeLimit = 5;

    bool loadScene;
    bool isQuindleLoaded;

    public void OnQuindleInitFinished(bool adConsent, bool analyticsConsent) => isQuindleLoaded = true;

    public void AllowSceneLoad() => loadScene = true;

    public void TryLoadIntroStory()
    {
        if (Database.Instance.GetData(IntroSeenKey, false))
        {
            LoadNextScene();
            return;
        }

        // Saved before the intro loads, so an intro broken off halfway is not shown again at the
        // next start.
        Database.Instance.SetData(IntroSeenKey, true, save: true);
        Stage.Load(SceneNames.Intro);
    }

    public void LoadNextScene()
    {
        var lastPlayed = PlayerData.GetLastPlayedScene();
        if (Stage.HasScene(lastPlayed) && lastPlayed != Stage.Scene.Name)
        {
            Stage.Load(lastPlayed);
            return;
        }

        if (lastPlayed != "") Log.Warning($"The last played scene '{lastPlayed}' cannot be played; going to the hub.");
        Stage.Load(Stage.Scene.Number + 1);
    }

    protected override void OnCreated()
    {
        App.Current.FrameRateLimit = Clock.StepsPerSecond;
        StaticScriptable<NotificationsManager>.Required.InitLocal();

        // The scene that the player returns to may have no settings panel.
        SettingsPanel.ApplySavedVibration();
        if (GameServices.Current.Publisher is not { } publisher)
        {
            // With no publisher to report back, the flag is set here so that Boot does not sit out
            // the time limit.
            isQuindleLoaded = true;
            return;
        }

        // The publisher outlives the boot scene, and would otherwise keep all of it.
        publisher.InitFinished.Listen(this, OnQuindleInitFinished);
        publisher.Start();
    }

    protected override void OnFirstFrame() => Run(Boot());

    IEnumerator<Wait> Boot()
    {
        yield return Wait.EndOfFrame;
        var connectivity = InternetConnectivityCheck.Instance;
        connectivity?.StartPing();
        while (!loadScene && connectivity.Exists() && connectivity.IsWaitingResponse()) yield return Wait.NextFrame;
        AllowSceneLoad();

        // The limit counts from here, after the probe. Unless the device is known to be online,
        // the wait is skipped.
        var giveUpAt = Clock.RealTime + PublisherTimeLimit;
        while (!isQuindleLoaded && connectivity?.IsAvailable() == true && Clock.RealTime < giveUpAt) yield return Wait.NextFrame;

        yield return Wait.NextFrame;
        Main.StartAnalyticsAndAds();
        // Comes before TryLoadIntroStory, which reads the save to choose the scene.
        Log.Guard(UpdateMigrationController.Migrate);

        yield return Wait.EndOfFrame;
        TryLoadIntroStory();
    }
}
