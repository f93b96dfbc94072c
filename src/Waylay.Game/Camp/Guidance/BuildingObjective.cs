namespace Waylay.Game.Camp;

/// <summary>
/// An objective that is met when a building reaches a level. Until then it stands where the next step is: at a source of
/// whatever the order still lacks, and at the delivery zone once the player has it all.
/// </summary>
public sealed class BuildingObjective : Component
{
    // A box with this many is worth the detour.
    const int WorthFetching = 10;
    const float SecondsBetweenLooks = 0.25f;

    List<StackBox> boxes = [];
    float nextLook;

    public required BuildingController Building { get; init; }
    public required int Level { get; init; }

    /// <summary>Where the objective stands now; none before its first look.</summary>
    public SceneMember? Step { get; private set; }

    protected override void OnFirstFrame() => boxes = Stage.FindAll<StackBox>();

    protected override void OnFrame()
    {
        if (Building.level >= Level)
        {
            Object.Destroy();
            return;
        }

        if (TutorialObjectIndicatorController.Instance?.GetLookAtObject() != Object) return;

        // A source used up a moment ago is left at once, so that the arrow never rests on a stump.
        if (Clock.SceneTime < nextLook && CanStillBeActedOn(Step)) return;
        nextLook = Clock.SceneTime + SecondsBetweenLooks;
        if (PlayerController.Instance is not { } avatar) return;
        Step = NextStep(avatar.Object.Position);
        Object.Position = Step.Object.Position;
    }

    static bool CanStillBeActedOn(SceneMember? step) => step switch
    {
        HarvestableController source => source.Exists() && source.CanHarvest(),
        StackBox box => box.Exists() && box.CurrentStack > 0,
        _ => step.Exists(),
    };

    SceneMember NextStep(Vector3 from)
    {
        if (Building is BuildingBlockController { Harvestables: var blockers } && blockers.Count > 0)
        {
            return Nearest(blockers.Where(static blocker => blocker.CanHarvest()), from) ?? blockers[0];
        }

        foreach (var line in Building.CachedCurrentOrder)
        {
            var lacking = line.targetAmount - line.currentAmount - RewardsInFlight.AmountOf(line.itemId);
            if (!InventoryController.Instance.HasAmount(line.itemId, lacking) && SourceOf(line.itemId, from) is { } source)
            {
                return source;
            }
        }

        return (SceneMember?)Building.OrderBox ?? Building;
    }

    SceneMember? SourceOf(string itemId, Vector3 from)
    {
        foreach (var box in boxes)
        {
            if (box.CollectedHarvestProduces.GetValueOrDefault(itemId) >= WorthFetching) return box;
        }

        return HarvestableController.GetClosestHarvestable(from, itemId, inCircle: true);
    }

    static HarvestableController? Nearest(IEnumerable<HarvestableController> sources, Vector3 from) =>
        sources.MinBy(source => Vector3.DistanceSquared(from, source.Object.Position));
}
