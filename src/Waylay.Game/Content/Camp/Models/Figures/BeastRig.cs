/*
 * Turns a BeastBody into an animated Figure. The constructor builds the joints, Carrying may hang
 * a load on them, and then Alert or Grazing picks the resting motion and passes it to Finish,
 * which adds the other motions and returns the figure. Call just one of those two, once per rig,
 * since each call adds another player to the same root.
 */
namespace Waylay.Game.Content;

/// <summary>Joints a four-legged body and gives it its motions. Finish it with what it does at rest.</summary>
sealed class BeastRig
{
    readonly BeastBody body;
    readonly SceneObject root, whole, trunk, head, forelegs, hindLegs, hip, back;
    /// <summary>
    /// Null until Finish sets it. Stride reads it without a check, so it must not run earlier.
    /// </summary>
    MotionPlayer? player;

    /// <summary>
    /// Hip and back hang from the root, outside the scaled body, so they stay still while it moves
    /// and need the scale applied by hand. Both pairs of legs share one mesh.
    /// </summary>
    public BeastRig(BeastBody body, float scale = 1)
    {
        this.body = body;
        root = new SceneObject("Figure").With(
            whole = new SceneObject("Body").Scaled(scale).With(
                trunk = new MeshView(body.Trunk),
                head = body.Head.AsPart().Placed(body.Neck),
                forelegs = body.Legs.AsPart().Placed(body.Shoulders),
                hindLegs = body.Legs.AsPart().Placed(body.Shoulders with { Z = -body.Shoulders.Z })),
            hip = new SceneObject("Hip").Placed(y: body.Neck.Y * scale),
            back = new SceneObject("Back").Placed(body.Back * scale));
    }

    /// <summary>
    /// The load joins the moving body, so it bounds, falls and scales with it.
    /// </summary>
    public BeastRig Carrying(params SceneObject[] load)
    {
        whole.With(load);
        return this;
    }

    public Figure Alert() => Finish(Idle(3).Swing(head, Pose.Turned(y: 14)).Swing(head, Pose.Turned(x: 4), times: 3));

    /// <summary>
    /// Key times are fractions of the 6 s: the beast looks to both sides, then keeps its head down
    /// from 2.5 s to 5.2 s. The small swing on top makes it nibble. It ends at rest so that the
    /// loop has no jump.
    /// </summary>
    public Figure Grazing()
    {
        var down = Pose.Turned(x: 75) + Pose.Moved(y: -0.25f);
        return Finish(Idle(6)
            .Keys(head, (0.12f, Pose.Turned(y: 25)), (0.28f, Pose.Turned(y: -20)), (0.42f, down), (0.86f, down), (1, Pose.Rest))
            .Swing(head, Pose.Turned(x: 2.5f), times: 14));
    }

    Figure Finish(Motion idle)
    {
        player = new MotionPlayer(idle, Run(), Attack(), Death(), Revive()) { BlendSeconds = 0.06f };
        return new(root, root.Add(player), hip, back);
    }

    /// <summary>
    /// Whole-number division: 3 seconds give 2 breaths and 6 give 4, or 1.5 s each. A length of 1
    /// would give none.
    /// </summary>
    Motion Idle(int seconds) =>
        new Motion("Idle", seconds, MotionEnd.Loop).Swing(trunk, Pose.Scaled(1.03f, 1.015f), seconds * 2 / 3);

    Motion Run() => new Motion("Run", body.StrideSeconds, MotionEnd.Loop)
        .Bounce(whole, Pose.Moved(y: body.Leap))
        .Swing(whole, Pose.Turned(x: -7))
        .Swing(head, Pose.Turned(x: 10))
        .Track(forelegs, t => Stride(t) * -1)
        .Track(hindLegs, Stride);

    /// <summary>
    /// Swings between -32 degrees at the start of a stride and 52 halfway; the forelegs take the
    /// opposite. Attack uses it too, so the legs keep running through a blow struck on the run and
    /// stay still in one struck standing.
    /// </summary>
    Pose Stride(float progress) => player!.HasFlag("Run") ? Pose.Turned(x: 10 - 42 * float.CosPi(2 * progress)) : Pose.Rest;

    Motion Attack() => new Motion("Attack", 0.3f)
        .Keys(whole, (0.15f, Pose.Moved(z: -0.2f) + Pose.Turned(x: 6)),
            (0.5f, Pose.Moved(0, 0.25f, 0.7f) + Pose.Turned(x: -10)), (1, Pose.Rest))
        .Keys(head, (0.2f, Pose.Turned(x: 50)), (0.55f, Pose.Turned(x: -25, z: 15)), (1, Pose.Rest))
        .Track(forelegs, t => Stride(t) * -1)
        .Track(hindLegs, Stride);

    /// <summary>
    /// Rolling by 95 degrees about the feet throws the body sideways by about its height, so it is
    /// moved back by the neck's height: for Boar, 1 to one side and 1 back. Hold keeps it lying
    /// there until another motion plays.
    /// </summary>
    Motion Death()
    {
        var fallen = Pose.Moved(x: body.Neck.Y, y: 0.65f) + Pose.Turned(z: 95);
        return new Motion("Death", 0.6f, MotionEnd.Hold)
            .Keys(whole, (0.3f, Pose.Moved(y: 1.3f) + Pose.Turned(z: 40)), (0.65f, fallen),
                (0.8f, fallen + Pose.Moved(y: 0.25f)), (1, fallen))
            .Keys(forelegs, (0.65f, Pose.Turned(x: -55)), (1, Pose.Turned(x: -25)))
            .Keys(hindLegs, (0.65f, Pose.Turned(x: 55)), (1, Pose.Turned(x: 25)));
    }

    Motion Revive() => new Motion("Revive", 0.4f).Bounce(whole, Pose.Moved(y: 0.8f) + Pose.Turned(x: -20));
}
