/*
 * Small yard meshes, built once and shared, that other models also merge into their own through
 * Put or Add. Each is modelled about its own origin, mostly with its foot at y = 0, so that a
 * position, a turn and a scale are enough to place it. Details such as panels and spots are flat
 * and sit on the -z side or on top, so a prop should be turned only slightly away from the camera.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>The small things that stand about in yards.</summary>
static class Furnishings
{
    public static readonly Mesh Sack = SackOf(Color.Hex(0xe6d3b3));

    /// <summary>
    /// The hoop is an open band just outside the staves: at y = 0.52 the body is about 0.56 wide
    /// and the hoop 0.6. Swell the body and the hoop sinks into it.
    /// </summary>
    public static readonly Mesh Barrel = new MeshBuilder()
        .Lathe(Timber, [new(0, 0), new(0.45f, 0), new(0.58f, 0.6f), new(0.45f, 1.2f), new(0, 1.2f)], sides: 6)
        .Lathe(Slate, [new(0.6f, 0.52f), new(0.56f, 0.76f)], sides: 6)
        .Disc(Sapwood, 0.36f, new(0, 1.22f, 0), sides: 6)
        .Build();

    /// <summary>
    /// The panels float 0.02 off the front and the top to avoid flicker; the other sides stay bare.
    /// </summary>
    public static readonly Mesh Crate = new MeshBuilder()
        .Box(Timber, new(1.1f, 1, 1.1f))
        .Patch(Plank, 0.8f, 0.7f, new(0, 0.5f, -0.57f))
        .Plane(Plank, new(0.8f, 0.8f), new(0, 1.02f, 0))
        .Build();

    /// <summary>
    /// Pair's side also serves as up and down here: the rails sit at 0.62 - 0.28 = 0.34 and 0.62 +
    /// 0.28 = 0.9.
    /// </summary>
    public static readonly Mesh Fence = new MeshBuilder()
        .Pair((m, side) => m
            .Box(Timber, new(0.34f, 1.35f, 0.34f), new(1.1f * side, 0, 0))
            .Box(Plank, new(3, 0.22f, 0.14f), new(0, 0.62f + 0.28f * side, -0.1f)))
        .Build();

    /// <summary>
    /// The post ends at 2.3, inside the light that starts at 2.1, and the roof sits exactly on the
    /// light's top at 2.1 + 0.95.
    /// </summary>
    public static readonly Mesh Lantern = new MeshBuilder()
        .Box(Bark, new(0.26f, 2.3f, 0.26f))
        .Cylinder(Gold.Lighter(0.45f), 0.36f, 0.95f, new(0, 2.1f, 0), sides: 5, topRadius: 0.5f)
        .Cone(Orange, 0.42f, 0.45f, new(0, 3.05f, 0), sides: 5)
        .Build();

    /// <summary>
    /// The upper log's axis is about 0.74 from each lower one, less than two radii (0.8), so it
    /// settles between them without a gap.
    /// </summary>
    public static readonly Mesh Logs = new MeshBuilder()
        .Pair((m, side) => m.Trunk(Bark, 0.4f, new(0.4f * side, 0.38f, -1), new(0.4f * side, 0.38f, 1), sides: 5))
        .Trunk(Timber, 0.4f, new(0, 1, -0.9f), new(0, 1, 1), sides: 5)
        .Build();

    /// <summary>
    /// The turns come to 0, 5 and -8 degrees for i = 0, 1 and 2, which makes the pile look
    /// carelessly stacked.
    /// </summary>
    public static readonly Mesh Boards = new MeshBuilder()
        .Repeat(3, (m, i) =>
            m.Box(i == 1 ? Plank : Sapwood, new(2.2f, 0.24f, 0.8f), new(0, 0.24f * i, 0), new(0, 9 * (i % 2) - 4 * i, 0)))
        .Build();

    /// <summary>
    /// The upper block covers the narrow gap between the two lower ones.
    /// </summary>
    public static readonly Mesh Blocks = new MeshBuilder()
        .Pair((m, side) => m.Box(Granite, new(0.95f, 0.75f, 1), new(0.52f * side, 0, 0), new(0, 6 * side, 0)))
        .Box(Chalk, new(0.95f, 0.75f, 0.9f), new(0, 0.75f, 0), new(0, 15, 0))
        .Build();

    /// <summary>
    /// The spots face (0.2, 0, -0.7), which is the direction of the bale's own axis, and each lies
    /// a little further out than the last. Turn the bale and their centres and facing must change
    /// too.
    /// </summary>
    public static readonly Mesh HayBale = new MeshBuilder()
        .Pole(Straw, 0.85f, new(0.2f, 0.8f, -0.7f), new(-0.2f, 0.8f, 0.7f), sides: 8)
        .Spot(Crust, 0.55f, new(0.21f, 0.8f, -0.72f), new(0.2f, 0, -0.7f))
        .Spot(Straw, 0.38f, new(0.22f, 0.8f, -0.75f), new(0.2f, 0, -0.7f))
        .Build();

    /// <summary>
    /// The stones' inner edges lie at about 0.71, so they hide the rim of the charcoal disc at 0.9.
    /// Two copies of one stick, half a turn apart, cross over the middle.
    /// </summary>
    public static readonly Mesh FirePit = new MeshBuilder()
        .Disc(Charcoal, 0.9f, new(0, 0.06f, 0))
        .Around(7, new MeshBuilder().Box(Granite, new(0.48f, 0.36f, 0.66f), new(0.95f, 0, 0), taper: 0.65f))
        .Around(2, new MeshBuilder().Pole(Bark, 0.17f, new(-0.5f, 0.15f, 0.3f), new(0.5f, 0.3f, 0)))
        .Build();

    public static readonly Mesh Bench = new MeshBuilder().Trunk(Timber, 0.38f, new(-1, 0.35f, 0), new(1, 0.35f, 0)).Build();

    /// <summary>
    /// Rungs run from y = 0.6 to 3.48 and are flat patches facing -z, so that side must be the one
    /// in view.
    /// </summary>
    public static readonly Mesh Ladder = new MeshBuilder()
        .Pair((m, side) => m.Box(Plank, new(0.16f, 4, 0.16f), new(0.42f * side, 0, 0)))
        .Repeat(5, (m, i) => m.Patch(Timber, 0.84f, 0.2f, new(0, 0.6f + 0.72f * i, 0)))
        .Build();

    /// <summary>A circular saw that faces -z, centred on its axle.</summary>
    public static readonly Mesh SawBlade = new MeshBuilder()
        .Cylinder(Steel, 0.85f, 0.12f, turn: new(-90, 0, 0))
        .Repeat(8, (m, i) =>
            m.Slab(Steel, [new(-0.32f, 0.76f), new(0.32f, 0.76f), new(-0.3f, 1.15f)], 0.08f, turn: new(0, 0, 45 * i)))
        .Spot(Red, 0.25f, new(0, 0, -0.14f), sides: 6)
        .Build();

    public static readonly Mesh Loaf = new MeshBuilder()
        .Sphere(Crust, new Vector3(0.6f, 0.3f, 0.34f), new(0, 0.2f, 0), sides: 6)
        .Pair((m, side) => m.Plane(Sapwood, new(0.1f, 0.34f), new(0.18f * side, 0.5f, 0), new(0, 20, 0)))
        .Build();

    /// <summary>
    /// Narrows to a neck at y = 1 and flares again above it, with the middle of the top slightly
    /// sunk. Each call builds a new mesh, so keep the result, as Sack does.
    /// </summary>
    public static Mesh SackOf(Color cloth) => new MeshBuilder()
        .Lathe(cloth, [new(0, 0), new(0.5f, 0), new(0.62f, 0.5f), new(0.2f, 1), new(0.3f, 1.35f), new(0, 1.3f)], sides: 6)
        .Build();
}
