namespace Waylay.Engine;

/// <summary>Angles are in degrees and apply about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    /// <summary>Each angle lies between -180 and 180.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        const float StraightUpOrDown = 0.99999f;
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var sinPitch = -axes.M32;
        var radians = MathF.Abs(sinPitch) < StraightUpOrDown
            ? new Vector3(MathF.Asin(sinPitch), MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), MathF.Atan2(-axes.M13, axes.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The rotation that points +z along a direction without rolling; none for a zero direction.</summary>
    public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.XZ().Length()), 0);

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
