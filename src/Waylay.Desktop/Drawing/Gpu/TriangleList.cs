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

    public void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        if (count + 3 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        var room = vertices.AsSpan(count, 3);
        room[0] = a;
        room[1] = b;
        room[2] = c;
        count += 3;
    }

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    public void Add(ReadOnlySpan<Vertex> triangles)
    {
        for (var i = 0; i < triangles.Length; i += 3) Add(triangles[i], triangles[i + 1], triangles[i + 2]);
    }
}
