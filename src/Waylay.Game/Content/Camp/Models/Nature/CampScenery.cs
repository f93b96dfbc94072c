/*
 * Supplies the ground, the rings that mark the healed land, and small scenery. The ground is one
 * large plane with lighter blotches, laid out by BlotchPlace, drawn by AddBlotch and merged into
 * one mesh per plot. Rings are modelled one unit across for the caller to scale. Flat things are
 * stacked by small steps in height so that they don't flicker through each other: grass at 0,
 * blotches at 0.004, the pond from 0.015, rings at 0.05.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

public static class CampScenery
{
    /// <summary>
    /// GoldenAngle is in radians, about 137.5 degrees.
    /// </summary>
    const float GroundWidth = 400, PlotWidth = 20, BlotchSpacing = 11, GoldenAngle = 2.39996f;
    /// <summary>
    /// With the spacing of 11, the last blotch lies about 76 from the centre, well inside the
    /// grass, which reaches 200.
    /// </summary>
    const int BlotchCount = 150;

    static readonly Mesh Grass = new MeshBuilder().Plane(Meadow, new(GroundWidth, GroundWidth)).Build();

    // In plots, so that only those in view are drawn.
    static readonly IReadOnlyList<Mesh> Blotches =
    [
        .. Enumerable.Range(0, BlotchCount)
            .GroupBy(index => Vector3.Round(BlotchPlace(index) / PlotWidth))
            .Select(plot => plot.Aggregate(new MeshBuilder(), AddBlotch).Build()),
    ];

    /// <summary>
    /// Widths are fractions of the ring's diameter and grow with it: scaled to 100 units across,
    /// this rim is 0.6 wide.
    /// </summary>
    static readonly Mesh Edge = Rim(Color.Hex(0xfffbd0), 0.006f);
    static readonly Mesh Wave = Rim(Color.Hex(0xe4ff8a), 0.05f);
    static readonly Mesh Limit = Rim(Cream, 0.002f);

    public static Color Road => Sand;

    public static Color Verge => Clay;

    public static Mesh GrassTuft { get; } = new MeshBuilder()
        .Around(3, new MeshBuilder().Stalk(Moss, new(0.2f, 0, 0), new(0.45f, 0.65f, 0)))
        .Build();

    public static Mesh Flowers { get; } = new MeshBuilder()
        .Bloom(Color.White, new(0, 0.2f, 0)).Bloom(Pink, new(0.7f, 0.15f, 0.35f)).Bloom(Color.White, new(-0.3f, 0.15f, 0.8f))
        .Build();

    public static Mesh Mushrooms { get; } = new MeshBuilder().Toadstool(default, 1).Toadstool(new(0.6f, 0, -0.3f), 0.65f).Build();

    public static Mesh Pebbles => Minerals.Gravel;

    public static Mesh Fence => Furnishings.Fence;

    public static Mesh Lantern => Furnishings.Lantern;

    /// <summary>
    /// Each sand disc is 0.4 wider than the water above it, which leaves a shore. Sand, water and
    /// the things afloat need their rising heights to be drawn in that order.
    /// </summary>
    public static Mesh Pond { get; } = new MeshBuilder()
        .Disc(Sand, 3.7f, new(-0.3f, 0.015f, 0), sides: 18).Disc(Sand, 2.6f, new(1.5f, 0.015f, -1.1f), sides: 14)
        .Disc(Theme.Water, 3.3f, new(-0.3f, 0.03f, 0), sides: 18).Disc(Theme.Water, 2.2f, new(1.5f, 0.03f, -1.1f), sides: 14)
        .Plane(Steel, new(1.3f, 0.16f), new(-1.2f, 0.05f, 1)).Plane(Steel, new(1, 0.16f), new(1.2f, 0.05f, -1.5f))
        .Disc(Leaf, 0.55f, new(1.3f, 0.05f, 1.2f), sides: 7).Disc(Leaf, 0.4f, new(-1.6f, 0.05f, -1.3f), sides: 7)
        .Bloom(Pink, new(1.3f, 0.15f, 1.2f))
        .Build();

    public static Mesh ForestPine { get; } = new MeshBuilder()
        .Cone(Needle.Darker(0.1f), 2.1f, 3.8f, new(0, 0.5f, 0), sides: 6)
        .Cone(Needle, 1.4f, 3.2f, new(0, 3, 0), sides: 6)
        .Build();

    public static Mesh ForestOak { get; } = new MeshBuilder()
        .Spike(Bark, 0.6f, default, new(0, 4, 0))
        .Sphere(Leaf.Darker(0.08f), new Vector3(2.2f, 1.9f, 2.2f), new(0, 3.5f, 0), sides: 6)
        .Build();

    public static Mesh Crag { get; } = new MeshBuilder()
        .Lump(Slate, 2.2f, 4)
        .Cylinder(Granite, 1.4f, 1.8f, new(1.6f, 0, -1), sides: 5, topRadius: 0.7f)
        .Build();

    /// <summary>
    /// Blotches and grass take the same material, so whatever it does to the land applies to both
    /// alike.
    /// </summary>
    public static SceneObject Ground(Material land) => new SceneObject("Ground").With(
        Blotches.Prepend(Grass).Select(mesh => new MeshView(mesh) { Material = land, Outlined = false, CastsShadow = false }));

    /// <summary>The bright rim of the healed land, one unit across.</summary>
    public static SceneObject EdgeRing() => Flat(Edge, opacity: 0.85f);

    /// <summary>The band that runs ahead of the land as it heals, one unit across.</summary>
    public static SceneObject GrowthWave() => Flat(Wave, opacity: 0.5f);

    /// <summary>Shows how far the land can ever heal, one unit across.</summary>
    public static SceneObject LimitRing() => Flat(Limit, opacity: 0.3f);

    /// <summary>
    /// The colour is in the mesh; the white tint leaves it as it is and only adds the opacity.
    /// </summary>
    static SceneObject Flat(Mesh ring, float opacity) =>
        new SceneObject("Ring").With(new MeshView(ring) { Tint = Color.White.WithAlpha(opacity), CastsShadow = false });

    /// <summary>
    /// The outer radius is fixed at 0.5 and the width is taken inwards, so scaling by a diameter
    /// puts the outer edge exactly there.
    /// </summary>
    static Mesh Rim(Color color, float width) =>
        new MeshBuilder().Ring(color, 0.5f - width, 0.5f, new(0, 0.05f, 0), sides: 96).Build();

    // A sunflower's spiral spreads the blotches evenly without making rows.
    static Vector3 BlotchPlace(int index)
    {
        var (sin, cos) = float.SinCos(index * GoldenAngle);
        // The radius grows with the square root, so each blotch gets the same area, the square of
        // the spacing: index 0 lies 4.4 out. Adding 0.5 keeps the first one off the centre.
        return new Vector3(cos, 0, sin) * (BlotchSpacing * MathF.Sqrt((index + 0.5f) / MathF.PI));
    }

    static MeshBuilder AddBlotch(MeshBuilder ground, int index)
    {
        var place = BlotchPlace(index) with { Y = 0.004f };
        var color = index % 3 == 0 ? Color.Hex(0x86ce5b) : Color.Hex(0x9fdf6c);
        // Index times 7, modulo 5, runs 0, 2, 4, 1, 3, so neighbouring indices get radii of 1.7,
        // 2.3, 2.9, 2 and 2.6 in turn.
        var radius = 1.7f + 0.3f * (index * 7 % 5);
        // The smaller disc is shifted by 0.9 of the radius, to the right for even indices and left
        // for odd, so it overlaps the large one and breaks its round outline.
        var lobe = new Vector3(radius * (index % 2 == 0 ? 0.9f : -0.9f), 0, 0.4f * (index % 3 - 1));
        return ground.Disc(color, radius, place, sides: 14).Disc(color, radius * 0.7f, place + lobe, sides: 12);
    }

    /// <summary>
    /// Two triangles 60 degrees apart make a six-pointed star, and the gold centre is raised by
    /// 0.03 so that the petals don't hide it.
    /// </summary>
    static MeshBuilder Bloom(this MeshBuilder mesh, Color petals, Vector3 at) => mesh
        .Disc(petals, 0.32f, at, sides: 3).Disc(petals, 0.32f, at, new(0, 60, 0), sides: 3)
        .Disc(Gold, 0.12f, at + new Vector3(0, 0.03f, 0), sides: 4);

    /// <summary>
    /// The cap's heights replace the Y of the position instead of adding to it, so the position
    /// must be at ground level.
    /// </summary>
    static MeshBuilder Toadstool(this MeshBuilder mesh, Vector3 at, float size) => mesh
        .Cone(Cream, 0.2f * size, 0.8f * size, at, sides: 4)
        .Cylinder(Crust, 0.45f * size, 0.28f * size, at with { Y = 0.55f * size }, sides: 6, topRadius: 0.22f * size)
        .Disc(Cream, 0.12f * size, at with { Y = 0.85f * size }, sides: 4);
}
