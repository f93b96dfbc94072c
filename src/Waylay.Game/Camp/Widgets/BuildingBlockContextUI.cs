/*
 * Shows the number of obstacles left on a blocked plot and whether its order can be served.
 * UpdateContextUI applies the state to the widgets, while IsActive, reached through ShowContainer,
 * works out OrderActive. That flag also steers the indicator used out of view.
 */
namespace Waylay.Game.Camp;

/// <summary>The sign of a blocked plot: how much is left to clear, then that an order waits.</summary>
public sealed class BuildingBlockContextUI : OutOfViewContextUI
{
    BuildingBlockController BuildingBlockController = null!;
    bool ClearAreaActive, OrderActive;
    /// <summary>
    /// Starts at a value no real count has, so the first update writes the label even when nothing
    /// is left.
    /// </summary>
    int Count = -1;

    public required SceneObject ClearAreaNotif { get; init; }
    public required SceneObject OrderAreaNotif { get; init; }
    public required Label Counter { get; init; }
    public required SceneObject ClearAreaContainer { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        BuildingBlockController = attached!.Require<BuildingBlockController>();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        ClearAreaActive = Count > 0 && BuildingBlockController.AreAllHarvestableInCircle();
        ClearAreaContainer.Active = ClearAreaNotif.Active = ClearAreaActive;
        OrderAreaNotif.Active = OrderActive;
        if (BuildingBlockController.GetHarvestablesCount() is var left && left != Count) Counter.Text = $"{Count = left}";
    }

    /// <summary>
    /// More than a query: it refreshes OrderActive, which the other methods read.
    /// </summary>
    public bool IsActive()
    {
        var building = BuildingBlockController;
        OrderActive = !building.IsHidden() && !building.IsOrderFull() && building.IsUnlocked();
        return ClearAreaActive || OrderActive;
    }

    /// <summary>
    /// IsActive is last, so OrderActive keeps its old value while the base hides the sign or the
    /// disc is animating.
    /// </summary>
    public override bool ShowContainer() => base.ShowContainer() && !CircleLandController.IsCircleAnimating() && IsActive();

    public override void UpdateOutOfViewIndicator(bool showContainer, bool fadeOutCanvas, float magnitude) =>
        base.UpdateOutOfViewIndicator(showContainer, OrderActive, magnitude);
}
