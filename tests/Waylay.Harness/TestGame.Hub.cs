namespace Waylay.Harness;

// Getting about in the hub, by pointer.
public sealed partial class TestGame
{
    const int MostIntroTaps = 60, MostChestTaps = 100;

    /// <summary>Above any dialog's box, and on no button of the chest screen.</summary>
    static readonly Vector2 OpenSpace = new(540, 1500);

    public NavigationHUD Hub => NavigationHUD.Required;

    /// <summary>The offer that the caravan's upgrade view is showing.</summary>
    public WagonSceneContextUI WagonOffer =>
        Stage.FindAll<WagonSceneContextUI>().Single(card => card.UpgradeContainer.IsActiveInScene);

    /// <summary>From a new player's first step to the hub.</summary>
    public void SkipIntro()
    {
        RunUntilIn(SceneNames.Intro);
        for (var tap = 0; tap < MostIntroTaps && SceneName == SceneNames.Intro; tap++)
        {
            Tap(Screen.Centre);
            Run(0.5f);
        }

        RunUntilIn(SceneNames.Hub);
    }

    /// <summary>In the hub, with the guide's welcome behind the player.</summary>
    public static TestGame InHub(TestSetup? setup = null)
    {
        var game = In(SceneNames.Hub, setup);
        game.HearOut();
        return game;
    }

    /// <summary>The hub of a player who has heard all that the guide has to say.</summary>
    public static TestGame InQuietHub(TestSetup? setup = null)
    {
        var game = In(SceneNames.Hub, setup);
        game.SilenceTheGuide();
        return game;
    }

    /// <summary>From the settlement.</summary>
    public void ShowCaravan()
    {
        TapWhenReady(Hub.CaravanSceneButton);
        RunUntil(() => Hub.IsCaravanScene);
    }

    /// <summary>From the settlement.</summary>
    public void ShowWagonUpgrades()
    {
        TapWhenReady(Stage.Find<CaravanBuildingContextUI>()!.Button);
        RunUntil(() => Hub.IsCaravanUpgradeScene);
        Step();
    }

    /// <summary>From either caravan view.</summary>
    public void ShowCamp()
    {
        TapWhenReady(Hub.IsCaravanUpgradeScene ? Hub.CloseButton : Hub.CampSceneButton);
        RunUntil(() => Hub.IsCampScene);
    }

    /// <summary>From the settlement, past the element check and the search, into a raid.</summary>
    public void GoRaiding()
    {
        TapWhenReady(Hub.RaidButton);
        TapWhenReady(ArenaPanel.Required.BattleButton);
        Step(2);
        if (ElementCheckPanel.Required.IsOpen()) TapWhenReady(ElementCheckPanel.Required.ContinueButton);
        RunUntilIn(SceneNames.Raid);
    }

    /// <summary>From a raid's end screen, past the league table and whatever is announced, to a hub at rest.</summary>
    public void ReturnToHub()
    {
        TapWhenReady(RaidEndScreen.Required.ContinueButton);
        RunUntilIn(SceneNames.Hub);
        RunUntil(() => !NewArenaOverlay.Required.IsOpen() && !Hub.IsAnimatingSceneChange);
        HearOut();
    }

    /// <summary>Taps the button of the current offer, whether or not the wood is there.</summary>
    public void TakeWagonOffer() =>
        TapWhenReady(WagonOffer.LockedWagonContainer.Active ? WagonOffer.UnlockButton : WagonOffer.UpgradeButton);

    /// <summary>In the caravan view: waits for the trip to end, opens every chest and closes the summary.</summary>
    /// <param name="atSummary">Runs while the summary is showing.</param>
    public void OpenAllChests(Action? atSummary = null)
    {
        var screen = ChestOpeningScreen.Required;
        WallClock.Move(TimeSpan.FromSeconds(CaravanController.Instance.GetTravelTime()));
        RunUntil(screen.IsOpen);
        for (var taps = 0; !CanTap(screen.CloseButton); taps++)
        {
            if (taps == MostChestTaps) throw new TimeoutException("The chests' summary never came.");
            var discovery = UnitDiscoveredScreen.Required;
            if (discovery.IsOpen()) TapWhenReady(discovery.CloseButton);
            else Tap(OpenSpace);
            Run(0.5f);
        }

        atSummary?.Invoke();
        Tap(screen.CloseButton);
    }
}
