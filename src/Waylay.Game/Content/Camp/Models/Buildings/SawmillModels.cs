/*
 * Builds the sawmill meshes once, when the class is initialized. Sawpit, Shed, Workshop and Mill
 * all grow from SawBench, so the bench and its log keep one place while the building behind them
 * changes. DriveWheel is a mesh of its own, modelled about its axle, and SawAxle gives a point
 * just above the bench; none of the building meshes contains a wheel or a blade.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class SawmillModels
{
    /// <summary>
    /// Must stay above the meshes: static fields are initialized in order, and roofs built before
    /// this one would get the default colour.
    /// </summary>
    static readonly Color Shingles = Color.Hex(0x3fae7a);

    public static Vector3 SawAxle => new(0.5f, 1.35f, -2.2f);

    /// <summary>Spoked, facing -z and centred on its axle.</summary>
    public static readonly Mesh DriveWheel = new MeshBuilder()
        .Lathe(Timber, [new(1.1f, 0), new(1.45f, 0), new(1.45f, 0.4f), new(1.1f, 0.4f), new(1.1f, 0)], turn: new(-90, 0, 0))
        .Repeat(4, (m, i) => m.Box(Plank, new(0.28f, 1.7f, 0.3f), new(0, 0, -0.2f), new(0, 0, 90 * i)))
        .Spot(Gold, 0.35f, new(0, 0, -0.4f), sides: 6)
        .Build();

    public static readonly Mesh Plot = new MeshBuilder().StakedOut()
        .Put(Furnishings.Logs, -1.5f, 0.6f, 20).Put(Furnishings.Boards, 1.2f, -1.2f).Put(Plants.Stump, 1.5f, 1, scale: 1.3f)
        .Add(Gear.Hatchet, new(2.4f, 1.9f, 1), new(0, 0, 125))
        .Build();

    public static readonly Mesh Sawpit = SawBench()
        .Posts(Bark, new(3, 2.5f, 2), new(-1.2f, 0, 1.3f))
        .Awning(Shingles, 3.8f, 2.8f, new(-1.2f, 2.8f, 1.3f))
        .Put(Furnishings.Logs, -1.2f, 0.7f).Put(Furnishings.Boards, 2.1f, 1, 60)
        .Build();

    /// <summary>
    /// The wall's face is at z = 1.1 - 1.5 = -0.4. The dark arch stands 0.08 in front of it, or the
    /// logs would cover it.
    /// </summary>
    public static readonly Mesh Shed = SawBench()
        .LogWalls(Plank, new(3.8f, 2.7f, 3), new(-1.2f, 0, 1.1f))
        .Roof(Shingles, Timber, new(3.8f, 1.7f, 3), new(-1.2f, 2.7f, 1.1f))
        .Arch(Charcoal, new(-1.2f, 0, -0.48f), 1.9f, 2.4f)
        .Put(Furnishings.Logs, 2.2f, 1.1f, scale: 1.2f)
        .Build();

    public static readonly Mesh Workshop = SawBench()
        .Posts(Bark, new(2.2f, 2.6f, 2.4f), new(2, 0, 1.1f))
        .Roof(Shingles, Timber, new(2.8f, 1.3f, 2.4f), new(2, 2.6f, 1.1f), yaw: 90)
        .LogWalls(Plank, new(4, 3.6f, 3.4f), new(-1.3f, 0, 1))
        .Roof(Shingles, Cream, new(4, 2.1f, 3.4f), new(-1.3f, 3.6f, 1))
        .Arch(Charcoal, new(-1.3f, 0, -0.78f), 2, 2.7f).Roundel(Glass, 0.42f, new(-1.3f, 4.25f, -0.7f))
        .Chimney(new(-2.2f, 4.2f, 1.8f), 1.5f)
        .Put(Furnishings.Logs, 2.1f, 0.4f)
        .Build();

    public static readonly Mesh Mill = SawBench()
        .StoneWalls(new(2.6f, 4, 2.8f), new(2, 0, 1.2f))
        .Roof(Shingles, Cream, new(2.8f, 1.5f, 2.6f), new(2, 4, 1.4f), yaw: 90)
        .StoneWalls(new(4, 3, 3.4f), new(-1.3f, 0, 1))
        .FramedWalls(Cream, new(4.2f, 2.2f, 3.6f), new(-1.3f, 3, 1))
        .Roof(Shingles, Plank, new(4.2f, 2.2f, 3.6f), new(-1.3f, 5.2f, 1))
        .Arch(Charcoal, new(-1.3f, 0, -0.78f), 2, 2.6f).Roundel(Gold, 0.42f, new(-1.3f, 5.9f, -0.8f))
        .Pair((m, side) => m.Window(new(-1.3f + side, 4.2f, -0.8f)))
        .Build();

    /// <summary>
    /// The log's underside is at 1.3 - 0.45 = 0.85, a little below the bench top at 0.9, so it
    /// rests without a gap.
    /// </summary>
    static MeshBuilder SawBench() => new MeshBuilder()
        .Box(Plank, new(4.6f, 0.9f, 1.1f), new(-0.2f, 0, -2))
        .Trunk(Bark, 0.45f, new(-2.9f, 1.3f, -2), new(-0.6f, 1.3f, -2))
        .Put(Furnishings.Boards, 2.9f, -1.6f, 90, 0.85f);
}
