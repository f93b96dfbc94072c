namespace Waylay.Engine;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>How far ahead the ray meets the plane y = 0; none when it runs level or away from it.</summary>
    public float? DistanceToGround()
    {
        const float Level = 0.000001f;
        if (MathF.Abs(Direction.Y) < Level) return null;
        var distance = -Origin.Y / Direction.Y;
        return distance > 0 ? distance : null;
    }
}
