/*
 * Models the upright enemies as static bodies for BipedRig: the bandit, a raccoon with a club, and
 * the golem, made of rock and crystal. Each body lists its meshes in the order head, torso, left
 * arm, right arm, leg, then overrides the joint positions and stride that the defaults don't suit.
 * Static fields are initialised from top to bottom, so colours and meshes that a body uses must be
 * declared above it.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>The enemies that walk upright.</summary>
static class Foes
{
    static readonly Color RaccoonFur = Color.Hex(0xc2bfd3);

    /// <summary>
    /// Pair runs its step for side 1 and -1, which mirrors the eyes. The dark pupils lie slightly
    /// further forward than the whites, at 0.8 against 0.77, so they stay visible.
    /// </summary>
    public static readonly BipedBody Bandit = new(
        Anatomy.Head(RaccoonFur, Cream).PointedEars(RaccoonFur)
            .Lathe(Charcoal, [new(0.87f, 0), new(0.82f, 0.36f)], new(0, 0.56f, -0.04f))
            .Pair((m, side) => m
                .Spot(Color.White, 0.17f, new(0.34f * side, 0.76f, 0.77f), new(0.2f * side, 0.15f, 1), sides: 5)
                .Spot(Ink, 0.08f, new(0.3f * side, 0.75f, 0.8f), Vector3.UnitZ, sides: 4))
            .Lathe(Red, [new(0, 0), new(0.74f, 0), new(0.5f, 0.32f), new(0, 0.42f)], new(0, 1.02f, -0.05f))
            .Spike(Red, 0.2f, new(0, 1.1f, -0.65f), new(0.45f, 1, -1.3f))
            .Build(),
        Anatomy.Torso(Cream, Charcoal).Lathe(Charcoal, [new(0.62f, 0.48f), new(0.54f, 0.68f)]).Build(),
        Anatomy.Arm(Red, RaccoonFur).Build(),
        Anatomy.Arm(Red, RaccoonFur).Holding(Gear.Club).Build(),
        Anatomy.Leg(Wine, Charcoal))
    {
        // The three pieces share one turn, which keeps the stripes on the tail's axis. Each stripe
        // is a little wider than the fur beneath: at height 0.5 the fur's radius is about 0.344
        // and the stripe's 0.37.
        Tail = new MeshBuilder()
            .Lathe(RaccoonFur, [new(0, 0), new(0.34f, 0.45f), new(0.38f, 0.95f), new(0, 1.45f)], turn: new(-75, 20, 0), sides: 5)
            .Lathe(Charcoal, [new(0.37f, 0.5f), new(0.4f, 0.75f)], turn: new(-75, 20, 0), sides: 5)
            .Lathe(Charcoal, [new(0.35f, 1.05f), new(0, 1.5f)], turn: new(-75, 20, 0), sides: 5)
            .Build(),
        TailRoot = new(0, 0.15f, -0.4f),
    };

    /// <summary>
    /// Serves as both arms, as its parts are centred on x and need no mirroring.
    /// </summary>
    static readonly Mesh GolemArm = new MeshBuilder()
        .Sphere(Chalk, 0.48f, sides: 5)
        .Box(Granite, new(0.72f, 0.85f, 0.72f), new(0, -1.2f, 0.1f), taper: 0.7f)
        .Shard(Amethyst, 0.18f, new(0, 0.25f, 0), new(0, 0.95f, -0.15f), sides: 4)
        .Build();

    public static readonly BipedBody Golem = new(
        new MeshBuilder()
            .Box(Chalk, new(1.05f, 0.85f, 0.95f), new(0, 0.45f, 0.5f), taper: 0.85f)
            .Lump(Moss, 0.5f, 0.22f, new(0, 1.28f, 0.45f))
            .Pair((m, side) => m.Spot(Violet.Darker(0.4f), 0.17f, new(0.23f * side, 0.98f, 0.97f), new(0, 0.1f, 1), sides: 4))
            .Plane(Ink, new(0.5f, 0.08f), new(0, 0.62f, 0.99f), new(85, 0, 0))
            .Build(),
        new MeshBuilder()
            .Lathe(Granite, [new(0, -0.1f), new(0.6f, -0.1f), new(1.1f, 0.95f), new(0.7f, 1.5f), new(0, 1.55f)],
                sides: 6, turn: new(0, 30, 0))
            .Shard(Amethyst, 0.26f, new(0, 0.55f, 0.6f), new(0, 0.7f, 1.2f), sides: 4)
            .Shard(Violet, 0.32f, new(0, 1.1f, -0.4f), new(0, 2.4f, -0.9f))
            .Pair((m, side) => m.Shard(Violet, 0.22f, new(0.4f * side, 1.1f, -0.4f), new(0.9f * side, 1.9f, -0.8f), sides: 4))
            .Build(),
        GolemArm,
        GolemArm,
        new MeshBuilder().Box(Slate, new(0.65f, 0.7f, 0.8f), new(0, -0.62f, 0.05f), taper: 0.75f).Build())
    {
        // The torso reaches a radius of 1.1, so the default shoulder at 0.52 would bury the arms.
        // The legs are 0.65 wide and would overlap at the default stance of 0.28; at 0.48 their
        // inner edges stay 0.155 from the middle.
        Shoulder = new(1, 1.1f, 0),
        Stance = 0.48f,
        StrideSeconds = 0.85f,
    };
}
