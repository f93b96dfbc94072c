/*
 * Hangs a two-legged body's meshes on a tree of joints and animates those joints. The constructor
 * builds the tree; Sweeping, Chopping or Pounding then builds an attack on top of Blow and passes
 * it to Finish, which adds the motions common to all bipeds and returns the Figure. Call one of
 * these three once per rig, since each adds a player to the same root. Key times run from 0 to 1
 * over a motion's length, so 0.5 in the 0.3-second attack falls at 0.15 seconds.
 */
namespace Waylay.Game.Content;

/// <summary>Joints a two-legged body and gives it its motions. Finish it with the way it strikes.</summary>
sealed class BipedRig
{
    /// <summary>Heads tip back, or the camera above would see nothing but hats.</summary>
    public const float ChinUp = -20;

    const float HipHeight = 0.62f;

    readonly BipedBody body;
    readonly SceneObject root, whole, torso, head, leftArm, rightArm, leftLeg, rightLeg, tail, hip, back;
    /// <summary>
    /// Null until Finish sets it. The attack is built earlier, which works because Stride reads
    /// this field when the leg tracks are sampled, not when they are made.
    /// </summary>
    MotionPlayer? player;

    public BipedRig(BipedBody body, float scale = 1)
    {
        this.body = body;
        // Scale is applied to whole alone. Hip and back sit beside it, so its bounces and falls
        // don't carry them, and their offsets multiply by scale themselves: at 1.4 the hip is 1.75
        // up. A body without a tail gets an empty joint, so the motions can address tail without a
        // null check.
        root = new SceneObject("Figure").With(
            whole = new SceneObject("Body").Scaled(scale).With(
                leftLeg = body.Leg.AsPart().Placed(-body.Stance, HipHeight),
                rightLeg = body.Leg.AsPart().Placed(body.Stance, HipHeight),
                torso = body.Torso.AsPart().Placed(y: HipHeight).With(
                    head = new MeshView(body.Head).Placed(Neck).Turned(x: ChinUp),
                    leftArm = body.LeftArm.AsPart().Placed(body.Shoulder with { X = -body.Shoulder.X }).Turned(z: -22),
                    rightArm = body.RightArm.AsPart().Placed(body.Shoulder).Turned(z: 22),
                    tail = (body.Tail?.AsPart() ?? new SceneObject("Tail")).Placed(body.TailRoot))),
            hip = new SceneObject("Hip").Placed(y: 1.25f * scale),
            back = new SceneObject("Back").Placed(y: 1.1f * scale, z: -0.55f - 0.7f * scale));
    }

    /// <summary>
    /// Measured from the torso's joint, so before scaling the head sits at 0.62 + 0.9 = 1.52 above
    /// the ground.
    /// </summary>
    public static Vector3 Neck => new(0, 0.9f, 0.05f);

    /// <summary>Swings the tool round at waist height.</summary>
    public Figure Sweeping() => Finish(Blow()
        .Keys(torso, (0.12f, Pose.Turned(y: 55)), (0.5f, Pose.Turned(x: 12, y: -95)),
            (0.65f, Pose.Turned(8, -100)), (1, Pose.Rest))
        .Keys(rightArm, (0.12f, Pose.Turned(20, 30, -10)),
            (0.5f, Pose.Turned(70, 25) + Pose.Moved(0.2f, -0.1f, 0.5f) + Pose.Scaled(1.2f)), (1, Pose.Rest))
        .Keys(head, (0.12f, Pose.Turned(y: -35)), (0.5f, Pose.Turned(y: 60)), (1, Pose.Rest))
        .Bounce(tail, Pose.Turned(x: 45)));

    /// <summary>Brings the tool down from over the shoulder.</summary>
    public Figure Chopping() => Finish(Lunge(Blow())
        .Keys(rightArm, (0.2f, Pose.Turned(x: -70) + Pose.Moved(y: 0.7f)),
            (0.48f, Pose.Turned(70, -35) + Pose.Moved(-0.1f, -0.1f, 0.9f)), (1, Pose.Rest))
        .Bounce(leftArm, Pose.Turned(x: 40)));

    /// <summary>Slams both fists down.</summary>
    public Figure Pounding()
    {
        (float, Pose)[] slam =
            [(0.22f, Pose.Turned(x: -165)), (0.5f, Pose.Turned(x: -65)), (0.7f, Pose.Turned(x: -60)), (1, Pose.Rest)];
        // Both arms share one set of keys, so the fists land together, at the same moment as
        // Lunge's deepest bend.
        return Finish(Lunge(Blow()).Keys(leftArm, slam).Keys(rightArm, slam));
    }

    Figure Finish(Motion attack)
    {
        player = new MotionPlayer(Idle(), Scared(), Run(), attack, Select(), Death(), Revive()) { BlendSeconds = 0.06f };
        return new(root, root.Add(player), hip, back);
    }

    // A blow can come in mid-run, and the legs must not freeze for it.
    Motion Blow() => new Motion("Attack", 0.3f)
        .Track(leftLeg, t => Stride(t))
        .Track(rightLeg, t => Stride(-t))
        .Keys(whole, (0.15f, Pose.Scaled(0.95f, 1.08f, 0.95f)), (0.5f, Pose.Scaled(1.08f, 0.92f, 1.08f)), (1, Pose.Rest));

    /// <summary>
    /// In a run each leg makes a full swing, 50 degrees at a quarter and -50 at three quarters;
    /// otherwise it takes one step that peaks at 25 halfway. Both start and end at zero. Blow
    /// passes -t for the right leg, and as sine is odd that leg mirrors the left.
    /// </summary>
    Pose Stride(float progress) =>
        Pose.Turned(x: player!.HasFlag("Run") ? 50 * float.SinPi(2 * progress) : 25 * float.SinPi(progress));

    /// <summary>
    /// Sweeping does without this because it keys the torso itself.
    /// </summary>
    Motion Lunge(Motion blow) =>
        blow.Keys(torso, (0.2f, Pose.Turned(x: -15, y: 15)), (0.5f, Pose.Turned(x: 26, y: -15)), (1, Pose.Rest));

    Motion Idle() => new Motion("Idle", 3.6f, MotionEnd.Loop)
        .Swing(torso, Pose.Scaled(0.985f, 1.035f), times: 2)
        .Swing(head, Pose.Turned(y: 14, z: 3))
        .Swing(leftArm, Pose.Turned(z: -5), times: 2)
        .Swing(rightArm, Pose.Turned(z: 5), times: 2)
        .Swing(tail, Pose.Turned(x: 5, y: 6), times: 2);

    /// <summary>
    /// Stride looks for a flag with this same name, so the two strings must stay equal. The body
    /// bounces twice per cycle, once for each step. Where a part has both a Track and a Swing, the
    /// first is a steady lean and the second moves around it.
    /// </summary>
    Motion Run() => new Motion("Run", body.StrideSeconds, MotionEnd.Loop)
        .Bounce(whole, Pose.Moved(y: 0.28f), times: 2)
        .Swing(whole, Pose.Turned(z: 4))
        .Track(torso, _ => Pose.Turned(x: 9))
        .Swing(torso, Pose.Turned(y: 10))
        .Swing(head, Pose.Turned(y: -8))
        .Swing(leftLeg, Pose.Turned(x: 58))
        .Swing(rightLeg, Pose.Turned(x: -58))
        .Swing(leftArm, Pose.Turned(x: -55))
        .Swing(rightArm, Pose.Turned(x: 18))
        .Track(tail, _ => Pose.Turned(x: 28))
        .Swing(tail, Pose.Turned(x: 12), times: 2);

    Motion Scared() => new Motion("Scared", 1.2f, MotionEnd.Loop)
        .Track(whole, _ => Pose.Scaled(1.06f, 0.86f, 1.06f))
        .Swing(whole, Pose.Moved(x: 0.06f), times: 11)
        .Swing(head, Pose.Turned(y: 28))
        .Track(leftArm, _ => Pose.Turned(x: -135, y: 20))
        .Track(rightArm, _ => Pose.Turned(x: -25, z: 20));

    /// <summary>
    /// The left arm is held up from 0.15 to 0.85 while the Swing on the same arm waves it, then
    /// comes down by the end.
    /// </summary>
    Motion Select() => new Motion("Select", 0.9f)
        .Bounce(whole, Pose.Moved(y: 0.7f) + Pose.Scaled(0.94f, 1.1f, 0.94f), times: 2)
        .Keys(leftArm, (0.15f, Pose.Turned(z: -105)), (0.85f, Pose.Turned(z: -105)), (1, Pose.Rest))
        .Swing(leftArm, Pose.Turned(z: 25), times: 4)
        .Swing(head, Pose.Turned(z: 10), times: 2);

    /// <summary>
    /// Holds its last pose, so unlike the attacks its keys don't return to rest. The body lands at
    /// 0.65, rebounds by 0.25 and settles on the same Fallen pose.
    /// </summary>
    Motion Death() => new Motion("Death", 0.6f, MotionEnd.Hold)
        .Keys(whole, (0.3f, Pose.Moved(y: 1.3f) + Pose.Turned(x: -35, z: 20)), (0.65f, Fallen),
            (0.8f, Fallen + Pose.Moved(y: 0.25f)), (1, Fallen))
        .Keys(leftArm, (0.3f, Pose.Turned(z: -110)), (1, Pose.Turned(z: -65)))
        .Keys(rightArm, (0.3f, Pose.Turned(z: 40)), (1, Pose.Turned(z: -25) + Pose.Moved(x: 0.3f)))
        .Keys(leftLeg, (0.65f, Pose.Turned(x: -70)), (1, Pose.Turned(x: -15, z: -20)))
        .Keys(rightLeg, (0.65f, Pose.Turned(x: -50)), (1, Pose.Turned(x: -25, z: 20)))
        .Keys(head, (1, Pose.Turned(x: 10, y: 55)));

    /// <summary>
    /// The body pivots at ground level, so it is lifted by 0.55 to keep its back from sinking into
    /// the ground when it lies down.
    /// </summary>
    static Pose Fallen => Pose.Moved(y: 0.55f) + Pose.Turned(x: -86, y: 90);

    Motion Revive() => new Motion("Revive", 0.4f).Bounce(whole, Pose.Moved(y: 0.8f) + Pose.Scaled(0.9f, 1.15f, 0.9f));
}
