/*
 * Builds the farm's meshes, from plot to windmill, once when the class is first used. Croft, Barn
 * and Windmill grow out of the same Garden, and the sails are a mesh of their own because
 * CampBuildings.Farm spins them.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class FarmModels
{
    /// <summary>Facing -z and centred on their axle.</summary>
    public static readonly Mesh Sails = new MeshBuilder()
        .Repeat(4, (m, i) => m.Add(
            new MeshBuilder()
                .Box(Bark, new(0.2f, 3.4f, 0.2f))
                .Box(Cream, new(1.05f, 2.4f, 0.08f), new(0.6f, 0.9f, 0))
                .Patch(Red, 1.05f, 0.45f, new(0.6f, 2.75f, -0.06f))
                .Build(),
            turn: new(0, 0, 90 * i)))
        .Cone(Gold, 0.42f, 0.5f, turn: new(-90, 0, 0), sides: 6)
        .Build();

    public static readonly Mesh Plot = new MeshBuilder().StakedOut()
        .Repeat(3, (m, i) => m.Box(Soil, new(3.4f, 0.25f, 0.8f), new(-0.7f, 0, 1.2f * (i - 1)), taper: 0.85f))
        .Put(Furnishings.Sack, 2, -1).Put(Furnishings.HayBale, 2, 1, scale: 0.7f)
        .Build();

    /// <summary>
    /// Walls 3 deep around z 0.9 put the front at -0.6, where the door goes, and the roof starts at
    /// the wall height of 2.4.
    /// </summary>
    public static readonly Mesh Croft = Garden()
        .LogWalls(Plank, new(3.4f, 2.4f, 3), new(-1.3f, 0, 0.9f))
        .Roof(Straw, Timber, new(3.4f, 1.7f, 3), new(-1.3f, 2.4f, 0.9f))
        .Door(new(-1.3f, 0, -0.6f), 1.1f, 1.8f)
        .Put(Furnishings.HayBale, 2.1f, 1.3f).Put(Furnishings.Fence, -1.7f, -2.4f, scale: 0.85f)
        .Build();

    /// <summary>
    /// The front is at z -1.2, and the door's layers step outwards from it by 0.03: cream frame,
    /// wine panel, crossed boards. Each board starts at one lower corner and leans 43 degrees
    /// inwards; being 3 long, it covers about 2.05 across and 2.2 up, which fits the panel of 2.1
    /// by 2.2.
    /// </summary>
    public static readonly Mesh Barn = Garden()
        .Box(Red, new(4.2f, 3.3f, 3.8f), new(-1.1f, 0, 0.7f))
        .Roof(Straw, Red, new(4.2f, 2.2f, 3.8f), new(-1.1f, 3.3f, 0.7f))
        .Patch(Cream, 2.5f, 2.5f, new(-1.1f, 1.25f, -1.23f)).Patch(Wine, 2.1f, 2.2f, new(-1.1f, 1.15f, -1.26f))
        .Pair((m, side) => m.Box(Cream, new(0.2f, 3, 0.03f), new(-1.1f + side, 0.05f, -1.29f), new(0, 0, 43 * side)))
        .Roundel(Cream, 0.45f, new(-1.1f, 3.8f, -1.2f))
        .Cylinder(Chalk, 1.1f, 4.4f, new(2.3f, 0, 1.4f)).Cone(Red, 1.3f, 1.4f, new(2.3f, 4.4f, 1.4f))
        .Put(Furnishings.HayBale, -2.9f, -2, scale: 0.7f)
        .Build();

    /// <summary>
    /// The shed's roof has width and depth swapped, 2.4 by 2.2 over walls of 2.2 by 2.4, because it
    /// is turned by 90 after it is built. The pole's outer end must meet the axle set in
    /// CampBuildings.Farm.
    /// </summary>
    public static readonly Mesh Windmill = Garden()
        .Cylinder(Granite, 2.25f, 1.2f, new(-0.7f, 0, 0.8f), topRadius: 2.15f)
        .Cylinder(Cream, 2.05f, 5.2f, new(-0.7f, 1.2f, 0.8f), topRadius: 1.4f)
        .Lathe(Red, [new(0, 0), new(1.75f, 0), new(1.3f, 1.3f), new(0, 2.6f)], new(-0.7f, 6.4f, 0.8f))
        .Box(Timber, new(1.7f, 2.3f, 0.8f), new(-0.7f, 0, -1.1f)).Door(new(-0.7f, 0, -1.5f), 1.1f, 1.9f)
        .Pole(Bark, 0.25f, new(-0.7f, 6, 0), new(-0.7f, 6.3f, -1.1f))
        .Box(Red, new(2.2f, 2.2f, 2.4f), new(2.1f, 0, 1.2f))
        .Roof(Straw, Red, new(2.4f, 1.2f, 2.2f), new(2.1f, 2.2f, 1.2f), yaw: 90)
        .Put(Furnishings.Sack, -2.4f, -1.9f).Put(Furnishings.Sack, -3.1f, -1.1f, scale: 0.85f)
        .Build();

    /// <summary>
    /// A method, not a shared field, because the callers go on adding to the builder it returns; a
    /// shared one would collect the parts of all three buildings.
    /// </summary>
    static MeshBuilder Garden() => new MeshBuilder()
        .Box(Soil, new(2.6f, 0.2f, 1.7f), new(2, 0, -1.7f), taper: 0.92f)
        .Pair((m, side) => m
            .Sphere(Orange, new Vector3(0.52f, 0.42f, 0.52f), new(2 + 0.6f * side, 0.5f, -1.7f + 0.2f * side), sides: 6)
            .Spike(Leaf, 0.15f, new(2 + 0.6f * side, 0.85f, -1.7f + 0.2f * side),
                new(2.1f + 0.6f * side, 1.25f, -1.7f + 0.2f * side), 3));
}
