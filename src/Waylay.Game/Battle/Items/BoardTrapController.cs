namespace Waylay.Game.Battle;

/// <summary>Lies on the road without blocking it, for a number of rounds.</summary>
public class BoardTrapController : BoardItemController
{
    public const int WholeRaid = -1;

    const float Reach = 0.1f;

    readonly List<ShapeHit> hits = [];
    float leftoverTickTime;

    public int ActiveRounds { get; set; } = WholeRaid;
    public int DestroyAtRound { get; private set; } = WholeRaid;

    public override bool BlocksPath() => false;

    protected override void OnFirstFrame() =>
        DestroyAtRound = ActiveRounds == WholeRaid ? WholeRaid : Battlefield.Rounds.CurrentRound + ActiveRounds;

    protected override void OnFrame()
    {
        if (DestroyAtRound != Battlefield.Rounds.CurrentRound) return;

        // A trap that is still in flight is not over its own cell.
        Tween.CancelAll(this, complete: true);
        Battlefield.Board.LiftItem(Battlefield.Board.BoardConfig.ToBoard(Object.Position));
        Object.Destroy();
    }

    /// <summary>Counts down to the next tick, and then catches each wagon over the trap.</summary>
    protected void Tick(float tickTime)
    {
        if (Gameplay.IsPaused) return;
        leftoverTickTime -= Clock.Delta;
        if (leftoverTickTime > 0) return;
        leftoverTickTime = tickTime;
        foreach (var hit in FlatShapes.InCircle(Object.Position.XY(), Reach, hits))
        {
            if (hit.Object.Get<CombatWagonControllerStandard>() is { } wagon) Catch(wagon);
        }
    }

    protected virtual void Catch(CombatWagonControllerStandard wagon) { }
}
