/*
 * Models the hero and the workers as static bodies for BipedRig, and derives from the hero the two
 * meshes a mounted archer needs. Workers go through one helper and differ in head, colours and
 * tool, while the ranger is written out because of the cape and the quicker stride. Static fields
 * are initialised from top to bottom, so the fur colours come before the bodies, and Ranger before
 * BowArm and RidingLegs.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>The player and the camp's workers.</summary>
static class Folk
{
    static readonly Color Ginger = Color.Hex(0xffb054), BearFur = Color.Hex(0xcb8a52);
    static readonly Color MoleFur = Color.Hex(0x9e93c0), MouseFur = Color.Hex(0xe9dcd0);

    /// <summary>A ginger cat in a feathered cap and a cape.</summary>
    public static readonly BipedBody Ranger = new(
        Anatomy.Head(Ginger, Cream).PointedEars(Ginger)
            .Lathe(Blue, [new(0, 0), new(0.66f, 0), new(0.5f, 0.32f), new(0, 0.62f)],
                new(0, 1.1f, -0.08f), new(-12, 0, 0), sides: 6)
            .Shard(Red, 0.17f, new(0.22f, 1.35f, 0), new(0.5f, 2.1f, -0.6f), sides: 4)
            .Build(),
        Anatomy.Torso(Cream, Bark).Cylinder(Blue, 0.66f, 0.3f, new(0, 0.68f, 0), sides: 6, topRadius: 0.5f)
            .Spot(Gold, 0.16f, new(0, 0.2f, 0.61f), Vector3.UnitZ, sides: 4).Build(),
        Anatomy.Arm(Blue, Ginger).Build(),
        Anatomy.Arm(Blue, Ginger).Holding(Gear.DoubleAxe).Build(),
        Anatomy.Leg(Navy, Bark))
    {
        // The cape is widest at the hem and hangs from its origin, so the tail joint swings it
        // from the shoulders. The gold spot has to lie on the tilted cloth: its direction (0,
        // 0.37, -0.93) is the sine and cosine of the cape's 22-degree turn, so change the two
        // together.
        Tail = new MeshBuilder()
            .Slab(Blue, [new(-0.8f, -1.1f), new(0, -1.28f), new(0.8f, -1.1f), new(0.42f, 0), new(-0.42f, 0)],
                0.12f, turn: new(22, 0, 0))
            .Spot(Gold, 0.22f, new(0, -0.66f, -0.35f), new(0, 0.37f, -0.93f), sides: 5)
            .Build(),
        TailRoot = new(0, 0.92f, -0.45f),
        StrideSeconds = 0.42f,
    };

    /// <summary>
    /// The turn of -90 degrees points the hanging arm forwards, and the bow is added where the hand
    /// ends up. Built from the left arm because the right one already holds the axe.
    /// </summary>
    public static readonly Mesh BowArm = new MeshBuilder()
        .Add(Ranger.LeftArm, turn: new(-90, 0, 0))
        .Add(Gear.Bow, new(0, 0.1f, 0.8f), new(0, 0, 35))
        .Build();

    /// <summary>
    /// Both legs are baked into one mesh, so they can't stride. The side factor mirrors the offset
    /// and the outward tilt of 28 degrees, which spreads them around the mount.
    /// </summary>
    public static readonly Mesh RidingLegs = new MeshBuilder()
        .Pair((m, side) => m.Add(Ranger.Leg, new(0.62f * side, 0, 0.05f), new(-20, 0, 28 * side), 1.25f))
        .Build();

    /// <summary>A bear in a bobble hat.</summary>
    public static readonly BipedBody Lumberjack = Worker(
        Anatomy.Head(BearFur, Sapwood).RoundEars(BearFur, Sapwood, 0.27f, new(0.76f, 1.08f, 0))
            .Lathe(Leaf, [new(0, 0), new(0.66f, 0), new(0.52f, 0.42f), new(0, 0.6f)], new(0, 1.05f, -0.05f))
            .Lathe(Cream, [new(0.69f, 0), new(0.63f, 0.18f)], new(0, 1.04f, -0.05f))
            .Sphere(Cream, 0.22f, new(0, 1.76f, -0.05f), sides: 5),
        BearFur, Red, Navy, Gear.Hatchet);

    /// <summary>A mole in a helmet with a lamp.</summary>
    public static readonly BipedBody Miner = Worker(
        Anatomy.Head(MoleFur, Pink)
            .Lathe(Gold, [new(0, 0), new(0.88f, 0), new(0.7f, 0.12f), new(0.55f, 0.5f), new(0, 0.66f)],
                new(0, 1.02f, -0.08f), new(-10, 0, 0))
            .Cylinder(Color.White, 0.22f, 0.25f, new(0, 1.42f, 0.35f), new(80, 0, 0), sides: 6),
        MoleFur, Orange, Charcoal, Gear.Pickaxe);

    /// <summary>A mouse in a wide straw hat.</summary>
    public static readonly BipedBody Farmer = Worker(
        Anatomy.Head(MouseFur, Cream).RoundEars(MouseFur, Pink, 0.38f, new(0.98f, 0.82f, 0.05f))
            .Lathe(Straw, [new(0, 0), new(1.15f, 0), new(0.52f, 0.16f), new(0.4f, 0.55f), new(0, 0.6f)],
                new(0, 1.1f, -0.2f), new(-18, 0, 0))
            .Lathe(Red, [new(0.56f, 0.15f), new(0.49f, 0.32f)], new(0, 1.1f, -0.2f), new(-18, 0, 0)),
        MouseFur, Teal, Bark, Gear.Scythe);

    /// <summary>
    /// Takes the head as an unfinished builder and builds it here, so callers can end with their
    /// hat or lamp. The trousers' colour goes to both torso and legs, so they match at the hips.
    /// The tool becomes part of the right arm's mesh and moves with it. Tail and joints keep their
    /// defaults, so a worker's stride takes 0.46 seconds against the ranger's 0.42.
    /// </summary>
    static BipedBody Worker(MeshBuilder head, Color fur, Color shirt, Color trousers, Mesh tool) => new(
        head.Build(),
        Anatomy.Torso(shirt, trousers).Build(),
        Anatomy.Arm(shirt, fur).Build(),
        Anatomy.Arm(shirt, fur).Holding(tool).Build(),
        Anatomy.Leg(trousers, Bark));
}
