/*
 * Compares the box's counts with the last ones shown and rewrites the labels when either differs.
 * A larger maximum also brings up the badge with the difference.
 */
namespace Waylay.Game.Camp;

/// <summary>The counter over a storage box.</summary>
public sealed class StackBoxContextUI : ContextUI
{
    StackBox StackBox = null!;
    /// <summary>
    /// -1 means that nothing has been shown yet, so the first update fills the counter without
    /// taking the box's initial size for growth.
    /// </summary>
    int currentStack = -1, currentMax = -1;

    public required SceneObject MaxContainer { get; init; }

    /// <summary>The badge that says by how much the box has grown.</summary>
    public required SceneObject UpgradedContainer { get; init; }

    public required AutoDestroy UpgradedAutoDestroy { get; init; }
    public required Label StackCounterText { get; init; }
    public required Label UpgradedStackText { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        StackBox = attached!.Require<StackBox>();
        Object.SendToBack();
        UpgradedContainer.Active = false;
    }

    public override void UpdateContextUI()
    {
        Container!.Active = StackBox.MaxSize > 0 && !CampWorld.IsHeldStill;
        base.UpdateContextUI();
        // While hidden, the old counts are kept. Growth from 10 to 15 in that time still gives
        // "+5" once the counter is back.
        if (!Container.Active || (StackBox.CurrentStack, StackBox.MaxSize) == (currentStack, currentMax)) return;

        // Has to run before the counts below are overwritten, as it needs the old maximum.
        if (currentMax != -1 && StackBox.MaxSize > currentMax)
        {
            UpgradedStackText.Text = $"+{StackBox.MaxSize - currentMax}";
            UpgradedContainer.Active = true;
            UpgradedAutoDestroy.ResetAutoDestroy();
        }

        (currentStack, currentMax) = (StackBox.CurrentStack, StackBox.MaxSize);
        StackCounterText.Text = $"{currentStack}/{currentMax}";
        MaxContainer.Active = StackBox.IsMax();
        StackCounterText.Active = !StackBox.IsMax();
    }
}
