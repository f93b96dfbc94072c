namespace Waylay.Game.Camp;

/// <summary>
/// An objective that is met when a building reaches a level. Until then it stands where the next step is: at a source of
/// whatever the order still lacks, at the delivery zone while the player has something it wants, and otherwise where the
/// first of what is lacking grows back.
/// </summary>
public sealed class BuildingObjective : Component
{
    // A box with this many is worth the detour.
    const int WorthFetching = 10;
    const float SecondsBetweenLooks = 0.25f;

    List<StackBox> boxes = [];
    float nextLook;

    // The step is where something lacking grows back, and nothing else can be done meanwhile.
    bool waitsForRegrowth;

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
        if (Clock.SceneTime < nextLook && CanStillBeActedOn()) return;
        nextLook = Clock.SceneTime + SecondsBetweenLooks;
        if (PlayerController.Instance is not { } avatar) return;
        Step = NextStep(avatar.Object.Position);
        Object.Position = Step.Object.Position;
    }

    bool CanStillBeActedOn() => Step switch
    {
        HarvestableController source => source.Exists() && (waitsForRegrowth || source.CanHarvest()),
        StackBox box => box.Exists() && box.CurrentStack > 0,
        var other => other.Exists(),
    };

    SceneMember NextStep(Vector3 from)
    {
        if (Building is BuildingBlockController { Harvestables: var blockers } && blockers.Count > 0)
        {
            return Nearest(blockers.Where(static blocker => blocker.CanHarvest()), from) ?? blockers[0];
        }

        waitsForRegrowth = false;
        var lacking = LackingItems().ToList();
        foreach (var itemId in lacking)
        {
            if (SourceOf(itemId, from) is { } source) return source;
        }

        // Rather than a pad where nothing that is carried is wanted, the place where the first of what is lacking grows back.
        if (lacking.Count > 0 && !Building.isUpgradeOngoing && !CarriesAnythingWanted())
        {
            foreach (var itemId in lacking)
            {
                if (FirstToGrowBack(itemId) is not { } source) continue;
                waitsForRegrowth = true;
                return source;
            }
        }

        return (SceneMember?)Building.OrderBox ?? Building;
    }

    // What the order still needs beyond what is carried and on its way.
    IEnumerable<string> LackingItems() =>
        from line in Building.CachedCurrentOrder
        let lacking = line.targetAmount - line.currentAmount - RewardsInFlight.AmountOf(line.itemId)
        where !InventoryController.Instance.HasAmount(line.itemId, lacking)
        select line.itemId;

    bool CarriesAnythingWanted() => Building.CachedCurrentOrder.Any(static line =>
        !line.IsFilled() && InventoryController.Instance.GetAmount(line.itemId) + RewardsInFlight.AmountOf(line.itemId) > 0);

    static HarvestableRegenController? FirstToGrowBack(string itemId) =>
        HarvestableRegistry.Current.ByItem(healed: true).GetValueOrDefault(itemId)?.OfType<HarvestableRegenController>()
            .Where(static source => source.Object.IsActiveInScene && !source.CanHarvest() && source.IsInsideCircle)
            .MinBy(static source => source.RegenTime - source.currentTimer);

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
