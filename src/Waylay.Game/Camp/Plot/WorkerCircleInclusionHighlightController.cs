/*
 * Uses the disc's arrival to turn a frightened worker into a building's worker. The base class
 * decides when; OnIncluded here replaces the tutorial pointer with the assignment, and the
 * highlight calls are passed on to the NPCWorkerController on the same object.
 */
namespace Waylay.Game.Camp;

/// <summary>A stray worker, who cowers in the withered land until the disc reaches them and then joins a building.</summary>
public sealed class WorkerCircleInclusionHighlightController : CircleInclusionHighlightController
{
    [TemplateId] public required string WorkerId { get; init; }
    public required BuildingHarvestController AssignToBuilding { get; init; }

    public NPCWorkerController NPCWorkerController => Require<NPCWorkerController>();

    public override void HighLightStart() => NPCWorkerController.HighLightStart();

    public override void Highlight() => NPCWorkerController.Highlight();

    public override void HighlightCompleted() => NPCWorkerController.HighlightCompleted();

    protected override void OnFirstFrame()
    {
        // The disc can arrive during OnCreated; wasInclude is then already true and the worker
        // stays calm.
        if (!wasInclude) NPCWorkerController.SetScared(true);
    }

    protected override void OnIncluded()
    {
        NPCWorkerController.SetScared(false);
        AssignToBuilding.ForceAssignOutsideWorker(
            BuildingsSlotController.Instance.CreateWorkerInstance(WorkerId), NPCWorkerController);
    }
}
