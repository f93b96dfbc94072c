/*
 * Builds the camp's hall meshes, from a bare camping pit to a great hall, as chains of MeshBuilder
 * calls that run once, when the class is initialized. The simpler ones start from Campsite, which
 * lays a fire pit at Hearth before anything else is added; Lodge and GreatHall start from an empty
 * builder and have no pit there. Walls, roofs and fittings are joined by plain coordinates, so
 * changing a wall's size or place means moving whatever rests on it too.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class HallModels
{
    /// <summary>
    /// Computed on every read, so the mesh initializers can reach it through Campsite whatever the
    /// order of the fields.
    /// </summary>
    public static Vector3 Hearth => new(2.2f, 0.1f, -1.6f);

    public static readonly Mesh ColdPit = Campsite()
        .Box(Blue, new(1.5f, 0.25f, 2.6f), new(-1.8f, 0, 0.2f), new(0, -10, 0))
        .Pole(Cream, 0.36f, new(-2.7f, 0.45f, 1.1f), new(-1.25f, 0.45f, 1.35f), sides: 6)
        .Put(Furnishings.Bench, 1.6f, 0.8f, 15).Put(Furnishings.Sack, 0, 2).Put(Furnishings.Bench, -0.4f, -2, 70)
        .Build();

    public static readonly Mesh Tent = Campsite()
        .Tent(Cream, Blue, new(4, 3.1f, 3.8f), new(-1.2f, 0, 0.5f))
        .Put(Furnishings.Bench, 2.3f, 0.6f, 10).Put(Furnishings.Crate, 1.8f, 2.1f, 20).Put(Furnishings.Sack, -2.4f, -2.3f)
        .Build();

    /// <summary>
    /// The trims follow the roof's profile from slightly outside, or they would sink into it. At
    /// radius 1.9 the blue slope is about 0.99 high and the cream band starts at 1.03; the gold rim
    /// has radius 2.68 against 2.65.
    /// </summary>
    public static readonly Mesh Pavilion = Campsite()
        .Cylinder(Cream, 2.4f, 2.6f, new(-0.8f, 0, 0.6f), topRadius: 2.25f)
        .Lathe(Blue, [new(0, 0), new(2.65f, 0), new(2.65f, 0.4f), new(1, 1.7f), new(0, 3.1f)], new(-0.8f, 2.4f, 0.6f))
        .Lathe(Gold, [new(2.68f, 0), new(2.68f, 0.3f)], new(-0.8f, 2.4f, 0.6f))
        .Lathe(Cream, [new(1.9f, 1.03f), new(1.35f, 1.47f)], new(-0.8f, 2.4f, 0.6f))
        .Prism(Charcoal, new(1.6f, 2.2f, 0.2f), new(-0.8f, 0, -1.6f))
        .Put(Furnishings.Barrel, 2.5f, 0.6f).Put(Furnishings.Crate, 2.3f, 2, 20)
        .Put(Furnishings.Lantern, -2.7f, -2.1f, scale: 0.85f)
        .Build();

    public static readonly Mesh Cabin = Campsite()
        .LogWalls(Timber, new(4.4f, 2.9f, 3.8f), new(-0.9f, 0, 0.8f))
        .Roof(Blue, Plank, new(4.4f, 2.2f, 3.8f), new(-0.9f, 2.9f, 0.8f))
        .Door(new(-1.6f, 0, -1.1f)).Window(new(0.1f, 1.6f, -1.1f)).Roundel(Glass, 0.38f, new(-0.9f, 3.6f, -1.1f))
        .Chimney(new(0.6f, 3.3f, 1.6f), 1.9f)
        .Put(Furnishings.Logs, 2.4f, 1.4f).Put(Furnishings.Barrel, -2.8f, -2)
        .Build();

    /// <summary>
    /// The side roof is turned a quarter, so its width and depth are swapped: 3.2 by 2.8 covers
    /// walls of 2.8 by 3.2. Heights stack as 2.6 of stone plus 2.2 of framing, which puts the main
    /// roof at 4.8.
    /// </summary>
    public static readonly Mesh Lodge = new MeshBuilder()
        .LogWalls(Timber, new(2.8f, 2.8f, 3.2f), new(2, 0, 0.9f))
        .Roof(Blue, Plank, new(3.2f, 1.8f, 2.8f), new(1.9f, 2.8f, 0.9f), yaw: 90)
        .StoneWalls(new(4, 2.6f, 4), new(-1.1f, 0, 0.4f))
        .FramedWalls(Cream, new(4.3f, 2.2f, 4.2f), new(-1.1f, 2.6f, 0.4f))
        .Roof(Blue, Cream, new(4.3f, 2.3f, 4.2f), new(-1.1f, 4.8f, 0.4f))
        .Door(new(-1.1f, 0, -1.6f), 1.4f, 2.1f).Window(new(2.1f, 1.5f, -0.7f))
        .Pair((m, side) => m.Window(new(-1.1f + side, 3.8f, -1.7f)))
        .Roundel(Gold, 0.4f, new(-1.1f, 5.5f, -1.7f))
        .Chimney(new(2.3f, 3.6f, 1.5f), 2.2f)
        .Put(Furnishings.Barrel, 2.8f, -1.6f).Put(Furnishings.Lantern, 1.4f, -2.3f, scale: 0.85f)
        .Build();

    /// <summary>
    /// Fittings sit on the front wall at z = 0.5 - 4.4 / 2 = -1.7. The red carpet lies at 0.32,
    /// just above the 0.3 step, so that the two surfaces don't coincide.
    /// </summary>
    public static readonly Mesh GreatHall = new MeshBuilder()
        .StoneWalls(new(5.2f, 3.2f, 4.4f), new(0, 0, 0.5f))
        .FramedWalls(Cream, new(5.2f, 2.4f, 4.4f), new(0, 3.2f, 0.5f))
        .Roof(Blue, Cream, new(5.2f, 2.8f, 4.4f), new(0, 5.6f, 0.5f))
        .Box(Gold, new(0.6f, 1.2f, 0.6f), new(0, 8.4f, 1.2f), taper: 0.3f)
        .Door(new(0, 0.3f, -1.7f), 1.8f, 2.6f)
        .Box(Granite, new(2.8f, 0.3f, 1.2f), new(0, 0, -2.2f)).Plane(Red, new(1.5f, 1.2f), new(0, 0.32f, -2.2f))
        .Roundel(Gold, 0.6f, new(0, 6.4f, -1.7f)).Spot(Red, 0.35f, new(0, 6.4f, -1.85f), sides: 5)
        .Pair((m, side) => m
            .Window(new(0.75f * side, 4.5f, -1.7f))
            .Cylinder(Chalk, 1, 4.8f, new(2.7f * side, 0, -1.4f), topRadius: 0.92f)
            .Cone(Blue, 1.25f, 2.3f, new(2.7f * side, 4.8f, -1.4f))
            .Lathe(Gold, [new(1.28f, 0), new(1.12f, 0.32f)], new(2.7f * side, 4.8f, -1.4f))
            .Banner(Red, new(2.7f * side, 3.9f, -2.3f)))
        .Build();

    /// <summary>
    /// Returns a new builder each time, so no mesh adds to another's. Only X and Z of Hearth are
    /// used here.
    /// </summary>
    static MeshBuilder Campsite() => new MeshBuilder().Put(Furnishings.FirePit, Hearth.X, Hearth.Z);
}
