/*
 * Makes the camp's harvestable things in three families: Regrowing comes back after a time,
 * OneTime is destroyed once used up, and Pile holds a larger stock drawn in parts. Each has Root
 * build the scene object first, with an outer zone for harvesters, a child that blocks the way and
 * a child that holds the looks. The harvestable is then attached to the object of that outer
 * shape. The item's name serves as the id and also picks the hit sound and effects.
 */
namespace Waylay.Game.Content;

/// <summary>The kinds of things that are harvested.</summary>
public static class Sources
{
    // The crowns as drawn, seen from above. A tree is hit anywhere under its leaves, and stands in the way only at its trunk.
    const float OakCrown = 2, PineCrown = 1.8f, Trunk = 0.8f;

    /// <summary>
    /// The look is passed as a function because Tree works out the distance it needs: a reach of
    /// 2.4 and a crown of 2 give 4.4 for an oak.
    /// </summary>
    public static HarvestableController Oak() => Tree(CampResources.Oak, OakCrown, stacks: 5, seconds: 25);

    public static HarvestableController Pine() => Tree(CampResources.Pine, PineCrown, stacks: 6, seconds: 30);

    /// <summary>
    /// No drawn width is given, so the zone and the foot both take the radius of 1.1. Wheat,
    /// berries and crystal work the same way.
    /// </summary>
    public static HarvestableController Rock() => Regrowing("stone", CampResources.Rock(), radius: 1.1f, stacks: 5, seconds: 30);

    public static HarvestableController Wheat() =>
        Regrowing("wheat", CampResources.Wheat(), radius: 0.5f, stacks: 3, seconds: 30);

    public static HarvestableController Berries() =>
        Regrowing("berries", CampResources.BerryBush(), radius: 1, stacks: 4, seconds: 30);

    /// <summary>
    /// HitsToHarvest is 2 here, where the other regrowing kinds keep the default of 1.
    /// </summary>
    public static HarvestableController Crystal() =>
        Regrowing("crystal", CampResources.Crystal(), radius: 1, stacks: 4, seconds: 35, hits: 2);

    /// <summary>
    /// The id goes on the root as a UniqueID, so the caller has to give each placed thing its own.
    /// Regrowing sources and piles take none.
    /// </summary>
    public static HarvestableController Bramble(uint id) => OneTime("wood", CampResources.Bramble(), id, stacks: 5, "tree_fall");

    public static HarvestableController FallenLog(uint id) =>
        OneTime("wood", CampResources.FallenLog(), id, stacks: 3, "tree_fall");

    public static HarvestableController Boulder(uint id) =>
        OneTime("stone", CampResources.Boulder(), id, stacks: 6, "rock_break");

    public static HarvestableController LogPile() => Pile("wood", CampResources.LogPile());

    public static HarvestableController StonePile() => Pile("stone", CampResources.StonePile());

    // It makes way for the avatar only where the avatar can chop it, so that a see-through tree is never one out of reach.
    static HarvestableController Tree(Func<float, ResourceLook> look, float crown, int stacks, float seconds) =>
        Regrowing("wood", look(Characters.WalkerReach + crown), Trunk, stacks, seconds, drawn: crown);

    /// <summary>
    /// Initialisers run from top to bottom, and the call to Root is what fills shake, so
    /// PhysicsShape has to stay above objectShake. The effect's id is built from the item, for
    /// instance chips_wheat, so a new item needs an effect of that name.
    /// </summary>
    static HarvestableController Regrowing(
        string item, ResourceLook look, float radius, int stacks, float seconds, int hits = 1, float? drawn = null) =>
        new HarvestableRegenController
        {
            Id = item,
            HarvestStacks = stacks,
            HitsToHarvest = hits,
            RegenTime = seconds,
            PhysicsShape = Root(item, look, radius, out var shake, drawn),
            objectShake = shake,
            ReadyRender = look.Ready,
            DepletedRender = look.Depleted,
            OutOfCircleRender = look.Withered,
            HarvestVFX = "chips_" + item,
            HarvestSFX = HitSound(item),
            OnDepleteVFX = LastHitEffect(item),
        }.OnItsShape();

    /// <summary>
    /// Both shapes take a radius of 1.2, and no RegenTime is set since the source is destroyed at
    /// the end. The last sound comes from the caller because it differs within one item or another:
    /// wood falls, stone breaks.
    /// </summary>
    static HarvestableController OneTime(string item, ResourceLook look, uint id, int stacks, string lastSound) =>
        new HarvestableController
        {
            Id = item,
            HarvestStacks = stacks,
            SpawnProducePerHarvest = 2,
            DestroyIfDepleted = true,
            PhysicsShape = Root(item, look, radius: 1.2f, out var shake).Beside(new UniqueID(id)),
            objectShake = shake,
            ReadyRender = look.Ready,
            DepletedRender = look.Depleted,
            OutOfCircleRender = look.Withered,
            HarvestVFX = "chips_" + item,
            HarvestSFX = HitSound(item),
            OnDepleteVFX = LastHitEffect(item),
            OnDepleteSFX = lastSound,
        }.OnItsShape();

    /// <summary>
    /// The depletion effect is fixed to dust_burst, so a log pile does not give off the leaves that
    /// LastHitEffect would pick for wood.
    /// </summary>
    static HarvestableController Pile(string item, PileLook pile) => new HarvestablePileController
    {
        Id = item,
        HarvestStacks = 12,
        SpawnProducePerHarvest = 2,
        RegenTime = 120,
        SetReadyOnInit = true,
        PhysicsShape = Root(item, pile.Look, radius: 1.9f, out var shake).Beside(
            new ContextUIAttacher { ContextUIId = CampWidgets.PileLeft, Offset = Vector3.UnitY * 5, AutoAttach = false }),
        objectShake = shake,
        ReadyRender = pile.Look.Ready,
        DepletedRender = pile.Look.Depleted,
        OutOfCircleRender = pile.Look.Withered,
        PileRenders = pile.Parts,
        OutOfCircleColor = Color.Hex(0xb5a79c),
        HarvestVFX = "chips_" + item,
        HarvestSFX = HitSound(item),
        OnDepleteVFX = "dust_burst",
    }.OnItsShape();

    // What harvesters reach is as wide as the source is drawn; its foot is what runs into the avatar and the enemies. Only
    // the looks shake, so that the shapes stay put in the physics.
    static SolidShape Root(string item, ResourceLook look, float radius, out ObjectShake shake, float? drawn = null) =>
        Upright(drawn ?? radius, isZone: true).On(
            new SceneObject($"Source of {item}") { Layer = CampLayers.Harvestable }.With(
                Upright(radius, isZone: false).On(new SceneObject("Foot") { Layer = CampLayers.Environment }).Object,
                new SceneObject("Looks").With(
                    new ObjectShake { Time = 0.15f, Distance = 0.12f }.As(out shake), look.Ready, look.Depleted, look.Withered)));

    /// <summary>
    /// The height grows with the radius: an oak's zone is 4 + 2 × 2 = 8 high, and its foot, with a
    /// radius of 0.8, is 5.6.
    /// </summary>
    static SolidCapsule Upright(float radius, bool isZone) =>
        new() { Radius = radius, Height = 4 + 2 * radius, Offset = Vector3.UnitY, IsZone = isZone };

    /// <summary>
    /// Hands the shape back after attaching the other component to its object, so that it can be
    /// chained inside a PhysicsShape initialiser.
    /// </summary>
    static SolidShape Beside(this SolidShape shape, Component other)
    {
        other.On(shape.Object);
        return shape;
    }

    /// <summary>
    /// Called once the initialiser is done, because it reads the PhysicsShape set there to find the
    /// object to attach to.
    /// </summary>
    static HarvestableController OnItsShape(this HarvestableController source) => source.On(source.PhysicsShape.Object);

    /// <summary>
    /// Wheat and berries have no case of their own and fall through to the last one.
    /// </summary>
    static string HitSound(string item) => item switch { "wood" => "chop", "stone" or "crystal" => "mine", _ => "harvest" };

    /// <summary>
    /// Wood is not named here, unlike in HitSound, so it shares the leaves with wheat and berries.
    /// </summary>
    static string LastHitEffect(string item) => item is "stone" or "crystal" ? "dust_burst" : "leaves_burst";
}
