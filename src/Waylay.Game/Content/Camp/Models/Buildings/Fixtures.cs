/*
 * Makes the animated parts that CampBuildings hangs on its static meshes: flags, fires, smoke,
 * wheels and floating things. Meshes are shared, while each call creates its own scene objects and
 * looping motion.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>The parts of buildings that move.</summary>
static class Fixtures
{
    static readonly Mesh FlagPole = new MeshBuilder().Box(Bark, new(0.14f, 1.7f, 0.14f)).Build();

    /// <summary>
    /// White, so that one mesh serves flags of different colours through Tint. Its straight edge is
    /// at x 0, which makes it swing and stretch from the pole.
    /// </summary>
    static readonly Mesh Cloth = new MeshBuilder()
        .Slab(Color.White, [new(0, -0.45f), new(1.4f, 0), new(0, 0.45f)], 0.08f)
        .Build();

    /// <summary>
    /// The base is at height 0, so the stretching in Fire leaves it on the ground. The smaller gold
    /// flame is moved towards the front, -z, to show before the other.
    /// </summary>
    static readonly Mesh Flames = new MeshBuilder()
        .Lathe(Theme.Fire, [new(0, 0), new(0.58f, 0.4f), new(0.36f, 1), new(0, 1.75f)], sides: 5)
        .Lathe(Gold, [new(0, 0), new(0.38f, 0.3f), new(0, 1.15f)], new(0, 0.1f, -0.35f), sides: 5)
        .Build();

    /// <summary>
    /// As must come before the motion that uses the cloth, since arguments are evaluated in order.
    /// </summary>
    public static SceneObject Flag(Color color, Vector3 at) => FlagPole.AsPart().Placed(at).With(
        new MeshView(Cloth) { CastsShadow = false, Tint = color }.Placed(y: 1.25f).As(out var cloth),
        new MotionPlayer(new Motion("Wave", 1.5f, MotionEnd.Loop)
            .Swing(cloth, Pose.Turned(y: 22))
            .Swing(cloth, Pose.Scaled(0.9f, 1), times: 3)));

    /// <summary>
    /// Four stretches and three turns per loop fall out of step, so the flicker looks less regular;
    /// whole counts let the loop close without a jump.
    /// </summary>
    public static SceneObject Fire(Vector3 at, float scale = 1) => new SceneObject("Fire").Placed(at).Scaled(scale).With(
        Flames.AsPart().As(out var flames),
        new ParticleEmitter(CampEffects.Embers).Placed(y: 1.2f),
        new MotionPlayer(new Motion("Flicker", 1.3f, MotionEnd.Loop)
            .Swing(flames, Pose.Scaled(0.92f, 1.16f, 0.92f), times: 4)
            .Swing(flames, Pose.Turned(y: 15, z: 7), times: 3)));

    public static SceneObject Smoke(Vector3 at) => new ParticleEmitter(CampEffects.ChimneySmoke).Placed(at);

    /// <summary>Turns about z, in degrees a second.</summary>
    public static SceneObject Wheel(Mesh mesh, Vector3 at, float speed) =>
        mesh.AsPart().Placed(at).With(Idling.Spin(speed));

    /// <summary>Bobs in the air and slowly turns.</summary>
    public static SceneObject Floating(Mesh mesh, Vector3 at) => new SceneObject("Floating").Placed(at).With(
        mesh.AsPart().As(out var thing),
        new ParticleEmitter(CampEffects.Glints with { Radius = 2.2f, Colors = [Amethyst, Color.White] }),
        new MotionPlayer(new Motion("Float", 9, MotionEnd.Loop)
            .Swing(thing, Pose.Moved(y: 0.3f), times: 3)
            .Track(thing, t => Pose.Turned(y: 360 * t))));
}
