/*
 * Keeps a building's panel in step with its order, rewards and construction. Setup finds the order
 * box and its building, subscribes to their events and builds the rows. From then on events change
 * the rows, while UpdateContextUI decides on each update whether the panel shows and refreshes
 * what depends on time or unlocking. Content that went stale while the panel was hidden is renewed
 * by Appear. Subclasses adapt it through the virtual methods.
 */
namespace Waylay.Game.Camp;

/// <summary>The panel over a building that the avatar is near: its order, what that earns, and the construction.</summary>
public partial class BuildingInfoContextUI : ContextUI
{
    /// <summary>
    /// Holds only lines that are still open: BuildOrder skips filled ones and RefreshOrder removes
    /// those filled since.
    /// </summary>
    readonly List<OrderComponent> OrderComponents = [];
    readonly List<ItemComponent> RewardItemComponents = [];

    /// <summary>The wait before deliveries begin.</summary>
    public required Slider ActivationBar { get; init; }

    public required SceneObject HighlightContainer { get; init; }
    public required SceneObject ArrowContainer { get; init; }
    public required SceneObject XPUpgradeContainer { get; init; }
    public required Label XPUpgradeText { get; init; }
    public required SceneObject UnlockedContainer { get; init; }
    public required SceneObject OrderComponentParent { get; init; }
    public required Template OrderComponentTemplate { get; init; }
    public required Template ItemComponentTemplate { get; init; }
    public required Label OrderName { get; init; }
    public required Label OrderLevel { get; init; }
    public required SceneObject OrderLevelContainer { get; init; }

    public BuildingController BuildingController { get; private set; } = null!;
    public OrderBox? OrderBox { get; private set; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        // The panel may be attached to the order box itself or to the building that refers to one.
        OrderBox = attached!.Get<OrderBox>() ?? attached.Require<BuildingController>().OrderBox;
        // The box's own controller is preferred; if it is no BuildingController, the attached
        // object must have one, or Require fails.
        BuildingController = OrderBox?.OrderController as BuildingController ?? attached.Require<BuildingController>();
        var building = BuildingController;
        building.onUpgrade.Listen(WhileSetUp, OnUpgrade);
        building.onOrderOverride.Listen(WhileSetUp, OnOrderOverride);
        building.onOrderUpdate.Listen(WhileSetUp, OnOrderUpdate);
        building.onHighlightStateChange.Listen(WhileSetUp, OnHighlightStateChange);
        InventoryController.Instance.onItemAdded.Listen(WhileSetUp, OnItemAdded);
        ConstructionCompleteButton.Clicked.Listen(WhileSetUp, OnConstructionComplete);
        // Skipping and completing share one handler, since both simply complete the construction.
        ConstructionSkipButtonFree.Clicked.Listen(WhileSetUp, OnConstructionComplete);

        // Events only report later changes, so the present state is applied by hand. BuildOrder
        // goes before the two refreshes, because RefreshOrder walks its lines and RefreshUI counts
        // its rewards.
        OnHighlightStateChange(building);
        BuildOrder();
        RefreshOrder(null);
        RefreshUI();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        // The box or its controller can be gone while the panel still exists; the panel is then
        // hidden and nothing below touches them.
        if (!IsOrderBoxValid())
        {
            SetContainerVisibility(false);
            return;
        }

        var show = !IsHidden() && IsPlayerNearby();
        // Runs only on the change from hidden to shown, and before the container is switched on,
        // so old content is not seen.
        if (show && !Container!.Active) Appear();
        SetContainerVisibility(show);
        if (show)
        {
            var waited = OrderBox!.GetActivationPerc();
            // Hidden before the wait has begun and during construction.
            ActivationBar.Active = waited > 0 && !BuildingController.isUpgradeOngoing;
            ActivationBar.Value = waited;
            UpdateUnlockedContainer();
            UpdateOrderUnlockedContainer();
            UpdateConstructionContainer();
        }

        // Outside the condition above, so the box's fill display is kept up even while the panel
        // is hidden.
        OrderBox!.UpdateFillContainer();
        SubUpdateContextUI();
    }

    public bool IsOrderBoxValid() => OrderBox.Exists() && OrderBox.OrderController.Exists();

    public void SetContainerVisibility(bool visible) => Container!.Active = visible;

    protected virtual void UpdateUnlockedContainer() =>
        UnlockedContainer.Active = IsLevelUnlocked() && !BuildingController.isMaxLevel;

    protected virtual void UpdateOrderUnlockedContainer() =>
        OrderComponentParent.Active = IsLevelUnlocked() && BuildingController is { isMaxLevel: false, isUpgradeOngoing: false };

    /// <summary>
    /// Runs on each update with a valid order box, whether or not the panel is shown.
    /// </summary>
    protected virtual void SubUpdateContextUI() { }

    protected virtual bool IsHidden() => BuildingController.IsHidden();

    protected virtual void RefreshUI()
    {
        // Off until UpdateConstructionContainer finds enough time left to offer it.
        ConstructionSkipButtonFree.Active = false;
        if (BuildingController.isMaxLevel)
        {
            OrderComponentParent.Active = false;
            return;
        }

        var xp = BuildingController.CurrentBuildingUpgradeData.xp;
        // At the top camp level AddXP drops what it is given, so the reward is not advertised
        // there.
        XPUpgradeContainer.Active = xp > 0 && !PlayerLevelXPController.Instance.isMax;
        XPUpgradeText.Text = $"+{xp}";
        // The arrow needs something to point at: experience or at least one reward item.
        ArrowContainer.Active = XPUpgradeContainer.Active || RewardItemComponents.Count > 0;
        ConstructionContainer.Active = BuildingController.isUpgradeOngoing;
    }

    /// <summary>
    /// Compares squared distances along the ground: 3 units away counts as 9 against the configured
    /// square. Measured from the pivot if there is one, and false without a player.
    /// </summary>
    protected virtual bool IsPlayerNearby() =>
        PlayerController.Instance is { Object.Position: var avatar }
        && (pivot ?? attached)!.Position.GroundWayTo(avatar).LengthSquared() < CampWorld.Config.OrderContextUIProxDistanceSqr;

    protected virtual bool IsLevelUnlocked() => BuildingController.IsUnlocked();

    protected virtual void OnUpgrade(BuildingController building) => RefreshUI();

    void Appear()
    {
        UpdatePositioning();
        RefreshUI();
        RefreshOrder(null);
    }

    void OnHighlightStateChange(OrderController owner) => HighlightContainer.Active = owner.IsHighlight;

    void OnOrderOverride(OrderController owner) => BuildOrder();

    /// <summary>
    /// Passes the changed line on, so that its row alone is singled out for the punch.
    /// </summary>
    void OnOrderUpdate(OrderController owner, Order line) => RefreshOrder(line);

    // The ticks follow the inventory while the avatar gathers beside the building.
    void OnItemAdded(string id, int amount)
    {
        // Hidden rows can wait, because Appear refreshes them all.
        if (Container!.Active) OrderComponents.ForEach(static line => line.Refresh());
    }

    /// <summary>
    /// Starts over from nothing, since an override may replace every line. Order lines and rewards
    /// share one parent but are kept in separate lists, because only the lines are refreshed later.
    /// </summary>
    void BuildOrder()
    {
        OrderComponents.ForEach(line => line.Object.DestroyNow());
        RewardItemComponents.ForEach(reward => reward.Object.DestroyNow());
        OrderComponents.Clear();
        RewardItemComponents.Clear();

        foreach (var line in BuildingController.CachedCurrentOrder.Where(line => !line.IsFilled()))
        {
            OrderComponents.Add(OrderComponentTemplate.Create<OrderComponent>(OrderComponentParent));
            OrderComponents[^1].Init(line);
        }

        // Stays between the two loops, after the order lines are created and before the rewards
        // are, as all of them are arranged by creation and this call.
        ArrowContainer.BringToFront();
        XPUpgradeContainer.BringToFront();
        foreach (var (itemId, amount) in BuildingController.CurrentBuildingUpgradeData.rewards)
        {
            RewardItemComponents.Add(ItemComponentTemplate.Create<ItemComponent>(OrderComponentParent));
            RewardItemComponents[^1].Init(itemId, amount);
        }

        ShowLevel();
    }

    /// <param name="animateOrder">The line that has just changed.</param>
    void RefreshOrder(Order? animateOrder)
    {
        foreach (var line in OrderComponents)
        {
            line.Refresh();
            // A filled row loses its object here but stays in the list until the loop ends,
            // because removing from a list during foreach throws.
            if (line.Order.IsFilled()) line.Object.Destroy();
            else if (line.Order.itemId == animateOrder?.itemId) line.PunchScale();
        }

        OrderComponents.RemoveAll(static line => line.Order.IsFilled());
        // Counted after the removal, so an order whose last line was just filled hides the row.
        OrderComponentParent.Active = IsLevelUnlocked() && OrderComponents.Count > 0;
        OrderName.Text = Texts.Get(BuildingController.OrderName);
        ShowLevel();
    }

    void ShowLevel()
    {
        OrderLevel.Text = $"{BuildingController.OrderLevel}";
        // Level 0 gets no badge.
        OrderLevelContainer.Active = BuildingController.OrderLevel > 0;
    }
}
