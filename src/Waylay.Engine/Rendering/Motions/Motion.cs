namespace Waylay.Engine.Rendering;

/// <summary>A named animation clip: poses of some objects over time. Tracks on the same part add up.</summary>
public sealed class Motion(string name, float seconds, MotionEnd end = MotionEnd.Return)
{
    public string Name => name;
    public float Seconds => seconds;
    public MotionEnd End => end;

    internal List<(SceneObject Part, Func<float, Pose> PoseAt)> Tracks { get; } = [];

    /// <param name="poseAt">The pose for a progress of 0 to 1.</param>
    public Motion Track(SceneObject part, Func<float, Pose> poseAt)
    {
        Tracks.Add((part, poseAt));
        return this;
    }

    /// <summary>Swings to a pose and to its opposite, a number of times.</summary>
    public Motion Swing(SceneObject part, Pose pose, int times = 1) =>
        Track(part, progress => pose * float.SinPi(2 * times * progress));

    /// <summary>Bounces to a pose and back to rest, a number of times.</summary>
    public Motion Bounce(SceneObject part, Pose pose, int times = 1) =>
        Track(part, progress => pose * MathF.Abs(float.SinPi(times * progress)));

    /// <summary>Eases from rest through poses, each at a progress of 0 to 1, and stays in the last.</summary>
    public Motion Keys(SceneObject part, params (float At, Pose Pose)[] keys) => Track(part, progress =>
    {
        (float At, Pose Pose) before = default;
        foreach (var key in keys)
        {
            var fraction = Scalar.FractionOf(before.At, key.At, progress);
            if (progress < key.At) return Pose.Blend(before.Pose, key.Pose, Ease.InOutSine.At(fraction));
            before = key;
        }

        return before.Pose;
    });
}
