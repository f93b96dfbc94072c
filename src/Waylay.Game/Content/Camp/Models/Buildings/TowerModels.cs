/*
 * Builds the watchtower meshes once, when the class is initialized. Lookout and Blockhouse start
 * from Stockade, which sets copies of the small Palisade mesh around the site, while Plot and Keep
 * start from an empty builder. Floors are stacked by adding heights, so a change to a lower one
 * has to be carried upwards.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class TowerModels
{
    /// <summary>
    /// Must stay above Lookout and Blockhouse, whose initializers use it through Stockade. The
    /// middle stake is lighter and taller, 2.1 against 1.8.
    /// </summary>
    static readonly Mesh Palisade = new MeshBuilder()
        .Repeat(3, (m, i) =>
            m.Shard(i == 1 ? Plank : Timber, 0.36f, new(0.6f * (i - 1), 0, 0), new(0.6f * (i - 1), i == 1 ? 2.1f : 1.8f, 0), 4))
        .Build();

    public static readonly Mesh Plot = new MeshBuilder().StakedOut()
        .Posts(Granite, new(2.6f, 0.6f, 2.4f), new(-0.5f, 0, 0.2f), thickness: 0.9f)
        .Add(Furnishings.Ladder, new(2, 0.15f, -1.8f), new(86, 0, 0), 0.9f).Put(Furnishings.Boards, -0.5f, 0.2f, 30, 0.8f)
        .Build();

    /// <summary>
    /// The nested pairs give the four corner legs, which lean inwards: x goes from 1.7 to 1.2 on
    /// either side. They end at 3.9, inside the platform that starts at 3.7. The braces swap sides
    /// on the way up and so cross, and their z follows the lean of the front legs.
    /// </summary>
    public static readonly Mesh Lookout = Stockade()
        .Pair((row, x) =>
            row.Pair((m, z) => m.Pole(Bark, 0.28f, new(1.7f * x, 0, 0.4f + 1.6f * z), new(1.2f * x, 3.9f, 0.4f + 1.1f * z))))
        .Pair((m, side) => m.Pole(Timber, 0.15f, new(1.6f * side, 0.6f, -1.15f), new(-1.3f * side, 3.2f, -0.8f)))
        .Box(Plank, new(3, 1, 2.8f), new(0, 3.7f, 0.4f), taper: 1.08f).Plane(Bark, new(2.7f, 2.5f), new(0, 4.72f, 0.4f))
        .Add(Furnishings.Barrel, new(-0.6f, 4.4f, 0.8f), scale: 0.8f)
        .Add(Furnishings.Ladder, new(0.3f, 0, -2.2f), new(14, 0, 0), 1.15f)
        .Build();

    /// <summary>
    /// A taper of 0 draws the violet box to a point and makes it a pyramid roof. It sits at 3.8 +
    /// 2.3 = 6.1.
    /// </summary>
    public static readonly Mesh Blockhouse = Stockade()
        .StoneWalls(new(3, 3.8f, 3), new(0, 0, 0.4f))
        .LogWalls(Plank, new(3.7f, 2.3f, 3.5f), new(0, 3.8f, 0.4f))
        .Box(Violet, new(4.4f, 2.4f, 4.2f), new(0, 6.1f, 0.4f), taper: 0)
        .Door(new(0, 0, -1.1f)).Patch(Ink, 2.2f, 0.8f, new(0, 5, -1.42f))
        .Build();

    public static readonly Mesh Keep = new MeshBuilder()
        .Cylinder(Granite, 2.5f, 0.8f, new(0, 0, 0.4f), topRadius: 2.3f)
        .Lathe(Chalk, [new(0, 0), new(2.1f, 0), new(1.8f, 5), new(2.4f, 5.5f), new(2.4f, 6), new(0, 6)], new(0, 0, 0.4f))
        .Around(8, new MeshBuilder().Box(Granite, new(0.45f, 0.65f, 0.95f), new(2, 0, 0)), new(0, 6, 0.4f))
        .Cylinder(Cream, 1.25f, 1.8f, new(0, 6, 0.4f))
        .Cone(Violet, 1.7f, 2.6f, new(0, 7.7f, 0.4f)).Lathe(Gold, [new(1.74f, 0), new(1.54f, 0.32f)], new(0, 7.7f, 0.4f))
        .Box(Granite, new(1.9f, 2.3f, 0.8f), new(0, 0, -1.7f)).Door(new(0, 0, -2.1f), 1.2f, 1.9f)
        .Banner(Violet, new(0, 4.9f, -1.4f))
        .Pair((m, side) => m
            .StoneWalls(new(1.1f, 1.8f, 1.1f), new(2.5f * side, 0, -1.9f))
            .Cylinder(Charcoal, 0.35f, 0.35f, new(2.5f * side, 1.8f, -1.9f), sides: 6, topRadius: 0.55f)
            .Box(Granite, new(0.7f, 1.3f, 3.4f), new(2.6f * side, 0, 0.3f)))
        .Build();

    /// <summary>
    /// Both place and yaw are multiplied by side, so the left half mirrors the right.
    /// </summary>
    static MeshBuilder Stockade() => new MeshBuilder()
        .Pair((m, side) => m.Put(Palisade, 2.4f * side, -1.8f, -25 * side).Put(Palisade, 2.7f * side, 1.4f, 35 * side));
}
