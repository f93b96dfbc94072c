/*
 * Builds the rocks and crystals as static meshes, in living and dead versions. Outcrop, Halves and
 * Cluster each fix a shape and take its colours, so both versions keep the same outline and a
 * change of shape reaches both.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class Minerals
{
    public static readonly Mesh Rock = Outcrop(Granite, Chalk), DeadRock = Outcrop(Ash.Darker(), Ash);

    public static readonly Mesh Gravel = new MeshBuilder()
        .Cylinder(Granite, 0.42f, 0.28f, new(0.4f, 0, 0.2f), sides: 5, topRadius: 0.25f)
        .Cylinder(Chalk, 0.3f, 0.2f, new(-0.5f, 0, 0.1f), sides: 4, topRadius: 0.18f)
        .Cylinder(Granite, 0.24f, 0.18f, new(0, 0, -0.55f), sides: 4, topRadius: 0.14f)
        .Build();

    public static readonly Mesh Crystal = Cluster(Slate, Violet, Amethyst, 3.1f);

    public static readonly Mesh DeadCrystal = Cluster(Deadwood, Ash.Darker(), Ash, 2.4f);

    /// <summary>
    /// Three short stumps that lean outwards like the side shards of Cluster, in a violet blended
    /// with slate.
    /// </summary>
    public static readonly Mesh CrystalStubs = new MeshBuilder()
        .Around(3, new MeshBuilder().Pole(Color.Blend(Violet, Slate, 0.6f), 0.3f, new(0.4f, 0, 0), new(0.55f, 0.4f, 0)))
        .Build();

    /// <summary>
    /// Halves returns an unfinished builder, so moss can be added here and left off the dead
    /// boulder. The upper patch starts at 2.5, just below the top of the 2.6 lump, so it sits sunk
    /// into the stone.
    /// </summary>
    public static readonly Mesh Boulder = Halves(Slate.Lighter(0.1f))
        .Lump(Moss, 0.85f, 0.45f, new(-0.55f, 2.5f, 0.1f), sides: 6)
        .Lump(Moss, 0.5f, 0.4f, new(0.4f, 0, -1.2f))
        .Build();

    public static readonly Mesh DeadBoulder = Halves(Ash.Darker()).Build();

    static Mesh Outcrop(Color main, Color light) => new MeshBuilder()
        .Lump(main, 1.2f, 1.9f, new(-0.1f, 0, 0.15f), sides: 6)
        .Lump(light, 0.7f, 1, new(0.75f, 0, -0.5f), yaw: 30)
        .Lump(main, 0.5f, 0.65f, new(-0.8f, 0, -0.7f), yaw: 70, sides: 4)
        .Build();

    /// <summary>
    /// Two lumps of different height overlap around the middle, which leaves a cleft between their
    /// tops.
    /// </summary>
    static MeshBuilder Halves(Color color) => new MeshBuilder()
        .Lump(color, 1.4f, 2.6f, new(-0.3f, 0, 0), sides: 6)
        .Lump(color, 1.1f, 2, new(0.7f, 0, 0.1f), yaw: 180);

    /// <summary>
    /// The side shards reach 0.6 of the height, so 3.1 gives 1.86 and the dead cluster's 2.4 gives
    /// 1.44. All shards start inside the bed, which hides their lower ends.
    /// </summary>
    static Mesh Cluster(Color bed, Color main, Color light, float height) => new MeshBuilder()
        .Cylinder(bed, 1.2f, 0.4f, sides: 6, topRadius: 0.9f)
        .Shard(light, 0.6f, default, new(0.1f, height, 0))
        .Around(3, new MeshBuilder().Shard(main, 0.42f, new(0.4f, 0.1f, 0), new(1.3f, height * 0.6f, 0), sides: 4))
        .Build();
}
