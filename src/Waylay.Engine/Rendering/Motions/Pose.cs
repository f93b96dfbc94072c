namespace Waylay.Engine.Rendering;

/// <summary>How a part differs from the way it was built. The default is no different.</summary>
/// <param name="Turn">In degrees, about the part's own axes.</param>
/// <param name="Growth">Added to a scale of 1.</param>
public readonly record struct Pose(Vector3 Shift = default, Vector3 Turn = default, Vector3 Growth = default)
{
    public static Pose Rest => default;

    public static Pose Moved(float x = 0, float y = 0, float z = 0) => new(Shift: new(x, y, z));

    public static Pose Turned(float x = 0, float y = 0, float z = 0) => new(Turn: new(x, y, z));

    public static Pose Scaled(float x, float y, float z = 1) => new(Growth: new Vector3(x, y, z) - Vector3.One);

    public static Pose Scaled(float scale) => Scaled(scale, scale, scale);

    public static Pose operator +(Pose a, Pose b) => new(a.Shift + b.Shift, a.Turn + b.Turn, a.Growth + b.Growth);

    public static Pose operator *(Pose pose, float weight) => new(pose.Shift * weight, pose.Turn * weight, pose.Growth * weight);

    public static Pose Blend(Pose from, Pose to, float fraction) => from * (1 - fraction) + to * fraction;
}
