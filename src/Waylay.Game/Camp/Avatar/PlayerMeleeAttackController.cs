/*
 * Damages each valid target inside the radius with one blow, on the pause, search and target test
 * of the base class. With nothing in range no pause is started, so the first body to come near is
 * handled at once.
 */
namespace Waylay.Game.Camp;

/// <summary>Strikes every enemy around the avatar.</summary>
public sealed class PlayerMeleeAttackController : PlayerAttackController
{
    public required int MeleeAttackDamage { get; init; }
    public required float MeleeAttackRadius { get; init; }

    /// <summary>Blows a second.</summary>
    public required float MeleeAttackSpeed { get; init; }

    [EffectId] public string AttackVFX { get; init; } = "";
    [SoundId] public string AttackSFX { get; init; } = "";

    /// <summary>The effect of a blow is shown above it.</summary>
    public SceneObject? Pivot { get; init; }

    protected override void OnFrame()
    {
        // IsRested also counts the pause down, so the pause stands still while the avatar is dead
        // or under a panel.
        if (HPController.IsDead() || CampWorld.IsUnderPanel || !IsRested()) return;
        var found = EnemiesWithin(MeleeAttackRadius);
        if (found.Count == 0) return;

        var struck = false;
        foreach (var hit in found)
        {
            if (TargetOf(hit) is not { } target) continue;
            target.Hit(MeleeAttackDamage, Object);
            Announce(target);
            struck = true;
        }

        // Also runs when no body found was a valid target. At 2 blows a second the pause is 0.5 s.
        Rest(MeleeAttackSpeed);
        if (!struck || !Utils.IsVisible(Object.Position)) return;
        CampWorld.EffectAround(AttackVFX, Object, Pivot ?? Object, MeleeAttackRadius);
        CampWorld.Sound(AttackSFX);
        NPCController?.SetAnimationTrigger(AnimationTrigger);
    }
}
