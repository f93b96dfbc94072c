namespace Waylay.Engine.Physics;

/// <summary>
/// The room that a shape takes up: all points within <see cref="Radius"/> of a box. A box has no radius, a sphere no
/// size, and a capsule a size along its own y only.
/// </summary>
readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    const float Parallel = 1e-8f;

    /// <summary>Half the size of the upright box around the volume.</summary>
    public Vector3 Extents
    {
        get
        {
            if (HalfSize == Vector3.Zero) return new Vector3(Radius);
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z;
            return reach.AsVector3() + new Vector3(Radius);
        }
    }

    public bool Contains(Vector3 point)
    {
        var local = ToLocal(point);
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -HalfSize, HalfSize)) <= Radius * Radius;
    }

    /// <summary>A point inside is its own nearest.</summary>
    public Vector3 NearestTo(Vector3 point)
    {
        var local = ToLocal(point);
        var core = Vector3.Clamp(local, -HalfSize, HalfSize);
        var gap = Vector3.Distance(local, core);
        return gap <= Radius ? point : Centre + Rotation.Turn(core + (local - core) * (Radius / gap));
    }

    /// <summary>How far along the ray the volume begins: 0 from inside, none for a miss.</summary>
    public float? Entry(Ray ray)
    {
        if (Contains(ray.Origin)) return 0;

        var origin = ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Rotation).Turn(ray.Direction);
        var distance = Radius == 0 ? BoxEntry(origin, direction) : CapsuleEntry(origin, direction);
        return float.IsFinite(distance) ? distance : null;
    }

    Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Turn(point - Centre);

    float BoxEntry(Vector3 origin, Vector3 direction)
    {
        float entry = 0, exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Parallel)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis]) return float.PositiveInfinity;
                continue;
            }

            var farSide = MathF.CopySign(HalfSize[axis], direction[axis]);
            entry = MathF.Max(entry, (-farSide - origin[axis]) / direction[axis]);
            exit = MathF.Min(exit, (farSide - origin[axis]) / direction[axis]);
        }

        return entry <= exit ? entry : float.PositiveInfinity;
    }

    float CapsuleEntry(Vector3 origin, Vector3 direction)
    {
        if (HalfSize.Y == 0) return BallEntry(origin, direction);

        // Seen from above, the tube between the two caps is a ball too.
        var tube = BallEntry(origin with { Y = 0 }, direction with { Y = 0 });
        if (MathF.Abs(origin.Y + direction.Y * tube) <= HalfSize.Y) return tube;
        return MathF.Min(BallEntry(origin - HalfSize, direction), BallEntry(origin + HalfSize, direction));
    }

    float BallEntry(Vector3 origin, Vector3 direction)
    {
        var speedSquared = direction.LengthSquared();
        if (speedSquared < Parallel) return float.PositiveInfinity;

        var closest = -Vector3.Dot(origin, direction) / speedSquared;
        var depth = Radius * Radius - (origin + direction * closest).LengthSquared();
        var entry = closest - MathF.Sqrt(depth / speedSquared);
        return depth >= 0 && entry >= 0 ? entry : float.PositiveInfinity;
    }
}
