/*
 * Wires the hub's buttons to its views and keeps its signs and marks up to date. Presses lead to
 * GotoCaravanScene or GotoCampScene, which slide the views and set the flags that the rest reads.
 * Wallet, star and caravan events refresh the marks through UpdateNotification, while OnFrame
 * polls the caravan for the travel time and, with the upgrades open, for the totals.
 * LoadCaravanOnStart is kept per run rather than in the hub, so it can be set before the hub that
 * obeys it exists.
 */
namespace Waylay.Game.Hub;

/// <summary>
/// The hub's overlay, and the one authority on which view is shown: the settlement, the caravan, or its upgrades.
/// In the names here "camp" is the settlement, not the world that the avatar walks.
/// </summary>
public sealed partial class NavigationHUD : SceneSingleton<NavigationHUD>
{
    /// <summary>
    /// No time left is ever -1 at the start of a trip, so the first value is written even when it
    /// is 0.
    /// </summary>
    int shownSeconds = -1;

    public required Button RaidButton { get; init; }
    public required SceneObject RaidNotification { get; init; }
    public required SceneObject RaidContainer { get; init; }
    public required Button CaravanSceneButton { get; init; }
    public required Button CampSceneButton { get; init; }
    public required SceneObject CaravanNotif { get; init; }
    public required SceneObject CampNotif { get; init; }
    public required SceneObject CaravanTravelTimeContainer { get; init; }
    public required Label CaravanTravelTimeText { get; init; }
    public required SceneObject CaravanEmptyStatus { get; init; }
    public required SceneObject CaravanArrived { get; init; }

    /// <summary>Asks the next hub to open on the caravan.</summary>
    public static bool LoadCaravanOnStart
    {
        get => PerRun<Request>.Value.LoadCaravan;
        set => PerRun<Request>.Value.LoadCaravan = value;
    }

    static CaravanController Caravan => CaravanController.Instance;

    public void OnRaidButton()
    {
        ArenaPanel.Required.Display();
        UIFlasher.FlashWhite(RaidContainer);
    }

    public void UpdateNotification()
    {
        RaidNotification.Active = SceneCache.Instance.SuggestRaid();
        CaravanNotif.Active = Caravan.CanCollectRewards();
        CampNotif.Active = true;
    }

    public void CheckCaravanTimer()
    {
        // The timer gives way to the upgrades even while the caravan travels.
        var shown = Caravan.IsTravelling() && !IsCaravanUpgradeScene;
        if (shown != CaravanTravelTimeContainer.Active)
        {
            CaravanTravelTimeContainer.Active = shown;
            UpdateStatus();
            if (!shown)
            {
                UpdateNotification();
                // Reached when a trip ends, and also when the upgrades open during one, so
                // listeners can hear a second call after that switch's own.
                onSceneChange.Handlers?.Invoke();
            }
        }

        if (shown) WriteTravelTime();
        if (CaravanUpgradeContainer.Active) UpdateUpgradeUI();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        RaidButton.Clicked.Add(OnRaidButton);
        CaravanSceneButton.Clicked.Add(() => GotoCaravanScene(upgrade: false));
        CampSceneButton.Clicked.Add(GotoCampScene);
        CloseButton.Clicked.Add(GotoCampScene);
        PlayerData.onSCWalletChange.Listen(this, OnWalletChange);
        UnitData.onStarUp.Listen(this, OnStarUp);
        Caravan.onChange.Listen(this, OnCaravanChange);

        UpdateNotification();
        UpdateStatus();
        // The settlement is the opening view, so only the way to the caravan is offered.
        RaidContainer.Active = CaravanSceneButton.Active = true;
        CampSceneButton.Active = CaravanTravelTimeContainer.Active = CaravanUpgradeContainer.Active = false;
        InventoryHUD.Instance?.Object.Active = false;
        WalletHUD.Instance?.Object.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (LoadCaravanOnStart) GotoCaravanScene(upgrade: false);
        // Cleared once used, or later hubs would open on the caravan too.
        LoadCaravanOnStart = false;
    }

    protected override void OnFrame() => CheckCaravanTimer();

    void OnWalletChange(long wallet) => UpdateNotification();

    void OnStarUp(UnitData unit) => UpdateNotification();

    /// <summary>
    /// GotoCampScene calls UpdateStatus when its slide ends, so a change that comes during that
    /// switch is caught up there.
    /// </summary>
    void OnCaravanChange()
    {
        UpdateNotification();

        // Or the caravan would still be announced with chests that have been opened.
        if (!IsAnimatingSceneChange && !IsCaravanUpgradeScene) UpdateStatus();
    }

    void UpdateStatus()
    {
        CaravanEmptyStatus.Active = Caravan.IsEmpty();
        CaravanArrived.Active = Caravan.CanCollectRewards();
    }

    void WriteTravelTime()
    {
        // The cast drops the fraction: 59.9 and 59.1 both give 59, and the label is written about
        // once a second instead of on each frame.
        var seconds = (int)Caravan.GetTravelTime();
        if (seconds != shownSeconds) CaravanTravelTimeText.Text = ConversionUtils.ToDynamicTimer(shownSeconds = seconds);
    }

    sealed class Request
    {
        public bool LoadCaravan;
    }
}
