/*
 * Two meshes sized to surround the footprint of 6.8 by 5.8 that BuildingSite gives a building, so
 * a larger footprint would need both to grow.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>What stands over a plot while it is being built on.</summary>
static class Worksite
{
    /// <summary>
    /// The decks step upwards: front 2.7, left 2.9, right 4.5, back 4.7. Barrel and boards rest on
    /// the front and back decks, at deck height plus the thickness of 0.2. The ladder leans 11
    /// degrees, which brings its top close to the front deck's edge.
    /// </summary>
    public static readonly Mesh Scaffold = new MeshBuilder()
        .Posts(Timber, new(6.8f, 5.6f, 5.6f), default, thickness: 0.34f)
        .Pair((m, side) => m
            .Box(Plank, new(7.5f, 0.2f, 0.9f), new(0, 3.7f + side, 2.8f * side))
            .Box(Plank, new(0.9f, 0.2f, 6.2f), new(3.4f * side, 3.7f + 0.8f * side, 0))
            .Pole(Bark, 0.14f, new(3.4f * side, 0.2f, -2.8f), new(0.6f * side, 2.7f, -2.8f))
            .Pole(Bark, 0.14f, new(-3.4f, 5.3f, 2.8f * side), new(3.4f, 5.3f, 2.8f * side)))
        .Repeat(5, (m, i) =>
            m.Prism(i % 2 == 0 ? Red : Gold, new(0.7f, 0.8f, 0.05f), new(1.2f * (i - 2), 5.2f, -2.8f), new(0, 0, 180)))
        .Add(Furnishings.Ladder, new(1.9f, 0, -3.9f), new(11, 0, 0), 0.9f)
        .Add(Furnishings.Barrel, new(-2.2f, 2.9f, -2.8f), scale: 0.7f)
        .Add(Furnishings.Boards, new(1, 4.9f, 2.8f))
        .Build();

    /// <summary>
    /// Each ribbon is slightly larger than the box it wraps. The two on the lid start at 3.96 and
    /// 3.97, so their crossing tops don't flicker.
    /// </summary>
    public static readonly Mesh Present = new MeshBuilder()
        .Box(Blue, new(7, 4.2f, 6)).Box(Blue.Lighter(), new(7.5f, 1, 6.5f), new(0, 4, 0))
        .Box(Gold, new(1.1f, 4, 6.1f)).Box(Gold, new(1.1f, 1.1f, 6.6f), new(0, 3.96f, 0))
        .Box(Gold, new(7.6f, 1.1f, 1.1f), new(0, 3.97f, 0))
        .Pair((m, side) => m
            .Sphere(Gold, new Vector3(1.3f, 0.75f, 0.8f), new(1.35f * side, 5.95f, 0), new(0, 0, 25 * side), sides: 6)
            .Box(Orange, new(0.8f, 0.12f, 2), new(0.9f * side, 5.1f, -1.2f), new(0, -32 * side, 0))
            .Spot(Cream, 0.35f, new(1.5f * side, 1, -3.03f)).Spot(Cream, 0.35f, new(2.6f * side, 2.4f, -3.03f)))
        .Sphere(Orange, 0.6f, new(0, 5.6f, -0.2f), sides: 6)
        .Build();
}
