using System.Runtime.CompilerServices;

namespace Waylay.Desktop;

/// <summary>A frame's triangles, in runs that share a <see cref="PaintState"/>.</summary>
sealed class TriangleList
{
    Vertex[] vertices = new Vertex[1 << 14];
    int count;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, count);

    /// <summary>Each run lasts until the next one's first vertex.</summary>
    public List<(PaintState State, int First)> Runs { get; } = [];

    public void Clear()
    {
        count = 0;
        Runs.Clear();
    }

    public void Use(in PaintState state)
    {
        if (Runs.Count == 0 || Runs[^1].State != state) Runs.Add((state, count));
    }

    /// <summary>Room for the caller to fill, three vertices to a triangle.</summary>
    public Span<Vertex> Reserve(int length)
    {
        if (count + length > vertices.Length) Array.Resize(ref vertices, (count + length) * 3 / 2);
        count += length;
        return vertices.AsSpan(count - length, length);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var room = Reserve(6);
        (room[0], room[1], room[2]) = (a, b, c);
        (room[3], room[4], room[5]) = (a, c, d);
    }

    public void Add(ReadOnlySpan<Vertex> triangles) => triangles.CopyTo(Reserve(triangles.Length));
}
