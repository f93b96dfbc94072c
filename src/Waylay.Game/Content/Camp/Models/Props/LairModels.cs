/*
 * The homes that CampProps sets behind a lair's patch of ground. Each is merged into one mesh,
 * props from Furnishings included, so a lair's home takes a single view. Fronts face -z, towards
 * the patch, and dark Ink shapes stand in for openings.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>Where enemies live.</summary>
static class LairModels
{
    /// <summary>
    /// The dark box fills the space between the two side rocks, which rise to about 2.1 and so run
    /// into the roof slab laid from about 1.8.
    /// </summary>
    public static readonly Mesh BoarDen = new MeshBuilder()
        .Pair((m, side) => m
            .Lump(Slate, 1.1f, 2.1f, new(1.3f * side, 0, 0.3f), yaw: 40 * side)
            .Spike(Cream, 0.22f, new(1.2f * side, 0, -1.2f), new(1.7f * side, 1.5f, -1.4f)))
        .Box(Ink, new(1.7f, 1.7f, 1.4f), new(0, 0, 0.4f))
        .Lump(Granite, 1.7f, 0.9f, new(0, 1.6f, 0.6f), sides: 6).Lump(Moss, 0.8f, 0.35f, new(-0.4f, 2.35f, 0.7f))
        .Disc(Soil, 1.1f, new(0, 0.05f, -1), sides: 9)
        .Build();

    /// <summary>
    /// The hole leans with the mound, whose lower side moves in 0.4 over a rise of 0.9; that slope
    /// faces about 0.45 up for each 1 outward, as the spot does. The orange spikes point down to y
    /// = -0.4, so only their thick ends show.
    /// </summary>
    public static readonly Mesh HareBurrow = new MeshBuilder()
        .Lathe(Clay, [new(0, 0), new(1.9f, 0), new(1.5f, 0.9f), new(0.7f, 1.5f), new(0, 1.6f)], new(0, 0, 0.4f))
        .Lump(Moss, 1, 0.45f, new(0, 1.3f, 0.5f), sides: 6)
        .Spot(Ink, 0.65f, new(0, 0.55f, -1.22f), new(0, 0.45f, -1), sides: 10)
        .Repeat(3, (m, i) => m
            .Spike(Orange, 0.24f, new(1.3f + 0.45f * i, 0.5f, -1.7f + 0.5f * i),
                new(1.3f + 0.45f * i, -0.4f, -1.7f + 0.5f * i), sides: 5)
            .Shard(Leaf, 0.18f, new(1.3f + 0.45f * i, 0.5f, -1.7f + 0.5f * i),
                new(1.4f + 0.45f * i, 1.2f, -1.7f + 0.5f * i), sides: 3))
        .Put(Furnishings.Sack, -1.7f, -1.2f, scale: 0.8f)
        .Build();

    /// <summary>
    /// The flag's left edge meets the post at x = 2.35 - 0.65 = 1.7. Its front is at z = -1.04,
    /// with the spot at -1.06 and the band over it at -1.09; keep that order.
    /// </summary>
    public static readonly Mesh BanditTent = new MeshBuilder()
        .Tent(Wine, Charcoal.Lighter(0.1f), new(3.4f, 2.7f, 3), new(-0.3f, 0, 0.5f))
        .Box(Bark, new(0.16f, 3.8f, 0.16f), new(1.7f, 0, -1))
        .Box(Charcoal, new(1.3f, 1.1f, 0.08f), new(2.35f, 2.6f, -1))
        .Spot(Cream, 0.33f, new(2.35f, 3.2f, -1.06f)).Patch(Ink, 0.66f, 0.16f, new(2.35f, 3.24f, -1.09f))
        .Put(Furnishings.Crate, -2.1f, -1.4f, 25, 0.85f).Put(Furnishings.Sack, 2, 0.4f)
        .Build();

    /// <summary>
    /// The pillars lean opposite ways, and their tops at about 3.2 run into the lintel that starts
    /// at 3.1, so the tilts leave no gap.
    /// </summary>
    public static readonly Mesh GolemRuin = new MeshBuilder()
        .Pair((m, side) => m
            .Box(Slate, new(1, 3.2f, 0.9f), new(1.3f * side, 0, 0.8f), new(0, 0, 3 * side), taper: 0.85f)
            .Spot(Glass, 0.22f, new(1.22f * side, 1.8f, 0.34f), sides: 4)
            .Shard(Violet, 0.3f, new(1.9f * side, 0, -0.4f), new(2.3f * side, 1.3f, -0.6f), sides: 4))
        .Box(Granite, new(3.9f, 0.8f, 1.1f), new(0, 3.1f, 0.8f), new(0, 0, 4))
        .Lump(Moss, 0.55f, 0.3f, new(-1, 3.8f, 0.8f))
        .Ring(Amethyst, 0.9f, 1.1f, new(0, 0.05f, -0.6f), sides: 12)
        .Build();
}
