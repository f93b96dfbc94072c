/*
 * Shows on a slider how much of a harvestable pile is left, and hides while the camp is held
 * still. The slider is set even then, so it is right when it returns.
 */
namespace Waylay.Game.Camp;

/// <summary>How much of a pile is left.</summary>
public sealed class PileHarvestableContextUI : ContextUI
{
    HarvestablePileController harvestablePileController = null!;

    public required Slider Slider { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        harvestablePileController = attached!.Require<HarvestablePileController>();
    }

    public override void UpdateContextUI()
    {
        Container!.Active = !CampWorld.IsHeldStill;
        base.UpdateContextUI();
        Slider.Value = harvestablePileController.GetStackPerc();
    }
}
