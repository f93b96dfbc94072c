/*
 * Maps template ids to the functions that build avatars, workers, produce and the objective arrow.
 * Each entry holds a function and not a finished object, so listing the templates builds none of
 * them. Tossed supplies the common pickup timing, and Produce gives a pickup its body, collider
 * and looks.
 */
namespace Waylay.Game.Content;

public static class CampTemplates
{
    /// <summary>
    /// Wood, stone, wheat and berries share these two values; crystal sets its own delay and leaves
    /// the force at its default.
    /// </summary>
    const float Airtime = 0.95f, Jump = 0.72f;

    public static IEnumerable<TemplateConfig.TemplateMap> All =>
    [
        new("avatar_walker", Characters.Walker),
        new("avatar_rider", Characters.Rider),
        new("worker_lumberjack", () => Characters.Worker(CampFigures.Lumberjack())),
        new("worker_miner", () => Characters.Worker(CampFigures.Miner())),
        new("worker_farmer", () => Characters.Worker(CampFigures.Farmer())),
        new("produce_wood", () => Tossed("wood")),
        new("produce_stone", () => Tossed("stone")),
        new("produce_wheat", () => Tossed("wheat")),
        new("produce_berries", () =>
            Produce("berries", new HarvestablePileProduceController { CollectionDelay = Airtime, AnimationForceMult = Jump })),
        new("produce_crystal", () => Produce("crystal", new() { CollectionDelay = 1.3f, ForceDestroyOnCollection = true })),
        new("objective_arrow", ObjectiveTrail.Build),
    ];

    static HarvestableProduceController Tossed(string itemId) =>
        Produce(itemId, new() { CollectionDelay = Airtime, AnimationForceMult = Jump });

    /// <summary>
    /// The collider is raised by its own radius of 0.45, so the object's origin lies at the lowest
    /// point of the sphere, where it touches the ground.
    /// </summary>
    static HarvestableProduceController Produce(string itemId, HarvestableProduceController pickup) =>
        pickup.On(new SceneObject(itemId) { Layer = CampLayers.Produce }.With(
            new Body { Bounce = 0.35f, Drag = 0.6f, SpinDrag = 1 },
            new SolidSphere { Radius = 0.45f, Offset = Vector3.UnitY * 0.45f },
            CampResources.Produce(itemId)));
}
