/*
 * Describes boxes, spheres and capsules as a Volume, whose tests then serve them all. PhysicsShape
 * calls VolumeAt when its stored volume is outdated. The setters go through Change, which marks it
 * so and refiles a running shape.
 */
namespace Waylay.Engine.Physics;

public sealed class SolidBox : SolidShape
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Volume VolumeAt(Vector3 centre, Vector3 scale) =>
        new(centre, Object.Rotation, Size * scale / 2, Radius: 0);
}

/// <summary>It stays round: the largest of the three scales holds.</summary>
public sealed class SolidSphere : SolidShape
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Volume VolumeAt(Vector3 centre, Vector3 scale) =>
        new(centre, Object.Rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>Stands along its object's y.</summary>
public sealed class SolidCapsule : SolidShape
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override Volume VolumeAt(Vector3 centre, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // HalfSize reaches only to the cap centres: height 2 and radius 0.5 give 0.5 at scale 1. A
        // height below twice the radius gives 0, a ball.
        return new(centre, Object.Rotation, Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
