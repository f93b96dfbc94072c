namespace Waylay.Engine;

public static class Vectors
{
    const float NegligibleLength = 0.00001f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 AtDepth(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.Length() is > NegligibleLength and var length ? vector / length : default;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) => vector.AtDepth().Unit().XY();

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Unit() * maxLength : vector;

    /// <inheritdoc cref="Scalar.Blend"/>
    public static Vector3 Blend(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Scalar.Clamp01(fraction));

    public static Vector3 Approach(Vector3 point, Vector3 target, float maxStep) => point + (target - point).Limited(maxStep);

    /// <summary>Each part brought into the range from 0 to 1 by whole steps.</summary>
    public static Vector2 Wrapped(Vector2 vector) => vector - Vector2.Round(vector, MidpointRounding.ToNegativeInfinity);

    /// <summary>Degrees counter-clockwise from +x.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));
}
