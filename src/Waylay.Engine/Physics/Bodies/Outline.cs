/*
 * Presents a volume, a box widened all round by a radius, to Jitter's collision tests. Overlap
 * handles spheres by distance and leaves other pairs to the narrow phase, which asks SupportMap
 * for farthest points.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Waylay.Engine.Physics;

/// <summary>A volume in the form that the solver's collision tests take.</summary>
readonly record struct Outline(Volume Volume) : ISupportMappable
{
    public static bool Overlap(in Volume volume, in Volume other)
    {
        if (other.HalfSize == Vector3.Zero) return Vector3.Distance(volume.NearestTo(other.Centre), other.Centre) <= other.Radius;
        // Swapped, the sphere comes second, so the call ends in the test above.
        if (volume.HalfSize == Vector3.Zero) return Overlap(other, volume);
        return NarrowPhase.Overlap(new Outline(volume), new Outline(other), JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>The point that lies farthest in a direction.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        var point = Volume.Centre;
        if (Volume.HalfSize != Vector3.Zero)
        {
            // The signs of the direction, seen along the box's own axes, choose the corner: (2,
            // -1, 3) picks +x, -y, +z.
            point += Volume.Rotation.IsIdentity
                ? Vector3.CopySign(Volume.HalfSize, direction)
                : Volume.Rotation.Turn(Vector3.CopySign(Volume.HalfSize, Quaternion.Conjugate(Volume.Rotation).Turn(direction)));
        }

        // Dividing by the length allows for directions of any length but zero.
        if (Volume.Radius > 0 && direction.Length() is > 0 and var length) point += (Vector3)direction * (Volume.Radius / length);
        result = point;
    }

    public void GetCenter(out JVector point) => point = Volume.Centre;
}
