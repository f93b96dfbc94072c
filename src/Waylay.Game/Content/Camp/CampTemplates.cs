namespace Waylay.Game.Content;

public static class CampTemplates
{
    public static IEnumerable<TemplateConfig.TemplateMap> All =>
    [
        new("avatar_walker", Characters.Walker),
        new("avatar_rider", Characters.Rider),
        new("worker_lumberjack", () => Characters.Worker(CampFigures.Lumberjack())),
        new("worker_miner", () => Characters.Worker(CampFigures.Miner())),
        new("worker_farmer", () => Characters.Worker(CampFigures.Farmer())),
        new("produce_wood", () => Produce("wood", new() { CollectionDelay = Airtime, AnimationForceMult = Jump })),
        new("produce_stone", () => Produce("stone", new() { CollectionDelay = Airtime, AnimationForceMult = Jump })),
        new("produce_wheat", () => Produce("wheat", new() { CollectionDelay = Airtime, AnimationForceMult = Jump })),
        new("produce_berries", () =>
            Produce("berries", new HarvestablePileProduceController { CollectionDelay = Airtime, AnimationForceMult = Jump })),
        new("produce_crystal", () => Produce("crystal", new() { CollectionDelay = 1.3f, ForceDestroyOnCollection = true })),
        new("objective_arrow", ObjectiveTrail.Build),
    ];

    const float Airtime = 0.95f;
    const float Jump = 0.72f;

    static HarvestableProduceController Produce(string itemId, HarvestableProduceController pickup) =>
        pickup.On(new SceneObject(itemId) { Layer = CampLayers.Produce }.With(
            new Body { Bounce = 0.35f, Drag = 0.6f, SpinDrag = 1 },
            new SolidSphere { Radius = 0.45f, Offset = Vector3.UnitY * 0.45f },
            CampResources.Produce(itemId)));
}
