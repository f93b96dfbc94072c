/*
 * Runs the base class's countdown each frame, which calls Catch for wagons over the trap when
 * TickTime runs out; Catch deals a share of maximum health and may add damage over time.
 */
namespace Waylay.Game.Battle;

/// <summary>Hurts every wagon that passes by a share of its health.</summary>
public sealed class BoardDamageTrapController : BoardTrapController
{
    public required float DamagePerc { get; init; }
    public required float TickTime { get; init; }
    public float DoTPercentagePerSecond { get; init; }
    public float DoTDuration { get; init; }
    [EffectId] public string DoTVFX { get; init; } = "";

    protected override void OnFrame()
    {
        base.OnFrame();
        Tick(TickTime);
    }

    protected override void Catch(CombatWagonControllerStandard wagon)
    {
        if (wagon.HPController is not { } health || health.IsDead()) return;
        health.Hit(ShareOf(health, DamagePerc), Object);
        if (DoTPercentagePerSecond <= 0 || DoTDuration <= 0) return;
        wagon.AddDoTEffector(Object, ShareOf(health, DoTPercentagePerSecond), DoTDuration);
        wagon.AddVFX(DoTVFX, DoTDuration);
    }

    /// <summary>
    /// The cast drops the fraction, so 0.01 of 50 health would be 0; the floor of 1 keeps it a hit.
    /// </summary>
    static int ShareOf(HPController health, float share) => Math.Max(1, (int)(share * health.GetCurrentMaxHP()));
}
