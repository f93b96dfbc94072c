/*
 * Holds the shapes and measurements of the camp's animals, which BeastRig joints and animates. The
 * trunk is modelled standing on the ground at y = 0 and facing +z, while head and legs are
 * modelled about their own joints and placed by Neck and Shoulders. In each beast the height of
 * Shoulders equals the length given to Legs, which is what puts the hooves on the ground; change
 * them together.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class Beasts
{
    /// <summary>
    /// Has to stay above the bodies, which read these colours while they are being initialized.
    /// </summary>
    static readonly Color BoarHide = Color.Hex(0xb26e52), HareFur = Color.Hex(0xf3e6d8), StagCoat = Color.Hex(0xe3a260);

    /// <summary>
    /// The bristles' feet drop by the square of their index, 1.55, 1.5, 1.35 and 1.1, to follow the
    /// curve of the back, while their tips fall evenly by 0.2.
    /// </summary>
    public static readonly BeastBody Boar = new(
        new MeshBuilder()
            .Sphere(BoarHide, new Vector3(0.88f, 0.75f, 1.15f), new(0, 1, -0.15f))
            .Repeat(4, (m, i) =>
                m.Spike(Wine, 0.3f, new(0, 1.55f - 0.05f * i * i, 0.35f - 0.4f * i), new(0, 2.3f - 0.2f * i, -0.45f * i)))
            .Spike(Pink, 0.12f, new(0, 1.1f, -1.2f), new(0.15f, 1.45f, -1.6f))
            .Build(),
        new MeshBuilder()
            .Sphere(BoarHide.Lighter(0.12f), new Vector3(0.72f, 0.62f, 0.65f), new(0, 0, 0.3f))
            .Cylinder(Pink, 0.33f, 0.45f, new(0, -0.14f, 0.75f), new(75, 0, 0), sides: 6)
            .Eyes(new(0.32f, 0.33f, 0.82f), 0.11f)
            .Pair((m, side) => m
                .Spot(Wine, 0.07f, new(0.12f * side, -0.02f, 1.2f), new(0, 0.26f, 1), sides: 4)
                .Spike(Cream, 0.17f, new(0.42f * side, -0.3f, 0.75f), new(0.82f * side, 0.4f, 1.25f))
                .Spike(BoarHide.Darker(0.3f), 0.27f, new(0.42f * side, 0.35f, 0.2f), new(0.85f * side, 0.9f, 0.1f)))
            .Build(),
        Legs(BoarHide.Darker(0.3f), apart: 0.5f, length: 0.6f, radius: 0.27f),
        Neck: new(0, 1, 0.65f),
        Shoulders: new(0, 0.6f, 0.55f))
    { StrideSeconds = 0.3f, Leap = 0.25f, Back = new(0, 1.8f, -0.3f) };

    /// <summary>
    /// The sack is part of the trunk, so it moves with its breathing. Each pink inner ear is
    /// centred at x = 0.36, y = 1.2, halfway between the ear's root (0.2, 0.55) and tip (0.52,
    /// 1.85), and is set forward to show in front of the fur. Move it whenever the ear moves.
    /// </summary>
    public static readonly BeastBody Hare = new(
        new MeshBuilder()
            .Sphere(HareFur, new Vector3(0.55f, 0.52f, 0.72f), new(0, 0.68f, -0.1f), sides: 7)
            .Sphere(Color.White, 0.27f, new(0, 0.7f, -0.9f), sides: 5)
            .Add(Furnishings.SackOf(Violet), new(0, 0.95f, -0.35f), new(-22, 0, 0), 0.9f)
            .Pair((m, side) => m.Spot(Gold, 0.24f, new(0.53f * side, 1.38f, -0.5f), new(side, 0.35f, 0), sides: 6))
            .Build(),
        new MeshBuilder()
            .Sphere(HareFur, new Vector3(0.56f, 0.48f, 0.5f), new(0, 0.25f, 0.2f))
            .Eyes(new(0.25f, 0.44f, 0.66f), 0.1f)
            .Spot(Pink, 0.1f, new(0, 0.27f, 0.7f), new(0, 0.3f, 1), sides: 5)
            .Pair((m, side) => m
                .Shard(HareFur, 0.25f, new(0.2f * side, 0.55f, 0.1f), new(0.52f * side, 1.85f, 0), sides: 4)
                .Plane(Pink, new(0.15f, 0.6f), new(0.36f * side, 1.2f, 0.24f), new(88, 0, 0)))
            .Build(),
        Legs(HareFur, apart: 0.36f, length: 0.45f, radius: 0.22f),
        Neck: new(0, 0.9f, 0.4f),
        Shoulders: new(0, 0.45f, 0.38f))
    { StrideSeconds = 0.34f, Leap = 0.75f, Back = new(0, 1.8f, -0.4f) };

    /// <summary>
    /// The neck belongs to the head mesh, so it swings along when the head turns. Its lower end
    /// lies behind and below the joint, inside the trunk, to hide the seam. The eyes have a wider
    /// splay than the default 0.25 and look more to the sides. Back lies within the straw basket,
    /// whose rim is at 2.05 + 0.55 = 2.6.
    /// </summary>
    public static readonly BeastBody Stag = new(
        new MeshBuilder()
            .Sphere(StagCoat, new Vector3(0.78f, 0.7f, 1.55f), new(0, 1.65f, -0.15f))
            .Box(Red, new(1.6f, 0.75f, 1.15f), new(0, 1.62f, -0.05f), taper: 0.72f)
            .Lathe(Straw, [new(0, 0), new(0.5f, 0), new(0.68f, 0.55f), new(0.55f, 0.55f), new(0, 0.3f)],
                new(0, 2.05f, -1.3f), sides: 6)
            .Spike(Cream, 0.24f, new(0, 1.7f, -1.55f), new(0, 1.9f, -2.2f))
            .Build(),
        new MeshBuilder()
            .Pole(StagCoat, 0.5f, new(0, -0.1f, -0.1f), new(0, 0.6f, 0.75f), taper: 0.75f, sides: 6)
            .Sphere(StagCoat, new Vector3(0.62f, 0.54f, 0.62f), new(0, 0.75f, 0.95f), sides: 7)
            .Pole(Cream, 0.34f, new(0, 0.62f, 1.25f), new(0, 0.58f, 1.8f), taper: 0.75f, sides: 5)
            .Spot(Ink, 0.14f, new(0, 0.74f, 1.82f), new(0, 0.6f, 1), sides: 5)
            .Eyes(new(0.36f, 1.02f, 1.4f), 0.115f, splay: 0.7f)
            .Pair((m, side) => m
                .Spike(StagCoat, 0.22f, new(0.45f * side, 0.85f, 0.8f), new(1.1f * side, 0.9f, 0.7f), sides: 3)
                .Pole(Cream, 0.17f, new(0.25f * side, 1.1f, 0.85f), new(1.15f * side, 1.65f, 0.9f))
                .Spike(Cream, 0.2f, new(1.08f * side, 1.55f, 0.9f), new(1.4f * side, 2.6f, 0.35f))
                .Spike(Cream, 0.18f, new(1.08f * side, 1.6f, 0.9f), new(1.6f * side, 2.1f, 1.5f), sides: 3)
                .Spike(Cream, 0.18f, new(0.7f * side, 1.35f, 0.9f), new(0.6f * side, 2.15f, 1.3f)))
            .Build(),
        Legs(StagCoat.Darker(), apart: 0.42f, length: 1.4f, radius: 0.3f),
        Neck: new(0, 1.85f, 1),
        Shoulders: new(0, 1.4f, 0.85f))
    { StrideSeconds = 0.42f, Leap = 0.4f, Back = new(0, 2.45f, -1.4f) };

    /// <summary>
    /// The origin is the joint, and apart is the distance from the middle to one leg, so 0.5 sets
    /// the legs 1 apart. Each leg starts 0.1 above the joint, inside the trunk, and ends 0.03
    /// inside the hoof: with a length of 0.6 it stops at -0.45, and the hoof spans -0.6 to -0.42.
    /// </summary>
    static Mesh Legs(Color coat, float apart, float length, float radius) => new MeshBuilder()
        .Pair((m, side) => m
            .Pole(coat, radius, new(apart * side, 0.1f, 0), new(apart * side, 0.15f - length, 0), taper: 0.65f)
            .Box(coat.Darker(0.55f), new(radius * 1.2f, 0.18f, radius * 1.5f), new(apart * side, -length, 0.04f)))
        .Build();
}
