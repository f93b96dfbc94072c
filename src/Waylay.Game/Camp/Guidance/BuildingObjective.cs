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

    protected override void OnFirstFrame() => boxes = Stage.FindAll<StackBox>();

    protected override void OnFrame()
    {
        if (Building.level >= Level)
        {
            Object.Destroy();
            return;
        }

        if (Clock.SceneTime < nextLook || TutorialObjectIndicatorController.Instance?.GetLookAtObject() != Object) return;
        nextLook = Clock.SceneTime + SecondsBetweenLooks;
        if (PlayerController.Instance is { } avatar) Object.Position = NextStep(avatar.Object.Position).Object.Position;
    }

    SceneMember NextStep(Vector3 from)
    {
        if (Building is BuildingBlockController { Harvestables: [var blocker, ..] }) return blocker;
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
}
