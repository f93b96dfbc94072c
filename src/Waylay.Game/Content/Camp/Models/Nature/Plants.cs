/*
 * Builds the plant meshes once, in static initialisers, so whoever shows a plant shares the same
 * mesh. Each starts from an empty MeshBuilder, or from Stem, Bed or Thicket, chains shapes onto it
 * and ends with Build. Coordinates are local: the plant grows up from about y = 0, and Around
 * repeats a part by turning it about the y axis, so a part's x offset decides how far out its
 * copies stand. No initialiser reads another field of the class, so their order is free.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class Plants
{
    /// <summary>
    /// The leaf lumps span y = 2.3 to 4.25 (3.2 - 0.9 to 3.2 + 1.05) and so swallow the top of the
    /// trunk at 2.6. They stand 0.9 out but are up to 1.15 wide, which makes the three meet in the
    /// middle.
    /// </summary>
    public static readonly Mesh Oak = Stem(2.6f)
        .Sphere(Color.Blend(Leaf, Sprout, 0.45f), new Vector3(1.4f, 1.3f, 1.4f), new(0, 4.35f, 0), sides: 7)
        .Around(3, new MeshBuilder()
            .Lathe(Leaf, [new(0, -0.9f), new(1.15f, -0.45f), new(1.05f, 0.6f), new(0, 1.05f)], new(0.9f, 3.2f, 0), sides: 6))
        .Build();

    /// <summary>
    /// Each cone starts below the tip of the one beneath: the first ends at 1.4 + 2.4 = 3.8 and the
    /// second starts at 2.7. The turn of 25 degrees is about half of a side (360 / 7 = 51), so the
    /// middle tier's corners fall between those of its neighbours.
    /// </summary>
    public static readonly Mesh Pine = Stem(1.6f)
        .Cone(Needle, 1.8f, 2.4f, new(0, 1.4f, 0), sides: 7)
        .Cone(Needle.Lighter(0.07f), 1.4f, 2.1f, new(0, 2.7f, 0), new(0, 25, 0), sides: 7)
        .Cone(Needle.Lighter(0.15f), 0.95f, 1.9f, new(0, 3.9f, 0), sides: 7)
        .Build();

    /// <summary>
    /// The sawn face lies 0.02 above the cylinder's top, as two faces at one height would flicker,
    /// and is narrower than the top's 0.55 to leave a rim of bark.
    /// </summary>
    public static readonly Mesh Stump = new MeshBuilder()
        .Cylinder(Bark, 0.7f, 0.45f, sides: 6, topRadius: 0.55f)
        .Disc(Sapwood, 0.45f, new(0, 0.47f, 0), sides: 6)
        .Build();

    /// <summary>
    /// Spikes begin slightly inside the poles they continue, with nearly the same radius (0.55 *
    /// 0.6 = 0.33 against 0.34), so the bends show no gap.
    /// </summary>
    public static readonly Mesh DeadOak = new MeshBuilder()
        .Pole(Deadwood, 0.55f, default, new(0.1f, 2.4f, 0), taper: 0.6f, sides: 5)
        .Spike(Deadwood, 0.34f, new(0.1f, 2.3f, 0), new(-0.2f, 4.8f, 0.2f))
        .Around(3, new MeshBuilder()
            .Pole(Deadwood, 0.26f, new(0, 1.9f, 0), new(1.1f, 2.9f, 0), taper: 0.75f, sides: 3)
            .Spike(Deadwood, 0.2f, new(1.08f, 2.85f, 0), new(1.35f, 4.1f, 0.3f), sides: 3))
        .Build();

    public static readonly Mesh DeadPine = new MeshBuilder()
        .Spike(Deadwood, 0.45f, default, new(0, 5.2f, 0), sides: 5)
        .Cone(Ash.Darker(0.1f), 1.25f, 1.3f, new(0, 1.7f, 0), new(8, 0, 0), sides: 5)
        .Cone(Ash, 0.85f, 1.1f, new(0, 3.1f, 0), new(0, 30, 10), sides: 5)
        .Build();

    // Few ears and flat leaves: with an outline round every stalk, a field turns into a tangle.
    public static readonly Mesh Wheat = Bed(Soil.Lighter(0.1f))
        .Around(7, new MeshBuilder().Stalk(Straw.Lighter(0.3f), new(0.45f, 0, 0), new(1.25f, 1.15f, 0), width: 0.2f))
        .Around(3, new MeshBuilder().Ear(new(0.3f, 0, 0), new(0.85f, 2.7f, 0)))
        .Build();

    /// <summary>
    /// Has the same bed as Wheat, so changing between the two leaves the soil as it was.
    /// </summary>
    public static readonly Mesh Stubble = Bed(Soil.Lighter(0.1f))
        .Around(6, new MeshBuilder().Stalk(Straw, new(0.6f, 0, 0), new(0.7f, 0.5f, 0)))
        .Build();

    /// <summary>
    /// The second stalk starts where the first ends and drops from 1.2 to 0.85, which gives a
    /// snapped stem.
    /// </summary>
    public static readonly Mesh DeadWheat = Bed(Deadwood.Lighter(0.2f))
        .Around(5, new MeshBuilder()
            .Stalk(Deadwood.Darker(), new(0.45f, 0, 0), new(0.65f, 1.2f, 0))
            .Stalk(Deadwood.Darker(), new(0.65f, 1.2f, 0), new(1.1f, 0.85f, 0.1f)))
        .Build();

    /// <summary>
    /// The top berry is added by itself, because inside the Around part it would become five
    /// berries crowded about the axis.
    /// </summary>
    public static readonly Mesh BerryBush = new MeshBuilder()
        .Sphere(Sprout.Darker(0.1f), new Vector3(1.3f, 1.05f, 1.3f), new(0, 0.9f, 0), sides: 7)
        .Around(5, new MeshBuilder().Sphere(Red, 0.36f, new(1.1f, 1.15f, 0), sides: 5))
        .Sphere(Red, 0.36f, new(0.1f, 1.95f, 0), sides: 5)
        .Build();

    public static readonly Mesh BareBush = new MeshBuilder()
        .Around(3, new MeshBuilder().Cylinder(Leaf, 0.55f, 0.45f, new(0.4f, 0, 0), sides: 5, topRadius: 0.3f))
        .Build();

    public static readonly Mesh DeadBush = new MeshBuilder()
        .Lump(Ash, 0.8f, 0.8f)
        .Around(5, new MeshBuilder().Spike(Deadwood, 0.18f, new(0.2f, 0.3f, 0), new(1.1f, 1.6f, 0.2f), sides: 3))
        .Build();

    /// <summary>
    /// Both share one shape and differ in colour alone.
    /// </summary>
    public static readonly Mesh Bramble = Thicket(Color.Hex(0xa86fa8), Sapwood), DeadBramble = Thicket(Ash, Ash);

    /// <summary>
    /// The moss starts at y = 1.05, inside a log whose top is near 1.25, which hides its flat
    /// underside.
    /// </summary>
    public static readonly Mesh FallenLog = new MeshBuilder()
        .Trunk(Timber, 0.65f, new(-1.5f, 0.6f, 0), new(1.5f, 0.6f, 0), sides: 7)
        .Trunk(Timber, 0.24f, new(0.5f, 0.9f, 0), new(0.9f, 1.7f, 0.3f), sides: 4)
        .Lump(Moss, 0.5f, 0.3f, new(-0.6f, 1.05f, 0))
        .Build();

    public static readonly Mesh DeadLog = new MeshBuilder()
        .Pole(Deadwood, 0.62f, new(-1.5f, 0.58f, 0), new(1.5f, 0.58f, 0), sides: 6)
        .Spike(Deadwood, 0.25f, new(0.5f, 0.9f, 0), new(1, 1.9f, 0.3f))
        .Build();

    public static readonly Mesh Twigs = new MeshBuilder()
        .Around(3, new MeshBuilder().Plane(Timber, new(0.7f, 0.16f), new(0.3f, 0.03f, 0.5f)))
        .Build();

    /// <summary>
    /// Returns an unfinished builder, new on each call, so that the caller can go on adding the
    /// crown before Build.
    /// </summary>
    static MeshBuilder Stem(float height) => new MeshBuilder().Cylinder(Bark, 0.55f, height, sides: 5, topRadius: 0.36f);

    /// <summary>Wide enough for the beds of a field to run together.</summary>
    static MeshBuilder Bed(Color earth) => new MeshBuilder().Disc(earth, 2.1f, new(0, 0.03f, 0), sides: 10);

    /// <summary>A stalk with two swelling tiers of grain.</summary>
    static MeshBuilder Ear(this MeshBuilder mesh, Vector3 root, Vector3 tip) => mesh
        .Stalk(Straw, root, Vector3.Lerp(root, tip, 0.45f), width: 0.2f)
        .Shard(Gold.Lighter(0.15f), 0.34f, Vector3.Lerp(root, tip, 0.4f), Vector3.Lerp(root, tip, 0.78f), sides: 4)
        .Shard(Gold.Lighter(0.4f), 0.25f, Vector3.Lerp(root, tip, 0.68f), tip, sides: 4);

    /// <summary>
    /// The vine's upper spike starts just short of the pole's end and leans back over the middle,
    /// which forms an arch. Thorns are rooted inside the vine: at y = 0.7 the pole's axis is near
    /// (1.13, 0.7, -0.27), and the first thorn starts at (1.2, 0.7, -0.25), well within the radius
    /// of 0.3. Move the vine and the thorns must follow.
    /// </summary>
    static Mesh Thicket(Color vine, Color thorn) => new MeshBuilder()
        .Lump(vine.Darker(0.3f), 1.05f, 1.3f)
        .Around(3, new MeshBuilder()
            .Pole(vine, 0.3f, new(1.1f, 0, -0.7f), new(1.15f, 1.3f, 0.1f))
            .Spike(vine, 0.3f, new(1.18f, 1.2f, 0.05f), new(0.2f, 2.4f, 0.7f))
            .Spike(thorn, 0.24f, new(1.2f, 0.7f, -0.25f), new(1.9f, 1.1f, -0.4f), sides: 3)
            .Spike(thorn, 0.22f, new(1, 1.45f, 0.2f), new(1.45f, 2.2f, 0.3f), sides: 3))
        .Build();
}
