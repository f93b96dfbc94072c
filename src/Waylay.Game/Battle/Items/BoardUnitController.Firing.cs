/*
 * Decides when a unit attacks and launches its shots. A unit whose Data.Charges is 0 or less fires
 * on a timer in OnFrame, while one with a positive value waits for AddCharge, which a projectile
 * calls on touching it. Both ways end in Attack, which calls Shoot for each entry of shootSequence
 * and may repeat it after a short delay.
 */
namespace Waylay.Game.Battle;

// Units fire in both phases, so that the player sees where they aim; shots only hurt in combat.
public sealed partial class BoardUnitController
{
    const float DoubleShotDelay = 0.1f;
    const float MuzzleJitter = 0.25f;

    int charges, renderRotateIndex;
    float attackTimer;

    public override bool CanCharge() => IsActive && Data.Charges > 0;

    public override void AddCharge(int count)
    {
        if (!CanCharge()) return;
        charges += count;
        // Needing 3, a unit at 2 that gets 2 fires once and keeps 1; one call never sets off more
        // than one attack.
        if (charges < Data.Charges) return;
        charges -= Data.Charges;
        Attack();
    }

    public override void ResetCharges() => charges = 0;

    public bool CanAutoShoot() =>
        IsActive && Data.Charges <= 0 && BoardInputController.Instance?.GetItem() != this && !Gameplay.IsPaused;

    /// <summary>
    /// A bonus of 0.5 turns a delay of 1.5 seconds into 1.
    /// </summary>
    public float GetDamageDelay() => Data.GetDamageDelay(1) / (1 + ChoiceController.GetUnitAddedAttackSpeedMult(Data.Id));

    public float GetDamageMult()
    {
        var config = Battlefield.Config;
        var element = Battlefield.Arena.Elements.Contains(Data.Element) ? config.ElementAddedDamageMult : 1;
        return element * (1 + config.MergeDamageBoost * MergeLevel) * (1 + ChoiceController.GetUnitAddedDamageMult(Data.Id));
    }

    public float GetDoubleShotChance() => ChoiceController.GetUnitAddedDoubleShotMult(Data.Id);

    public void Attack()
    {
        foreach (var facing in shootSequence)
        {
            Shoot(facing);
            if (Rng.Fraction() < GetDoubleShotChance()) ShootAgain(facing);
        }

        if (shootSequence.Count > 0)
        {
            // Turns the art to one direction per attack, in rotation. The index stays in range
            // because shootSequence never shrinks, and the roll comes first so that the recoil
            // below uses the new Render.Up.
            Render.LocalRoll = Utils.FacingToRotationZ(shootSequence[renderRotateIndex]);
            renderRotateIndex = (renderRotateIndex + 1) % shootSequence.Count;
        }

        // The art points down, so this is a recoil.
        AnimatePush(Render.Up);
    }

    public void Shoot(Facing facing)
    {
        var muzzle = Object.Position + new Vector3(Rng.Float(-1, 1), Rng.Float(-1, 1), 0) * MuzzleJitter;
        var shot = Battlefield.Templates.GetTemplate(Data.AttackData.Projectile).Create(muzzle)
            .Require<CombatProjectileController>();
        shot.Shoot(
            Utils.FacingToVector(facing),
            Data.GenerateProjectileInstanceData(GetDamageMult(), 1, overridePierce: false),
            Object);
    }

    protected override void OnFrame()
    {
        if (!CanAutoShoot()) return;
        attackTimer -= Clock.Delta;
        if (attackTimer > 0) return;
        attackTimer = GetDamageDelay();
        Attack();
    }

    void ShootAgain(Facing facing) => Tween.After(this, DoubleShotDelay, () => Shoot(facing));
}
