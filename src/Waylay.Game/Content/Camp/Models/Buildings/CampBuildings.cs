/*
 * Assembles what each building shows at each level, as arrays whose index is the level. Site joins
 * a static mesh from the model classes with the moving parts from Fixtures, on a common yard. Each
 * call makes new scene objects, while the meshes behind them are shared. Fixture positions are
 * tied to the mesh they sit on, so a change to a model's chimney, roof or axle has to be repeated
 * here.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>Each building's looks by level; the first is its plot or ruin.</summary>
public static class CampBuildings
{
    /// <summary>
    /// The sand is 0.4 smaller than the clay, which leaves a rim of 0.2 all round, and lies 0.01
    /// higher so that the two don't flicker.
    /// </summary>
    static readonly Mesh Yard = new MeshBuilder()
        .Rounded(Clay, new(7.7f, 6.7f), corner: 1.5f, y: 0.02f)
        .Rounded(Sand, new(7.3f, 6.3f), corner: 1.3f, y: 0.03f)
        .Build();

    public static SceneObject[] Hall() =>
    [
        Site(HallModels.ColdPit),
        Site(HallModels.Tent, Fixtures.Fire(HallModels.Hearth)),
        Site(HallModels.Pavilion, Fixtures.Fire(HallModels.Hearth), Fixtures.Flag(Gold, new(-0.8f, 5.3f, 0.6f))),
        Site(HallModels.Cabin, Fixtures.Fire(HallModels.Hearth, 0.85f), Fixtures.Smoke(new(0.6f, 5.6f, 1.6f))),
        Site(HallModels.Lodge, Fixtures.Smoke(new(2.3f, 6.2f, 1.5f)), Fixtures.Flag(Gold, new(-1.1f, 7.2f, -1.2f))),
        Site(HallModels.GreatHall, Fixtures.Flag(Red, new(0, 9.2f, 1.2f)),
            Fixtures.Flag(Gold, new(-2.7f, 6.8f, -1.4f)), Fixtures.Flag(Gold, new(2.7f, 6.8f, -1.4f))),
    ];

    public static SceneObject[] Sawmill() =>
    [
        Site(SawmillModels.Plot),
        Site(SawmillModels.Sawpit, Saw()),
        Site(SawmillModels.Shed, Saw()),
        Site(SawmillModels.Workshop, Saw(), Fixtures.Smoke(new(-2.2f, 6, 1.8f))),
        Site(SawmillModels.Mill, Saw(), Fixtures.Wheel(SawmillModels.DriveWheel, new(2.2f, 2.3f, -0.7f), -40),
            Fixtures.Flag(Gold, new(-1.3f, 7.5f, -0.3f))),
    ];

    public static SceneObject[] Quarry() =>
    [
        Site(QuarryModels.Plot),
        Site(QuarryModels.Dig),
        Site(QuarryModels.Adit),
        Site(QuarryModels.Hoist),
        Site(QuarryModels.Works, Fixtures.Smoke(new(2.6f, 7.1f, 0.9f)), Fixtures.Flag(Gold, new(-1.3f, 5.6f, 1.6f))),
    ];

    /// <summary>
    /// The tilt of 14 degrees is on a separate parent, so the sails spin about the leaning axle. It
    /// stands at (-0.7, 6.3, -1.1), where the pole in FarmModels.Windmill ends.
    /// </summary>
    public static SceneObject[] Farm() =>
    [
        Site(FarmModels.Plot),
        Site(FarmModels.Croft),
        Site(FarmModels.Barn),
        Site(FarmModels.Windmill, new SceneObject("Axle").Placed(-0.7f, 6.3f, -1.1f).Turned(x: 14).With(
            Fixtures.Wheel(FarmModels.Sails, default, -35))),
    ];

    public static SceneObject[] Watchtower() =>
    [
        Site(TowerModels.Plot),
        Site(TowerModels.Lookout, Fixtures.Flag(Red, new(1.3f, 4.6f, 1.6f))),
        Site(TowerModels.Blockhouse, Fixtures.Flag(Red, new(0, 8.2f, 0.4f))),
        Site(TowerModels.Keep, Fixtures.Flag(Gold, new(0, 10, 0.4f)),
            Fixtures.Fire(new(-2.5f, 2, -1.9f), 0.6f), Fixtures.Fire(new(2.5f, 2, -1.9f), 0.6f)),
    ];

    /// <summary>
    /// Smoke starts just above the chimney's cap. In the stall the oven is put at (2, 0.5) and its
    /// chimney stands 0.4 further back, at z 0.9; its top is 1.8 + 1.1 + 0.3 = 3.2, so the smoke is
    /// at 3.3.
    /// </summary>
    public static SceneObject[] Bakery() =>
    [
        Site(BakeryModels.Plot),
        Site(BakeryModels.Stall, Fixtures.Smoke(new(2, 3.3f, 0.9f))),
        Site(BakeryModels.Shop, Fixtures.Smoke(new(2.2f, 3.3f, 0.9f))),
        Site(BakeryModels.Bakehouse, Fixtures.Smoke(new(2.2f, 7, 1.3f)), Fixtures.Flag(Pink, new(-1.1f, 7.6f, 1.5f))),
    ];

    /// <summary>From the first level on, these add up: each is shown together with those before it.</summary>
    public static SceneObject[] Shrine() =>
    [
        Site(ShrineModels.Ruin),
        Site(ShrineModels.Platform),
        new SceneObject("Pillars").With(ShrineModels.Pillars.AsPart()),
        new SceneObject("Crystal").With(Fixtures.Floating(ShrineModels.GreatCrystal, new(0, 5.8f, 0))),
    ];

    static SceneObject Saw() => Fixtures.Wheel(Furnishings.SawBlade, SawmillModels.SawAxle, -320);

    /// <summary>
    /// Only the building is turned, and the yard stays square. The fixtures are children of the
    /// building, so they turn with it and take their positions in the mesh's own coordinates.
    /// </summary>
    static SceneObject Site(Mesh building, params SceneObject[] fixtures) =>
        new SceneObject("Look").With(Yard.AsPart(), building.AsPart().Turned(y: Shaping.DisplayYaw).With(fixtures));
}
