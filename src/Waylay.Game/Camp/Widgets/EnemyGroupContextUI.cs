/*
 * Shows the unlock level over an enemy group while the group is locked and the camp is not held
 * still.
 */
namespace Waylay.Game.Camp;

/// <summary>Tells from which camp level a locked enemy camp can be fought.</summary>
public sealed class EnemyGroupContextUI : ContextUI
{
    EnemyGroupController group = null!;

    public required Label UnlockLevel { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        group = attached!.Require<EnemyGroupController>();
        // Levels count from zero in the data and from one on screen, so 4 reads as "5".
        UnlockLevel.Text = $"{group.UnlockAtLevel + 1}";
    }

    public override void UpdateContextUI()
    {
        Container!.Active = group.IsLocked && !CampWorld.IsHeldStill;
        base.UpdateContextUI();
    }
}
