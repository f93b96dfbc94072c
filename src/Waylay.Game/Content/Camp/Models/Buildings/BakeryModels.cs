/*
 * Builds the bakery's meshes, from the staked plot to the two-storey bakehouse, once when the
 * class is first used. Oven and Counter are shared parts that the larger meshes copy in with Put,
 * and CampBuildings.Bakery adds the moving smoke and flag on top.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>
/// Static fields are set from top to bottom, so the colours, Oven and Counter must stay above the
/// meshes that use them; further down, they would still be unset when read.
/// </summary>
static class BakeryModels
{
    static readonly Color Tiles = Color.Hex(0xf2695c), Plaster = Color.Hex(0xffe9c9);

    /// <summary>
    /// The chalk front ends at z -1.45; the dark arch at -1.48 and the fire at -1.51 each lie 0.03
    /// further out so that they don't flicker through one another.
    /// </summary>
    static readonly Mesh Oven = new MeshBuilder()
        .Lathe(Color.Hex(0xe88a5a), [new(0, 0), new(1.35f, 0), new(1.35f, 1), new(0.9f, 1.9f), new(0, 2.25f)])
        .Box(Chalk, new(1.4f, 1.5f, 0.6f), new(0, 0, -1.15f))
        .Arch(Ink, new(0, 0.2f, -1.48f), 1, 1.1f).Arch(Theme.Fire, new(0, 0.2f, -1.51f), 0.7f, 0.75f)
        .Chimney(new(0, 1.8f, 0.4f), 1.1f)
        .Build();

    static readonly Mesh Counter = new MeshBuilder()
        .Box(Timber, new(2.6f, 0.9f, 1)).Plane(Cream, new(2.4f, 0.85f), new(0, 0.92f, 0))
        .Pair((m, side) => m.Add(Furnishings.Loaf, new(0.6f * side, 0.92f, 0), new(0, 25, 0)))
        .Build();

    public static readonly Mesh Plot = new MeshBuilder().StakedOut()
        .Put(Furnishings.FirePit, 1.3f, 0.6f, scale: 1.1f).Put(Furnishings.Sack, -1.8f, 0.9f)
        .Put(Furnishings.Sack, -0.9f, 1.3f, scale: 0.85f)
        .Put(Furnishings.Boards, -1, -1.2f)
        .Build();

    /// <summary>
    /// The awning hangs at 3 but slopes down by 18 degrees, which brings it to about 2.64 above the
    /// front posts, hence their height of 2.65.
    /// </summary>
    public static readonly Mesh Stall = new MeshBuilder()
        .Put(Oven, 2, 0.5f).Put(Counter, -1.4f, -1.5f)
        .Posts(Bark, new(2.9f, 2.65f, 2), new(-1.4f, 0, 0.5f)).Awning(Tiles, 3.6f, 2.8f, new(-1.4f, 3, 0.6f))
        .Put(Furnishings.Sack, 2.6f, -2).Put(Furnishings.Barrel, 0.9f, -2.1f, scale: 0.85f)
        .Build();

    public static readonly Mesh Shop = new MeshBuilder()
        .Put(Oven, 2.2f, 0.5f)
        .FramedWalls(Plaster, new(4, 3.2f, 3.6f), new(-1.2f, 0, 0.9f))
        .Roof(Tiles, Plaster, new(4, 2.1f, 3.6f), new(-1.2f, 3.2f, 0.9f))
        .Shopfront(new(-1.2f, 0, -0.9f)).LoafSign(new(-1.2f, 3.8f, -0.95f))
        .Put(Furnishings.Sack, 2.6f, -2)
        .Build();

    /// <summary>
    /// Storeys are stacked by hand: the upper walls start at 3.1, where the stone ends, and the
    /// roof at 3.1 + 2.2 = 5.3. The upper storey is 3.7 deep, so its front is at -0.95, not -0.9,
    /// and the windows use that.
    /// </summary>
    public static readonly Mesh Bakehouse = new MeshBuilder()
        .Put(Oven, 2.2f, -0.6f, scale: 0.9f)
        .StoneWalls(new(2.4f, 3.6f, 2.4f), new(2, 0, 1.5f))
        .Roof(Tiles, Plaster, new(2.4f, 1.4f, 2.4f), new(2, 3.6f, 1.5f), yaw: 90)
        .Chimney(new(2.2f, 4.2f, 1.3f), 2.4f)
        .StoneWalls(new(4, 3.1f, 3.6f), new(-1.2f, 0, 0.9f))
        .FramedWalls(Plaster, new(4.3f, 2.2f, 3.7f), new(-1.2f, 3.1f, 0.9f))
        .Roof(Tiles, Plaster, new(4.3f, 2.3f, 3.7f), new(-1.2f, 5.3f, 0.9f))
        .Shopfront(new(-1.2f, 0, -0.9f)).LoafSign(new(-1.2f, 5.9f, -1))
        .Pair((m, side) => m
            .Window(new(-1.2f + side, 4.4f, -0.95f))
            .Box(Pink, new(1.1f, 0.3f, 0.35f), new(-1.2f + side, 3.5f, -1.15f)))
        .Build();

    /// <summary>
    /// Expects the middle of the front wall's foot: walls 3.6 deep around z 0.9 give -0.9. The
    /// counter takes only X and Z from it and stands on the ground whatever its Y.
    /// </summary>
    static MeshBuilder Shopfront(this MeshBuilder mesh, Vector3 at) => mesh
        .Door(at + new Vector3(1.1f, 0, 0), 1, 1.8f)
        .Window(at + new Vector3(-0.7f, 1.5f, 0), 1)
        .Awning(Tiles, 3.8f, 0.9f, at + new Vector3(0, 2.7f, -0.4f))
        .Put(Counter, at.X - 0.7f, at.Z - 1.3f, scale: 0.9f);

    static MeshBuilder LoafSign(this MeshBuilder mesh, Vector3 at) =>
        mesh.Roundel(Cream, 0.62f, at).Add(Furnishings.Loaf, at - new Vector3(0, 0.1f, 0.05f), new(-60, 0, 15), 0.85f);
}
