namespace Waylay.Engine.Rendering;

/// <summary>
/// Merges simple solids into one mesh. Each stands on the middle of its base, <c>at</c> a point, and is turned about
/// that point by <c>turn</c> (degrees); only a sphere is placed by its centre. Few sides keep the frame fast.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> points = [];
    readonly List<Mesh.Face> faces = [];

    /// <param name="taper">The size of the top as a fraction of the base; 0 makes a pyramid.</param>
    public MeshBuilder Box(Color color, Vector3 size, Vector3 at = default, Vector3 turn = default, float taper = 1)
    {
        var corner = MathF.Sqrt(0.5f);
        return Revolve(color, [new(0, 0), new(corner, 0), new(corner * taper, 1), new(0, 1)], 4, Placement(size, at, turn));
    }

    public MeshBuilder Cylinder(
        Color color, float radius, float height, Vector3 at = default, Vector3 turn = default, int sides = 8,
        float? topRadius = null) =>
        Lathe(color, [new(0, 0), new(radius, 0), new(topRadius ?? radius, height), new(0, height)], at, turn, sides);

    public MeshBuilder Cone(
        Color color, float radius, float height, Vector3 at = default, Vector3 turn = default, int sides = 8) =>
        Cylinder(color, radius, height, at, turn, sides, topRadius: 0);

    public MeshBuilder Sphere(Color color, float radius, Vector3 at = default, int sides = 8) =>
        Sphere(color, new Vector3(radius), at, default, sides);

    public MeshBuilder Sphere(Color color, Vector3 radii, Vector3 at = default, Vector3 turn = default, int sides = 8)
    {
        var bands = sides / 2 + 1;
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++) profile[i] = new(float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        return Revolve(color, profile, sides, Placement(radii, at, turn));
    }

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public MeshBuilder Prism(Color color, Vector3 size, Vector3 at = default, Vector3 turn = default) =>
        Slab(color, [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z, at, turn);

    /// <summary>A convex shape in the x-y plane, its corners counter-clockwise, given a thickness along z.</summary>
    public MeshBuilder Slab(
        Color color, ReadOnlySpan<Vector2> shape, float thickness, Vector3 at = default, Vector3 turn = default)
    {
        var (near, far, count) = (points.Count, points.Count + shape.Length, shape.Length);
        var placement = Placement(Vector3.One, at, turn);
        foreach (var corner in shape) points.Add(Vector3.Transform(corner.AtDepth(-thickness / 2), placement));
        foreach (var corner in shape) points.Add(Vector3.Transform(corner.AtDepth(thickness / 2), placement));

        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            AddQuad(color, near + i, far + i, far + next, near + next);
            AddFace(color, near, near + next, near + i);
            AddFace(color, far, far + i, far + next);
        }

        return this;
    }

    /// <summary>Flat and facing up, like <see cref="Ring"/> and <see cref="Plane"/>: no outline, no underside.</summary>
    public MeshBuilder Disc(Color color, float radius, Vector3 at = default, Vector3 turn = default, int sides = 24) =>
        Ring(color, 0, radius, at, turn, sides);

    public MeshBuilder Ring(
        Color color, float innerRadius, float radius, Vector3 at = default, Vector3 turn = default, int sides = 24) =>
        Lathe(color, [new(radius, 0), new(innerRadius, 0)], at, turn, sides);

    public MeshBuilder Plane(Color color, Vector2 size, Vector3 at = default, Vector3 turn = default) =>
        Revolve(color, [new(MathF.Sqrt(0.5f), 0), new(0, 0)], 4, Placement(new(size.X, 1, size.Y), at, turn));

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(
        Color color, ReadOnlySpan<Vector2> profile, Vector3 at = default, Vector3 turn = default, int sides = 8) =>
        Revolve(color, profile, sides, Placement(Vector3.One, at, turn));

    /// <summary>Merges in a copy of a finished mesh.</summary>
    public MeshBuilder Add(Mesh part, Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        var first = points.Count;
        var placement = Placement(new Vector3(scale), at, turn);
        foreach (var point in part.Points) points.Add(Vector3.Transform(point, placement));
        foreach (var face in part.Faces) AddFace(face.Color, first + face.A, first + face.B, first + face.C);
        return this;
    }

    public Mesh Build() => new([.. points], [.. faces]);

    static Matrix4x4 Placement(Vector3 scale, Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(turn))
        * Matrix4x4.CreateTranslation(at);

    MeshBuilder Revolve(Color color, ReadOnlySpan<Vector2> profile, int sides, in Matrix4x4 placement)
    {
        (int First, int Count) below = default;
        foreach (var point in profile)
        {
            var (radius, height) = (point.X, point.Y);
            (int First, int Count) ring = (points.Count, radius == 0 ? 1 : sides);
            for (var side = 0; side < ring.Count; side++)
            {
                var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
                points.Add(Vector3.Transform(new Vector3(cos * radius, height, sin * radius), placement));
            }

            for (var side = 0; below.Count > 0 && side < sides; side++)
            {
                AddQuad(color, At(below, side), At(below, side + 1), At(ring, side + 1), At(ring, side));
            }

            below = ring;
        }

        return this;

        static int At((int First, int Count) ring, int side) => ring.First + side % ring.Count;
    }

    /// <summary>The corners run counter-clockwise as seen from outside.</summary>
    void AddQuad(Color color, int a, int b, int c, int d)
    {
        AddFace(color, a, c, b);
        AddFace(color, a, d, c);
    }

    void AddFace(Color color, int a, int b, int c)
    {
        var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
        if (a != b && b != c && c != a && normal != default) faces.Add(new(a, b, c, Vector3.Normalize(normal), color));
    }
}
