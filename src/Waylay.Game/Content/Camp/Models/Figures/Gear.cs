/*
 * Builds the tools and weapons as static meshes, mostly a wooden handle with steel added to it.
 * The hand is at the origin, so a tool can be added to an arm and follow it without further
 * alignment. Handle and Bit return the builder, which lets each tool chain its own head before
 * Build.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>Tools and weapons, gripped at the origin and pointing up.</summary>
static class Gear
{
    public static readonly Mesh Hatchet = Handle(1.45f).Bit(1).Build();

    public static readonly Mesh DoubleAxe = Handle(1.6f).Pair((m, side) => m.Bit(side)).Build();

    public static readonly Mesh Pickaxe = Handle(1.4f)
        .Pair((m, side) => m.Spike(Steel, 0.22f, new(0, 1.3f, 0), new(0.85f * side, 1.02f, 0)))
        .Build();

    public static readonly Mesh Scythe = Handle(1.8f)
        .Slab(Steel, [new(0, 1.4f), new(1.2f, 1.25f), new(0.7f, 1.7f), new(0, 1.8f)], 0.1f)
        .Build();

    /// <summary>
    /// The spikes start at 0.2 from the axis, well inside the wood, whose radius there is about
    /// 0.34, so no gap shows at their roots.
    /// </summary>
    public static readonly Mesh Club = new MeshBuilder()
        .Lathe(Timber, [new(0, -0.25f), new(0.1f, -0.25f), new(0.36f, 1.2f), new(0.22f, 1.5f), new(0, 1.5f)], sides: 6)
        .Around(3, new MeshBuilder().Spike(Steel, 0.13f, new(0.2f, 1.1f, 0), new(0.62f, 1.2f, 0), sides: 3))
        .Build();

    /// <summary>It shoots along +z.</summary>
    public static readonly Mesh Bow = new MeshBuilder()
        .Pair((m, side) => m
            .Pole(Gold, 0.13f, default, new(0, 0.55f * side, -0.1f))
            .Pole(Timber, 0.12f, new(0, 0.55f * side, -0.1f), new(0, 1.1f * side, -0.5f), taper: 0.6f))
        .Pole(Cream, 0.03f, new(0, -1.1f, -0.5f), new(0, 1.1f, -0.5f), sides: 3)
        .Build();

    /// <summary>It flies along +z.</summary>
    public static readonly Mesh Arrow = new MeshBuilder()
        .Pole(Sapwood, 0.09f, new(0, 0, -0.8f), new(0, 0, 0.4f))
        .Spike(Steel, 0.25f, new(0, 0, 0.3f), new(0, 0, 0.8f))
        .Spike(Red, 0.26f, new(0, 0, -0.8f), new(0, 0, -0.2f), sides: 3)
        .Build();

    /// <summary>
    /// Runs 0.3 below the grip, so the handle shows on both sides of the fist.
    /// </summary>
    static MeshBuilder Handle(float length) => new MeshBuilder().Pole(Timber, 0.1f, new(0, -0.3f, 0), new(0, length, 0));

    /// <summary>
    /// The blade is drawn towards +x and turned about the handle: side 1 gives 0 degrees and side
    /// -1 gives 180, so a Pair makes a double axe.
    /// </summary>
    static MeshBuilder Bit(this MeshBuilder mesh, float side) => mesh.Slab(
        Steel, [new(0, 1.02f), new(0.55f, 0.78f), new(0.68f, 1.18f), new(0.55f, 1.58f), new(0, 1.34f)],
        0.16f, turn: new(0, 90 - 90 * side, 0));
}
