/*
 * Settles what a shot does to the things it touches, and plays its sounds and effects. CheckLine
 * along the path and CheckCircle at a burst gather hits into one shared list, and CheckHit deals
 * with each object found: things with health take burn, slow and damage, units take charge, and
 * other active items only block. The pierce flags in data decide whether the shot goes on
 * afterwards.
 */
namespace Waylay.Game.Battle;

public partial class CombatProjectileController
{
    /// <summary>Launch sounds that may start within <see cref="SoundCooldown"/> seconds, for all shots together.</summary>
    const int MaxProjectileSounds = 20;

    const float SoundCooldown = 1;

    SceneObject source = null!;

    [SoundId] public string SFX { get; init; } = "";
    [EffectId] public string VFX { get; init; } = "";
    [SoundId] public string HitSFX { get; init; } = "";

    /// <summary>Clings to a wagon that the shot burns or slows.</summary>
    [EffectId] public string DoTVFX { get; init; } = "";

    /// <summary>What the shot has already dealt with.</summary>
    protected List<SceneObject> ignored { get; } = [];

    protected void CheckLine(Vector3 from, Vector3 to)
    {
        // The list belongs to all shots, so nothing called from CheckHit may run another check
        // while the loop is reading it. A charged unit may fire from there, since Shoot itself
        // tests nothing.
        if (!Gameplay.IsPaused) CheckHits(FlatShapes.AlongLine(from.XY(), to.XY(), PerRun<Shared>.Value.Hits));
    }

    protected void CheckCircle(Vector3 position, float radius)
    {
        if (!Gameplay.IsPaused) CheckHits(FlatShapes.InCircle(position.XY(), radius, PerRun<Shared>.Value.Hits));
    }

    protected override void OnRemoved()
    {
        // A scene being unloaded gets no new effects, and a shot that was never fired has no data
        // to size them by.
        if (!Object.Scene!.IsLoaded || data is null) return;
        if (VFX != "") StaticScriptable<VFXConfig>.Required.Spawn(VFX, Object.Position).Scaled(data.Area > 0 ? data.Area : 1);
        if (Battlefield.IsCombatPhase) AudioController.Instance?.Play2DAudioClip(HitSFX, rangePitch: true);
    }

    // A stopped shot goes at the end of the frame, so it still acts on everything that this test found.
    void CheckHits(List<ShapeHit> hits)
    {
        foreach (var hit in hits) CheckHit(hit.Object);
    }

    void CheckHit(SceneObject target)
    {
        // A target off the board is not remembered, so it can still be hit once it has entered.
        if (ignored.Contains(target) || !Battlefield.Board.BoardConfig.Contains(target.Position)) return;
        ignored.Add(target);
        if (target.Get<HPController>() is { } health)
        {
            // Burn and slow come before damage: both skip a dead wagon, so after a killing hit
            // they would not be applied.
            ApplyDoTToCaravan(health);
            TryApplySpeedEffectorToCaravan(health);
            DealDamage(health);
        }
        else if (target.Get<BoardItemController>() is { IsActive: true } item)
        {
            if (item is BoardUnitController unit) ChargeUnit(unit);
            else HitBlocker();
        }
    }

    void ApplyDoTToCaravan(HPController hp)
    {
        // The source can be destroyed while its shot is in flight, as when units merge; the burn
        // is then dropped.
        if (!source.Exists() || data is not { DoTPerSecond: > 0, DoTDuration: > 0 } || LiveWagon(hp) is not { } wagon) return;
        wagon.AddDoTEffector(source, data.DoTPerSecond, data.DoTDuration);
        wagon.AddVFX(DoTVFX, data.DoTDuration);
    }

    void TryApplySpeedEffectorToCaravan(HPController hp)
    {
        if (data is not { SpeedEffectorId: not "", SpeedEffectorMult: not 0, SpeedEffectorDuration: > 0 }) return;
        if (LiveWagon(hp) is not { } wagon) return;
        Battlefield.Caravan.AddSpeedEffector(data.SpeedEffectorId, data.SpeedEffectorMult, data.SpeedEffectorDuration);
        wagon.AddVFX(DoTVFX, data.SpeedEffectorDuration);
    }

    void DealDamage(HPController hp)
    {
        if (!Battlefield.IsCombatPhase) return;
        hp.Hit(data.Damage, source);
        if (!data.PierceEnemy) Object.Destroy();
    }

    void ChargeUnit(BoardUnitController unit)
    {
        if (unit.CanCharge())
        {
            unit.AnimatePush(Object.Up);
            unit.AddCharge(data.Charge);
        }

        if (!data.PierceAlly) Object.Destroy();
    }

    void HitBlocker()
    {
        if (!data.PierceEnemy) Object.Destroy();
    }

    void TryPlayProjectileSFX()
    {
        if (!Battlefield.IsCombatPhase) return;
        // Launch times are queued oldest first. After 20 launches at 3.0 seconds, one at 3.5 is
        // silent, and from 4.0 there is room again.
        var recent = PerRun<Shared>.Value.projectileSoundTimestamps;
        while (recent.TryPeek(out var time) && Clock.Time - time >= SoundCooldown) recent.Dequeue();
        if (recent.Count >= MaxProjectileSounds) return;
        recent.Enqueue(Clock.Time);
        AudioController.Instance?.Play2DAudioClip(SFX, rangePitch: true);
    }

    static CombatWagonControllerStandard? LiveWagon(HPController hp) =>
        hp.IsDead() ? null : hp.Get<CombatWagonControllerStandard>();

    sealed class Shared
    {
        public readonly Queue<float> projectileSoundTimestamps = [];
        public readonly List<ShapeHit> Hits = [];
    }
}
