/*
 * Takes a building from a full order through its building time to the next level, with its state
 * saved under UniqueID. OnCreated loads that state and picks up an unfinished upgrade. A full
 * order goes through CheckOrderCompletion to StartUpgrade and UpgradeAnimation;
 * CompleteConstruction, or the animation itself for very short upgrades, leads to
 * CompleteUpgradeInternal, which moves to the next row, pays for the finished one and tells the
 * listeners. Level, row and isMaxLevel change together in TakeLevel, while the setters of the
 * upgrade flag and end time write to the save.
 */
namespace Waylay.Game.Camp;

/// <summary>A camp building. Each level asks for an order, takes its time to build, and then pays experience and items.</summary>
public partial class BuildingController : OrderController
{
    const float XPBurstTime = 0.5f;
    const float RewardBurstTime = 0.75f;
    const int MostRewardIcons = 20;

    bool upgradeOngoing;
    DateTime endTime;

    public delegate void OnUpgrade(BuildingController building);

    public static Event<OnUpgrade> staticOnUpgrade => PerRun<Listeners>.Value.Upgraded;

    public Event<OnUpgrade> onUpgrade { get; } = new();

    /// <summary>Names the building's rows in the table.</summary>
    public required string Id { get; init; }

    public OrderBox? OrderBox { get; init; }
    public int AddedUnlockLevel { get; init; }

    /// <summary>The row of the present level; a finished building keeps its last.</summary>
    public BuildingUpgradeData CurrentBuildingUpgradeData { get; private set; } = null!;

    public int level { get; private set; }
    public bool isMaxLevel { get; private set; }

    /// <summary>True until the player completes the upgrade, however long ago its time ran out.</summary>
    public bool isUpgradeOngoing
    {
        get => upgradeOngoing;
        private set => Database.Instance.SetData(OngoingKey, upgradeOngoing = value, save: true);
    }

    public DateTime upgradeEndTime
    {
        get => endTime;
        private set => Database.Instance.SetData(EndTimeKey, endTime = value, save: true);
    }

    /// <summary>The unlock has been shown to the player, or lies before this visit.</summary>
    protected bool wasUnlocked { get; private set; }

    /// <summary>Whether the plot is open to the player at all.</summary>
    protected virtual bool IsPlotOpen => IsLevelReached;

    bool IsLevelReached => GetLevelCheck() >= GetBuildingUnlockLevel();
    bool IsLoaded => CurrentBuildingUpgradeData is not null;
    string OngoingKey => "b_upgrade_ongoing" + UniqueID.ID;
    string EndTimeKey => "b_upgrade_end_time" + UniqueID.ID;

    public static string LevelKey(uint uniqueId) => "b_level_" + uniqueId;

    public virtual int GetLevelCheck() => PlayerLevelXPController.Instance.level;

    /// <summary>
    /// A row that unlocks at 4 with 2 added needs player level 6. Before the row is loaded the
    /// answer is -1, which a level of zero or more passes.
    /// </summary>
    public virtual int GetBuildingUnlockLevel() => IsLoaded ? CurrentBuildingUpgradeData.unlockLevel + AddedUnlockLevel : -1;

    /// <summary>
    /// Asks base.IsHidden and not the override below, so being at the last level does not count as
    /// locked.
    /// </summary>
    public virtual bool IsLockedOrAnimating() => isAnimating || base.IsHidden() || !IsLevelReached;

    public override bool IsHidden() => isMaxLevel || IsLockedOrAnimating();

    public override bool IsUnderConstruction() => isUpgradeOngoing;

    public virtual int GetTotalUpgradeTime() => CurrentBuildingUpgradeData.upgradeTime;

    /// <summary>
    /// Zero when no end time is set or it has passed, never negative. The end time is kept as local
    /// time, hence the conversion before the subtraction.
    /// </summary>
    public float GetRemainingUpgradeTime() =>
        upgradeEndTime == default ? 0 : MathF.Max(0, (float)(upgradeEndTime.ToUniversalTime() - Clock.UtcNow).TotalSeconds);

    public override void CheckOrderCompletion()
    {
        if (!IsOrderFull() || !CanInteract()) return;
        StartUpgrade();
        UpgradeAnimation(justStarted: true);
    }

    public void StartUpgrade()
    {
        // Each of these two setters saves, so the end time goes first: the save then never shows a
        // new upgrade with the previous end time.
        upgradeEndTime = Clock.UtcNow.AddSeconds(GetTotalUpgradeTime()).ToLocalTime();
        isUpgradeOngoing = true;
        Haptics.Heavy();
        CampWorld.Sound(GameConfig.ContructionSFX);
    }

    public void CompleteConstruction()
    {
        // CompleteUpgradeInternal clears the flag, so a second call for the same upgrade does
        // nothing.
        if (!isUpgradeOngoing) return;
        SetHighlightState(false);
        CompleteUpgradeInternal();
    }

    public void ForceCompleteUpgrade()
    {
        // Needs neither a full order nor an upgrade under way; only the lock and the player level
        // can refuse it.
        if (IsUnlocked() && IsLevelReached) CompleteUpgradeInternal();
    }

    /// <summary>For a caller that needs the building's data before the building has been created.</summary>
    public void ForceLoadSaveData() => LoadSavedData();

    public void OnLanguageChange() => OrderBox?.Refresh();

    public override void Highlight()
    {
        CampWorld.Sound(GameConfig.HighlightSFX);
        Haptics.Medium();
    }

    protected override void OnCreated()
    {
        LocalizationService.onLanguageChange.Listen(this, OnLanguageChange);
        // The order box and the unlock test both read the row, so loading comes first. Resuming an
        // upgrade comes last, as it changes the looks that UpdateLevelUnlock leaves alone.
        LoadSavedData();
        OrderBox?.Init(this);
        UpdateLevelUnlock();
        LoadOngoingUpgradeIfAny();
    }

    protected override void OnFirstFrame() => PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);

    protected virtual void LoadSavedData()
    {
        // ForceLoadSaveData may have run before OnCreated; loading twice would set up the order
        // again.
        if (IsLoaded) return;
        var save = Database.Instance;
        // The saved level is capped at the number of rows, in case the table has become shorter
        // than the save.
        TakeLevel(save.GetCount(LevelKey(UniqueID.ID), most: DataLoader.Instance.GetBuildingUpgradeData(Id).Count));
        // Written to the fields, because the property setters would save the same values again.
        upgradeOngoing = save.GetData(OngoingKey, false);
        endTime = save.GetData(EndTimeKey, default(DateTime));

        var row = CurrentBuildingUpgradeData;
        InitOrder(row.CopyOrders(), row.minPlayerLevel + AddedUnlockLevel, level, row.name);
        // A building whose level is already reached on loading counts as shown, so the camera does
        // not visit it.
        wasUnlocked = IsLevelReached;
    }

    protected virtual void LoadOngoingUpgradeIfAny()
    {
        if (isUpgradeOngoing)
        {
            // Sets all the looks by level first; UpgradeAnimation then hides the two that are
            // changing.
            UpdateLevelRenders();
            UpgradeAnimation(justStarted: false);
        }
        else if (IsOrderFull() && !isMaxLevel)
        {
            // The order was full but no upgrade was recorded, so it starts now with its whole
            // building time ahead.
            StartUpgrade();
            UpgradeAnimation(justStarted: true);
        }
    }

    protected virtual void OnLevelUp() => UpdateLevelUnlock();

    protected virtual void UpdateLevelUnlock()
    {
        var open = IsPlotOpen;
        ShowOrderBox(open);

        // A level-up elsewhere must not bring the old look back from under the scaffolding.
        if (!isUpgradeOngoing) UpdateLevelRenders();
        // The camera visits once, at the first opening; later calls only refresh the box and the
        // looks.
        if (!open || wasUnlocked) return;
        wasUnlocked = true;
        CameraHighlightController.Instance?.Highlight(this);
    }

    protected virtual void CompleteUpgradeInternal()
    {
        // At the last level there is no further row to move to, so even a forced completion stops
        // here.
        if (IsGone || isMaxLevel) return;
        // Must run before TakeLevel, as it finds the next look by level + 1.
        CompleteUpgradeInternalVFX();
        // Kept because TakeLevel replaces the row, while the pay belongs to the level just
        // completed.
        var finished = CurrentBuildingUpgradeData;
        isUpgradeOngoing = false;
        TakeLevel(level + 1);
        Database.Instance.SetData(LevelKey(UniqueID.ID), level, save: true);
        var row = CurrentBuildingUpgradeData;
        OverrideOrder(row.CopyOrders(), row.minPlayerLevel + AddedUnlockLevel, level);

        // Last, because a level-up writes the save, which must not hold the pay without the level that it was for.
        Pay(finished);
        PlayerData.Save();

        ShowOrderBox(open: true);
        UpdateLevelRenders();
        AnnounceUpgrade();
    }

    protected void AnnounceUpgrade()
    {
        // Listeners of this building hear of the upgrade before those of the shared event.
        RaiseOnUpgrade();
        PerRun<Listeners>.Value.Upgraded.Handlers?.Invoke(this);
    }

    protected void RaiseOnUpgrade() => onUpgrade.Handlers?.Invoke(this);

    void TakeLevel(int newLevel)
    {
        var tables = DataLoader.Instance;
        // Without rows even the fallback to the last row would find nothing, and the current row
        // would be null.
        if (tables.GetBuildingUpgradeData(Id).Count == 0)
        {
            throw new InvalidOperationException($"The building '{Id}' has no rows.");
        }
        level = newLevel;
        // Asked without the fallback: no row for this level means that the building is finished.
        // The next line asks with it, so there is still a row to read.
        isMaxLevel = tables.GetBuildingUpgradeData(Id, level, returnLastIfNull: false) is null;
        CurrentBuildingUpgradeData = tables.GetBuildingUpgradeData(Id, level, returnLastIfNull: true)!;
    }

    void ShowOrderBox(bool open)
    {
        if (OrderBox is null) return;
        if (open)
        {
            OrderBox.Refresh();
            OrderBox.ShowContextUI();
        }

        // A finished building keeps its box inactive even when the plot is open.
        OrderBox.Object.Active = open && !isMaxLevel;
    }

    void Pay(BuildingUpgradeData row)
    {
        var source = (OrderBox?.Object ?? Object).Position;
        var counters = InventoryHUD.Instance;
        foreach (var (id, amount) in row.rewards)
        {
            // The item is credited before the lookup, so an id without item data is still paid and
            // only lacks the flying icons.
            InventoryController.Instance.AddItem(id, amount);
            if (DataLoader.Instance.GetItemData(id) is not { } item) continue;
            // Only the icons are limited: a reward of 50 shows 20 of them but adds all 50. Without
            // an inventory display the counter is null.
            var (counter, icons) = (counters?.itemComponents.GetValueOrDefault(id)?.Icon, Math.Clamp(amount, 0, MostRewardIcons));
            Utils.BurstIconsFromWorld(item.image, source, counters?.Object.Parent, counter, icons, RewardBurstTime);
        }

        // A row without experience ends here, after its items have been paid.
        if (row.xp <= 0) return;
        PlayerLevelXPController.Instance.BurstXPIconsFromWorld(source, XPBurstTime);
        PlayerLevelXPController.Instance.AddXP(row.xp);
    }

    sealed class Listeners
    {
        public readonly Event<OnUpgrade> Upgraded = new();
    }
}
