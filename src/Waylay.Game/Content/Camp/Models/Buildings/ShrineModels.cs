/*
 * Builds the shrine meshes once, when the class is initialized. Ruin stands alone, with broken
 * pillars on a low slab. Platform, Pillars and GreatCrystal are separate meshes about a common
 * vertical axis, so they can be combined or moved independently. GreatCrystal reaches 2.2 below
 * its own origin and has to be raised by whoever places it.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class ShrineModels
{
    /// <summary>
    /// Everything on top of Platform is measured from this, so the floor can be raised in one
    /// place. Pillars has its own fixed heights and does not follow.
    /// </summary>
    const float FloorHeight = 0.9f;

    public static readonly Mesh Ruin = new MeshBuilder()
        .Cylinder(Slate.Lighter(0.15f), 2.6f, 0.3f, sides: 7)
        .Pole(Granite, 0.55f, new(-2.1f, 0, 1.3f), new(-2.3f, 2.6f, 1.4f), sides: 6)
        .Pole(Granite, 0.55f, new(2.2f, 0, 1.2f), new(2.3f, 1.4f, 1.2f), sides: 6)
        .Pole(Chalk, 0.5f, new(0.4f, 0.7f, -1.9f), new(2.8f, 0.5f, -1.1f), sides: 6)
        .Add(Minerals.CrystalStubs, new(0, 0.3f, 0.2f), scale: 1.3f)
        .Put(Minerals.Gravel, -2.4f, -1.9f, scale: 1.3f).Lump(Moss, 0.7f, 0.5f, new(-1.4f, 0.2f, 0.9f))
        .Build();

    /// <summary>
    /// Both cylinders start at the ground, which makes the lower one a step of 0.45. The floor's
    /// ornaments are lifted by 0.02 to keep them out of its surface.
    /// </summary>
    public static readonly Mesh Platform = new MeshBuilder()
        .Cylinder(Granite, 3.4f, FloorHeight / 2).Cylinder(Chalk, 2.85f, FloorHeight)
        .Ring(Violet, 1.5f, 1.8f, new(0, FloorHeight + 0.02f, 0), sides: 16)
        .Around(8, new MeshBuilder().Disc(Gold, 0.2f, new(2.25f, 0, 0), sides: 4), new(0, FloorHeight + 0.02f, 0))
        .Lathe(Granite, [new(0, 0), new(0.9f, 0), new(0.55f, 0.5f), new(1, 1.1f), new(0, 1.1f)], new(0, FloorHeight, 0))
        .Disc(Glass, 0.8f, new(0, FloorHeight + 1.12f, 0), sides: 8)
        .Shard(Amethyst, 0.3f, new(0, FloorHeight + 1, 0), new(0, FloorHeight + 2.1f, 0))
        .Build();

    /// <summary>
    /// One pillar is modelled 2.7 out along x and repeated every quarter turn from 45 degrees,
    /// which puts the four on the diagonals. Its pieces stack without gaps at 1.1, 4.3 and 4.7.
    /// </summary>
    public static readonly Mesh Pillars = new MeshBuilder()
        .Around(4, new MeshBuilder()
            .Box(Granite, new(1.1f, 0.8f, 1.1f), new(2.7f, 0.3f, 0))
            .Cylinder(Cream, 0.45f, 3.2f, new(2.7f, 1.1f, 0), sides: 6, topRadius: 0.38f)
            .Box(Gold, new(0.75f, 0.4f, 0.75f), new(2.7f, 4.3f, 0), taper: 1.35f)
            .Shard(Violet, 0.32f, new(2.7f, 4.7f, 0), new(2.7f, 5.8f, 0), sides: 4), firstYaw: 45)
        .Build();

    /// <summary>Centred on its middle.</summary>
    public static readonly Mesh GreatCrystal = new MeshBuilder()
        .Lathe(Amethyst, [new(0, -2.2f), new(1.15f, -0.4f), new(1.15f, 1.1f), new(0, 3)], sides: 6)
        .Lathe(Gold, [new(1.7f, 0), new(1.95f, 0), new(1.95f, 0.2f), new(1.7f, 0.2f), new(1.7f, 0)],
            turn: new(14, 0, 0), sides: 10)
        .Build();
}
