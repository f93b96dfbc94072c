using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>Shapes that many models need. The flat ones get no outline, which keeps small details from turning to ink.</summary>
static class Shaping
{
    /// <summary>How far whatever faces the camera is turned, to show a side as well as its front.</summary>
    public const float DisplayYaw = 14;

    static Vector3 Upright => new(-90, 0, 0);

    /// <summary>Adds something on the left (-1) and on the right (1).</summary>
    public static MeshBuilder Pair(this MeshBuilder mesh, Action<MeshBuilder, float> add)
    {
        add(mesh, -1);
        add(mesh, 1);
        return mesh;
    }

    public static MeshBuilder Repeat(this MeshBuilder mesh, int count, Action<MeshBuilder, int> add)
    {
        for (var i = 0; i < count; i++) add(mesh, i);
        return mesh;
    }

    /// <summary>Copies of a part turned evenly about the y axis.</summary>
    public static MeshBuilder Around(this MeshBuilder mesh, int count, MeshBuilder part, Vector3 at = default, float firstYaw = 0)
    {
        var copy = part.Build();
        return mesh.Repeat(count, (m, i) => m.Add(copy, at, new(0, firstYaw + 360f * i / count, 0)));
    }

    /// <param name="taper">The thickness at the far end as a fraction; 0 makes a spike.</param>
    public static MeshBuilder Pole(
        this MeshBuilder mesh, Color color, float radius, Vector3 from, Vector3 to, float taper = 1, int sides = 4) =>
        mesh.Cylinder(color, radius, Vector3.Distance(from, to), from, Aim(to - from), sides, radius * taper);

    public static MeshBuilder Spike(this MeshBuilder mesh, Color color, float radius, Vector3 from, Vector3 to, int sides = 4) =>
        mesh.Pole(color, radius, from, to, taper: 0, sides);

    /// <summary>A thin stem: crossed flat strips, of which one always faces the camera.</summary>
    public static MeshBuilder Stalk(this MeshBuilder mesh, Color color, Vector3 from, Vector3 to, float width = 0.16f)
    {
        var length = Vector3.Distance(from, to);
        var strip = new MeshBuilder().Patch(color, width, length, new(0, length / 2, 0));
        return mesh.Add(new MeshBuilder().Around(3, strip).Build(), from, Aim(to - from));
    }

    /// <summary>A trunk with pale sawn ends.</summary>
    public static MeshBuilder Trunk(this MeshBuilder mesh, Color bark, float radius, Vector3 from, Vector3 to, int sides = 6)
    {
        var proud = (to - from).Unit() * 0.02f;
        return mesh.Pole(bark, radius, from, to, sides: sides)
            .Disc(Sapwood, radius * 0.78f, to + proud, Aim(proud), sides)
            .Disc(Sapwood, radius * 0.78f, from - proud, Aim(-proud), sides);
    }

    /// <summary>A rough stone with a sunlit top.</summary>
    public static MeshBuilder Lump(
        this MeshBuilder mesh, Color color, float radius, float height, Vector3 at = default, float yaw = 0, int sides = 5)
    {
        var (top, tilt) = (new Vector2(radius * 0.6f, height), new Vector3(4, yaw, 6));

        // The ground would swallow the outline of the edge that the tilt lowers.
        at.Y += radius * 0.1f;
        return mesh
            .Lathe(color, [new(0, 0), new(radius * 0.92f, 0), new(radius, height * 0.5f), top, top with { X = 0 }],
                at, tilt, sides)
            .Lathe(Color.Blend(color, Color.White, 0.3f), [top + new Vector2(0, 0.01f), new(0, height + 0.02f)], at, tilt, sides);
    }

    /// <summary>A pointed crystal that grows from one point to another.</summary>
    public static MeshBuilder Shard(this MeshBuilder mesh, Color color, float radius, Vector3 from, Vector3 to, int sides = 5)
    {
        var length = Vector3.Distance(from, to);
        return mesh.Lathe(color, [new(0, 0), new(radius * 0.7f, 0), new(radius, length * 0.68f), new(0, length)],
            from, Aim(to - from), sides);
    }

    /// <summary>A flat rectangle on a wall that faces -z, placed by its centre.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Color color, float width, float height, Vector3 at) =>
        mesh.Plane(color, new(width, height), at, Upright);

    /// <summary>A flat round spot, on a wall that faces -z unless it is told otherwise.</summary>
    public static MeshBuilder Spot(
        this MeshBuilder mesh, Color color, float radius, Vector3 at, Vector3? facing = null, int sides = 8) =>
        mesh.Disc(color, radius, at, facing is { } normal ? Aim(normal) : Upright, sides);

    /// <summary>A flat rectangle with round corners, lying on the ground.</summary>
    public static MeshBuilder Rounded(this MeshBuilder mesh, Color color, Vector2 size, float corner, float y) => mesh
        .Plane(color, size with { X = size.X - 2 * corner }, new(0, y, 0))
        .Plane(color, size with { Y = size.Y - 2 * corner }, new(0, y, 0))
        .Pair((row, x) => row.Pair((m, z) =>
            m.Disc(color, corner, new((size.X / 2 - corner) * x, y, (size.Y / 2 - corner) * z), new(0, 15, 0), sides: 12)));

    /// <summary>The turn that points a solid's +y along a direction.</summary>
    static Vector3 Aim(Vector3 direction) =>
        Vector3.RadiansToDegrees(new(MathF.Atan2(direction.XZ().Length(), direction.Y),
            MathF.Atan2(direction.X, direction.Z), 0));

    /// <summary>A piece of a model that leaves the shadow to another piece.</summary>
    public static MeshView AsPart(this Mesh mesh) => new(mesh) { CastsShadow = false };
}
