namespace Waylay.Engine.Rendering;

/// <summary>Flat-coloured triangles, put together by a <see cref="MeshBuilder"/>. It never changes, so share it freely.</summary>
public sealed class Mesh
{
    readonly Vector3[] points;
    readonly Face[] faces;
    readonly Crease[] creases;

    internal Mesh(Vector3[] points, Face[] faces)
    {
        (this.points, this.faces) = (points, faces);
        creases = FindCreases(faces);
        Min = points.Length > 0 ? points.Aggregate(Vector3.Min) : default;
        Max = points.Length > 0 ? points.Aggregate(Vector3.Max) : default;
        Bounds = Bounds.Between(Min, Max);
    }

    public ReadOnlySpan<Vector3> Points => points;
    public ReadOnlySpan<Face> Faces => faces;

    /// <summary>The edges that can be part of an outline.</summary>
    public ReadOnlySpan<Crease> Creases => creases;

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Bounds Bounds { get; }

    static Crease[] FindCreases(Face[] faces)
    {
        const float Level = 0.9999f;
        var creases = new List<Crease>();
        var faceAlong = new Dictionary<(int From, int To), int>();
        for (var index = 0; index < faces.Length; index++)
        {
            var face = faces[index];
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(face.A, face.B), (face.B, face.C), (face.C, face.A)])
            {
                if (!faceAlong.Remove((to, from), out var neighbour)) faceAlong[(from, to)] = index;
                else if (Vector3.Dot(face.Normal, faces[neighbour].Normal) < Level) creases.Add(new(from, to, index, neighbour));
            }
        }

        return [.. creases];
    }

    /// <summary>Three points, clockwise as seen from outside.</summary>
    public readonly record struct Face(int A, int B, int C, Vector3 Normal, Color Color);

    /// <summary>An edge between two points, where two faces meet at an angle.</summary>
    public readonly record struct Crease(int From, int To, int Face, int OtherFace);
}
