/*
 * Steers a flying piece to the carrier's stack pivot, with a reach that grows with the heap.
 */
namespace Waylay.Game.Camp;

/// <summary>A piece that flies onto the heap that its harvester carries.</summary>
public sealed class HarvestablePileProduceController : HarvestableProduceController
{
    const float LeastReach = 0.1f;
    const float ReachPerPiece = 0.05f;
    const float MostReach = 10;

    public float MoveDistanceYOffset { get; init; } = -0.4f;

    /// <summary>
    /// Compared with a squared distance: at offset -0.4 and 20 pieces it is 1.5, a reach of about
    /// 1.22 units.
    /// </summary>
    protected override float MinCollectionDistance() => MathF.Min(
        MostReach, MathF.Abs(MoveDistanceYOffset) + LeastReach + ReachPerPiece * harvesterController!.GetStackedObjectCount());

    protected override Vector3 GetMoveDistance() =>
        harvesterController!.GetStackPivot().Position + Vector3.UnitY * MoveDistanceYOffset - rg.Position;
}
