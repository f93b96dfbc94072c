namespace Waylay.Game.Battle;

/// <summary>Slows the whole caravan, once a round for each wagon that passes.</summary>
public sealed class BoardSlowTrapController : BoardTrapController
{
    public const string EffectorId = "slow_trap";
    [EffectId] public const string TarEffect = "tar_dot";

    const int TicksOfTar = 3;

    readonly List<CombatWagonControllerStandard> ignore = [];
    CombatCaravanController? caravan;

    /// <summary>The factor on the caravan's speed.</summary>
    public required float SlowPerc { get; init; }

    /// <summary>Seconds between two looks for wagons, and the length of each slow.</summary>
    public required float TickTime { get; init; }

    public void ResetIgnoreList() => ignore.Clear();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        caravan = Battlefield.Caravan;
        caravan.OnCompletelyDestroyed.Listen(this, ResetIgnoreList);
        caravan.OnReachedEnd.Listen(this, ResetIgnoreList);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Tick(TickTime);
    }

    protected override void Catch(CombatWagonControllerStandard wagon)
    {
        if (ignore.Contains(wagon)) return;
        Battlefield.Caravan.AddSpeedEffector(EffectorId, SlowPerc, TickTime);
        wagon.AddVFX(TarEffect, TicksOfTar * TickTime);
        ignore.Add(wagon);
    }
}
