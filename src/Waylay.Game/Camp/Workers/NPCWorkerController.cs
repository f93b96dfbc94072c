/*
 * Runs a worker as a state machine that takes one step a frame: Idle, GotoHarvest, Harvest,
 * GotoDropHarvest and back to Idle. Init must come first, since without a building the worker just
 * stands still. The step from Harvest to GotoDropHarvest is not made in OnFrame but in
 * OnStackAdded, when enough produce has reached the worker. From LookForWork until
 * ReleaseResource, the resource is marked as this worker's target.
 */
namespace Waylay.Game.Camp;

/// <summary>A worker: walks to the nearest free resource, gathers a load, carries it to the building's box, and again.</summary>
public sealed class NPCWorkerController : HighlightableObject
{
    const string ScaredFlag = "Scared";

    // In squared harvest radii.
    const float ResourceReach = 3;
    const float BoxReach = 2;

    HarvestableController? harvestable;
    /// <summary>
    /// Two counts of one load: currentHarvestCarry rises with each successful TryHarvest,
    /// realCarryAmount with the produce that has arrived. The first stops the gathering, the second
    /// starts the way to the box.
    /// </summary>
    int maxHarvestCarry, currentHarvestCarry, realCarryAmount, index;

    public enum State
    {
        Idle,
        GotoHarvest,
        Harvest,
        GotoDropHarvest,
    }

    public string SelectAnimationTrigger { get; init; } = "Select";
    public State CurrentState { get; private set; }
    public BuildingHarvestController? BuildingHarvestController { get; private set; }
    public WorkerInstance? WorkerInstance { get; private set; }
    public NPCController NPCController => field ??= Require<NPCController>();

    HarvesterController harvester => field ??= Require<HarvesterController>();
    /// <summary>
    /// Asked again on the way and during the work, because the resource may vanish or run out after
    /// it was chosen.
    /// </summary>
    bool HasResource => harvestable.Exists() && harvestable.CanHarvest();

    /// <param name="index">The place in the line at the idle post.</param>
    public void Init(BuildingHarvestController building, WorkerInstance workerInstance, int index)
    {
        // A worker is bound once; later calls change nothing.
        if (WorkerInstance is not null) return;
        (BuildingHarvestController, WorkerInstance, this.index) = (building, workerInstance, index);
        var workerData = DataLoader.Instance.GetWorkerData(workerInstance.id)
            ?? throw new InvalidOperationException($"There is no kind of worker '{workerInstance.id}'.");
        NPCController.MovementSpeed = workerData.movementSpeed;
        maxHarvestCarry = workerData.harvestCarry;
        harvester.HarvestSpeed = workerData.harvestSpeed;
        BuildingsSlotController.Instance.RegisterInstantiatedWorker(this);
    }

    /// <summary>
    /// Workers line up along the post's forward direction, one harvest radius apart: index 2 with a
    /// radius of 1.5 stands 3 away. Without a post the goal is the worker's own position, so he
    /// stays put.
    /// </summary>
    public Vector3 GetIdlePosition() => BuildingHarvestController?.StackBox?.WorkerIdlePivot is { } post
        ? post.Position + post.Forward * harvester.HarvestRadius * index
        : Object.Position;

    public void SetState(State state)
    {
        // Stops the walk even when the state stays the same; what follows is for a real change.
        NPCController.Stop(resetCurrent: true);
        if (state == CurrentState) return;
        CurrentState = state;
        NPCController.Animator?.Object.Active = true;
        // Whatever sends a worker back to Idle thereby frees his resource for others.
        if (state == State.Idle) ReleaseResource();
    }

    public void SetScared(bool scared) => NPCController.Animator?.SetFlag(ScaredFlag, scared);

    /// <summary>
    /// Called by the harvester as produce arrives. With a maximum of 5, arrivals of 3 and then 2
    /// send the worker to the box on the second.
    /// </summary>
    public void OnStackAdded(string produceId, int amount)
    {
        realCarryAmount += amount;
        if (realCarryAmount < maxHarvestCarry) return;
        // Needed here because SetState releases the resource on a change to Idle, not on this one.
        ReleaseResource();
        SetState(State.GotoDropHarvest);
    }

    public override void Highlight()
    {
        base.Highlight();
        SetScared(false);
        // Out of view, the worker is calmed but goes on with his work, with no greeting.
        if (!Utils.IsVisible(Object.Position)) return;
        NPCController.Stop(resetCurrent: true);
        NPCController.SetAnimationTrigger(SelectAnimationTrigger);
        CampWorld.Sound(GameConfig.HelloSFX);
    }

    protected override void OnCreated() => harvester.onStackAdded.Add(OnStackAdded);

    protected override void OnRemoved()
    {
        // Otherwise the resource would stay marked as the target of a worker who is gone.
        ReleaseResource();
        BuildingsSlotController.Instance.UnregisterInstantiatedWorker(this);
    }

    protected override void OnFrame()
    {
        // A pause keeps state and load, so the worker carries on where he stopped. A building
        // without a box pauses him too.
        if (BuildingHarvestController is not { IsGone: false, isAnimating: false, StackBox: { } box } building
            || CampWorld.IsHeldStill)
        {
            NPCController.Stop(resetCurrent: true);
            return;
        }

        switch (CurrentState)
        {
            case State.Idle: LookForWork(building, box); break;
            case State.GotoHarvest: WalkToResource(); break;
            case State.Harvest: Gather(); break;
            case State.GotoDropHarvest: CarryTo(box); break;
        }
    }

    void LookForWork(BuildingHarvestController building, StackBox box)
    {
        var wanted = building.CurrentBuildingUpgradeData.harvestId;
        // With a full box no resource is sought, and the worker waits at his post until there is
        // room.
        harvestable = box.IsMax() ? null : HarvestableController.GetClosestHarvestable(Object.Position, wanted, inCircle: true);
        if (harvestable is null)
        {
            // The reach grows with the step so that the worker doesn't swing about the goal. It is
            // a squared distance: 0.02 seconds at speed 4 gives 0.16, or 0.4 away.
            WalkTo(GetIdlePosition(), Clock.Delta * NPCController.MovementSpeed * 2);
            return;
        }

        harvestable.IsWorkerTarget = true;
        SetState(State.GotoHarvest);
    }

    void WalkToResource()
    {
        if (!HasResource) SetState(State.Idle);
        else if (WalkTo(harvestable!.Object.Position, Reach(ResourceReach))) SetState(State.Harvest);
    }

    void Gather()
    {
        // The produce that is still in the air completes the load.
        if (currentHarvestCarry >= maxHarvestCarry) return;
        // A resource that runs out early sends the worker to look for another. The counts are
        // kept, so the load goes on from there.
        if (!HasResource) SetState(State.Idle);
        else if (harvester.TryHarvest(harvestable!.Object.Position)) currentHarvestCarry++;
    }

    void CarryTo(StackBox box)
    {
        if (!WalkTo(box.Object.Position, Reach(BoxReach))) return;
        // Both counts restart together; if one stayed full, the next load would stop early.
        currentHarvestCarry = realCarryAmount = 0;
        harvester.DropHarvestsToBox(box);
        SetState(State.Idle);
    }

    /// <summary>
    /// WalkTo compares squared lengths, so the radius is squared as well. A radius of 2 with a
    /// factor of 3 gives 12, a distance of about 3.5.
    /// </summary>
    float Reach(float squaredRadii) => squaredRadii * harvester.HarvestRadius * harvester.HarvestRadius;

    /// <summary>Aims anew each frame, so that a worker who has been moved still gets there.</summary>
    /// <returns>Whether the worker has arrived.</returns>
    bool WalkTo(Vector3 goal, float squaredReach)
    {
        var way = Object.Position.GroundWayTo(goal);
        var arrived = way.LengthSquared() < squaredReach;
        if (arrived) NPCController.Stop(resetCurrent: true);
        else NPCController.SetMovementDir(way, instantVel: false);
        return arrived;
    }

    void ReleaseResource()
    {
        harvestable?.IsWorkerTarget = false;
        harvestable = null;
    }
}
