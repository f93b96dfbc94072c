/*
 * Assembles the camp's ready-made characters by pairing a body with a rig, a scale and a way to
 * strike or stand. Each call builds new scene objects and a new player around shared static
 * meshes, so figures move independently. Rider is the exception in shape: it builds an archer's
 * upper body by hand and seats it on a stag.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

public static class CampFigures
{
    const float HeroScale = 1.2f;

    public static Figure Hero() => new BipedRig(Folk.Ranger, HeroScale).Sweeping();

    public static Figure Lumberjack() => new BipedRig(Folk.Lumberjack).Chopping();

    public static Figure Miner() => new BipedRig(Folk.Miner).Chopping();

    public static Figure Farmer() => new BipedRig(Folk.Farmer).Sweeping();

    public static Figure Bandit() => new BipedRig(Foes.Bandit).Chopping();

    public static Figure Golem() => new BipedRig(Foes.Golem, scale: 1.4f).Pounding();

    public static Figure Boar() => new BeastRig(Beasts.Boar, scale: 1.1f).Alert();

    public static Figure Hare() => new BeastRig(Beasts.Hare, scale: 1.15f).Alert();

    public static Figure Stag() => new BeastRig(Beasts.Stag).Grazing();

    public static MountedFigure Rider()
    {
        // The ranger's right arm has an axe built into its mesh, so the bow arm goes on the left,
        // at negative x, and the bare left arm moves to the right to draw the string. The empty
        // Bow object hangs from the torso, so it follows when the torso is turned but not when the
        // attack twists the chest.
        var torso = new SceneObject("Torso").Placed(y: 2.3f, z: -0.2f).Scaled(1.05f).With(
            Folk.Ranger.Torso.AsPart().As(out var chest).With(
                Folk.Ranger.Head.AsPart().Placed(BipedRig.Neck).Turned(x: BipedRig.ChinUp).As(out var head),
                Folk.Ranger.Tail!.AsPart().Placed(Folk.Ranger.TailRoot).Turned(x: 15).As(out var cape),
                Folk.BowArm.AsPart().Placed(-0.55f, 0.75f).As(out var bowArm),
                Folk.Ranger.LeftArm.AsPart().Placed(0.55f, 0.75f).Turned(x: -70, y: -20).As(out var stringArm)),
            new SceneObject("Bow").Placed(-0.4f, 0.8f, 1.1f).As(out var bow),
            new MotionPlayer(
                new Motion("Idle", 1.6f, MotionEnd.Loop).Swing(head, Pose.Turned(z: 3)).Swing(cape, Pose.Turned(x: 8), times: 2),
                new Motion("Attack", 0.3f)
                    .Keys(chest, (0.25f, Pose.Turned(x: -10, y: 25)), (0.5f, Pose.Turned(x: 8)), (1, Pose.Rest))
                    .Keys(stringArm, (0.25f, Pose.Moved(z: -0.5f)), (0.45f, Pose.Turned(y: 70)), (1, Pose.Rest))
                    .Keys(bowArm, (0.25f, Pose.Scaled(0.85f, 0.85f, 1.25f)),
                        (0.5f, Pose.Scaled(1.2f, 1.2f, 0.9f)), (1, Pose.Rest)))
            { BlendSeconds = 0.04f });

        // Legs and torso go on the stag separately at the same height of 2.3, so turning the torso
        // leaves the legs astride.
        return new(new BeastRig(Beasts.Stag).Carrying(Folk.RidingLegs.AsPart().Placed(y: 2.3f), torso).Alert(), torso, bow);
    }

    public static SceneObject Arrow() => new SceneObject("Arrow").With(Gear.Arrow.AsPart());
}
