/*
 * Runs the opening as a chain of steps held in nextStep, each started by a tap through MoveNext.
 * ShowChestHover presents a closed chest, RewardChest pays for it and starts the cards, and
 * OfferNext leads to the next chest or to CloseSequence, which shows the totals. TryCollect starts
 * the chain, from OnFrame or after a scene change. Rewards are paid before their cards appear, so
 * stopping or skipping the deal changes only what is seen.
 */
namespace Waylay.Game.Hub;

/// <summary>
/// Opens the chests that the caravan has brought home, one tap at a time. A chest stays on its wagon until the tap that
/// opens it, so closing the game here loses none.
/// </summary>
public sealed partial class ChestOpeningScreen : GamePanelController<ChestOpeningScreen>
{
    [DialogId] public const string CaravanDialog = "caravan_scene";
    [DialogId] public const string FirstChestDialog = "first_chest";

    const float AppearDelayAfterClosing = 1;

    readonly OrderedDictionary<string, int> totalUnits = [];
    /// <summary>
    /// What the next tap does. It is null while the summary shows, so taps do nothing there and
    /// CloseButton ends the screen.
    /// </summary>
    Action? nextStep;
    int totalSC, totalWood;
    Vector3 rewardResumeStartLocalPos;

    /// <summary>Holds the chest's picture, and bumps it in whenever it is switched on.</summary>
    public required SceneObject ChestParent { get; init; }

    public required Picture ChestImage { get; init; }

    /// <summary>The closed chest's hovering.</summary>
    public required MotionPlayer ChestAnimator { get; init; }

    public required Label ChestName { get; init; }

    /// <summary>Takes the chest's colour.</summary>
    public required Picture ChestLight { get; init; }

    /// <summary>Shows for as long as the chest stands open.</summary>
    public required SceneObject OpenVFX { get; init; }

    public required Label ChestTapText { get; init; }
    public required SceneObject RewardResumeContainer { get; init; }
    public required SceneObject RewardResumeParent { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The chests still to open, in the order of their wagons.</summary>
    public List<string> RewardChests { get; private set; } = [];

    static bool IsPlainCaravanView => NavigationHUD.Instance is { IsCaravanScene: true, IsCaravanUpgradeScene: false };
    static bool IsDiscoveryOpen => UnitDiscoveredScreen.Required.IsOpen();

    // A tap on a dialog or a panel that lies over this one is not meant for the chest.
    bool IsTapped => Pointer.WentDown && InputDispatcher.Current?.WidgetAt(Pointer.Position)?.IsWithin(Container) == true;

    AppearBumpWithDelay ChestAppearance => ChestParent.Require<AppearBumpWithDelay>();

    public void Display(List<string> RewardChests)
    {
        // A call while the screen is open is ignored, so the chests being opened are not replaced.
        if (IsOpen()) return;
        // Keeps the caller's list itself, and RewardChest removes entries from it.
        this.RewardChests = RewardChests;
        Display();
    }

    public void OnSceneChange() => SceneAttachment.AttachRoutine(CheckIfCollectCaravan());

    public void MoveNext()
    {
        if (cardOpeningRoutine is not null)
        {
            StopDealing();
            // A tap during the deal finishes that deal instead of moving on. With two of five
            // cards out, it lays out all five, and the tap after it leaves the chest.
            if (openingChestId != "") nextStep = FastForwardShowChestReward;
        }

        var step = nextStep;
        // Emptied before the call because the step sets its own successor, which clearing
        // afterwards would wipe out.
        nextStep = null;
        step?.Invoke();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        NavigationHUD.Instance?.onSceneChange.Add(OnSceneChange);
        rewardResumeStartLocalPos = RewardResumeParent.LocalPosition;
        CloseButton.Clicked.Add(Close);
        UnitData.onUnlock.Listen(this, OnUnitUnlock);
    }

    protected override void OnFrame()
    {
        if (!IsOpen())
        {
            // Trying on each frame also catches rewards that become ready after
            // CheckIfCollectCaravan has finished.
            if (RewardChests.Count == 0 && IsPlainCaravanView) TryCollect();
        }
        else if (nextStep is not null && IsTapped && !IsDiscoveryOpen)
        {
            AudioController.Instance?.Play2DAudioClip("button_click", rangePitch: true);
            Haptics.Medium();
            MoveNext();
        }
    }

    protected override void DisplayInternal()
    {
        // ShowChestHover reads the first entry, so an empty list must close the screen before
        // that.
        if (RewardChests.Count == 0)
        {
            Close();
            return;
        }

        base.DisplayInternal();
        totalSC = totalWood = 0;
        totalUnits.Clear();
        openingChestId = "";
        Haptics.Heavy();
        RewardResumeParent.LocalPosition = rewardResumeStartLocalPos;
        ShowSummary(false);
        nextStep = ShowChestHover;
        // Presents the first chest at once, without waiting for a tap.
        MoveNext();
    }

    protected override void CloseInternal()
    {
        // Goes before ClearCards, since the flying icons start from the cards' own objects.
        foreach (var card in cardInstances) card.AnimateCollection();
        StopDealing();
        (openingChestId, nextStep, RewardChests) = ("", null, []);
        ClearCards();
        ChestAppearance.Delay = AppearDelayAfterClosing;
        DialogPanelController.Instance?.PlayDialog(FirstChestDialog);
        base.CloseInternal();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        StopDealing();
    }

    IEnumerator<Wait> CheckIfCollectCaravan()
    {
        yield return Wait.NextFrame;
        // Each wait also ends when the screen is gone or open, so the routine cannot hang on a
        // condition that no longer matters.
        yield return Wait.Until(() => IsGone || IsOpen() || !Gameplay.IsPaused);
        yield return Wait.Until(() => IsGone || IsOpen() || !NavigationHUD.Required.IsAnimatingSceneChange);
        // Things may have changed during the waits, so everything is checked again.
        if (IsGone || IsOpen() || RewardChests.Count > 0 || !IsPlainCaravanView) yield break;
        // The caravan dialog plays only when there is nothing to collect.
        if (!TryCollect()) DialogPanelController.Instance?.PlayDialog(CaravanDialog);
    }

    bool TryCollect()
    {
        if (!CaravanController.Instance.CanCollectRewards()) return false;
        Display(CaravanController.Instance.GetChests());
        return true;
    }

    void ShowChestHover()
    {
        ClearCards();
        // Switching off and on again replays the bump, even when the chest was already showing.
        ChestParent.Active = false;
        ChestParent.Active = true;

        // The id is noted while the chest is still closed. The tap that opens it is not taken for
        // a fast-forward, because no deal is running then.
        var chest = DataLoader.Instance.ChestDatas[openingChestId = RewardChests[0]];
        ShowChest(chest, open: false);
        nextStep = RewardChest;
        ChestTapText.Text = RewardChests.Count < 2
            ? Texts.Get("Chests.TapToOpen")
            : Texts.Format("Chests.TapToOpenMany", RewardChests.Count);
    }

    void RewardChest()
    {
        var chest = DataLoader.Instance.ChestDatas[RewardChests[0]];
        ShowChest(chest, open: true);
        // Later chests of this run appear without a wait. CloseInternal sets the delay back to one
        // second for the first chest of the next run.
        ChestAppearance.Delay = 0;
        Pay(chest);

        // Taking the chest off writes the save, so its leaving and its pay reach the disk together.
        RewardChests.RemoveAt(0);
        CaravanController.Instance.RemoveChests(1);

        cardOpeningRoutine = SceneAttachment.AttachRoutine(AnimateCardOpening(chest.ScReward, chest.WoodReward, openingUnits));
        // Prepares the step for after the deal. A tap that comes sooner swaps it for the
        // fast-forward, which calls OfferNext again.
        OfferNext();
    }

    void Pay(ChestData chest)
    {
        totalSC += chest.ScReward;
        totalWood += chest.WoodReward;
        PlayerData.EarnSC(chest.ScReward);
        InventoryController.Instance.AddItem(GameConfig.Wood, chest.WoodReward);

        openingUnits.Clear();
        // Cleared before any copies are added, because a unit unlocked by AddStackCount arrives
        // here through OnUnitUnlock.
        unlockedUnits.Clear();
        foreach (var (id, _) in chest.RollUnits())
        {
            // An id without unit data is skipped, giving neither a copy nor a card.
            if (DataLoader.Instance.GetUnitData(id) is not { } unit) continue;
            unit.AddStackCount(1);
            totalUnits[id] = totalUnits.GetValueOrDefault(id) + 1;
            // Each roll is one copy, and repeats share a card: rolls of a, b, a give a 2 and b 1.
            // totalUnits counts the same way across all chests of this run.
            openingUnits[id] = openingUnits.GetValueOrDefault(id) + 1;
        }
    }

    void OfferNext()
    {
        // RewardChest has already taken the opened chest off the list, so a count of zero means it
        // was the last.
        nextStep = RewardChests.Count == 0 ? CloseSequence : ShowChestHover;
        ChestTapText.Text = Texts.Get("Chests.TapToContinue");
    }

    void CloseSequence()
    {
        // The last chest's cards must go before the summary, which fills the same cardInstances
        // list.
        ClearCards();
        openingChestId = "";
        AudioController.Instance?.Play2DAudioClip("success", rangePitch: false);
        ShowSummary(true);
        ChestParent.Active = false;
        LayOutSummary();
    }

    void ShowChest(ChestData chest, bool open)
    {
        ChestImage.Sprite = Utils.GetIcon(open ? chest.OpenImage : chest.CloseImage);
        ChestName.Text = chest.Name;
        ChestLight.Tint = Utils.GetHtmlColor(chest.ColorCode);
        OpenVFX.Active = open;
        ChestAnimator.Play(open ? "Open" : "Hover");
    }

    void ShowSummary(bool shown)
    {
        RewardResumeContainer.Active = CloseButton.Active = shown;
        // The tap hint and the close button are never shown together, since the summary is left by
        // the button alone.
        ChestTapText.Active = !shown;
    }
}
