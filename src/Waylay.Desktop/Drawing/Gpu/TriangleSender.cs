/*
 * Draws a frame's TriangleList: Send clears the viewport, uploads the vertices in one go, then
 * walks the runs in order and sets each one's program and GL state before its draw call. Programs
 * are compiled when a run first needs them and kept until Dispose. Send changes GL state that
 * raylib relies on, so it flushes raylib's pending batch first and puts the state back at the end.
 */
using Raylib_cs;
using Color = Waylay.Engine.Color;

namespace Waylay.Desktop;

/// <summary>Hands a frame's triangles to GL in one buffer, with a draw call for each run.</summary>
sealed unsafe class TriangleSender : IDisposable
{
    const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;
    /// <summary>
    /// These must match the layout locations in ShaderCode.Vertex, which leaves out 2.
    /// </summary>
    const uint PositionAttribute = 0, SourceAttribute = 1, RgbaAttribute = 3, FlashAttribute = 4;

    /// <summary>
    /// Indexed by the value of Paint, which works while its members count up from 0 without gaps.
    /// </summary>
    readonly PaintProgram?[] programs = new PaintProgram?[Enum.GetValues<Paint>().Length];
    readonly Dictionary<MeshEffect, PaintProgram> meshPrograms = [];
    /// <summary>
    /// Loaded during construction, so a GL context must exist by then.
    /// </summary>
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    uint buffer;
    int capacity;

    public void Send(TriangleList triangles, Color background, Viewport viewport)
    {
        Rlgl.DrawRenderBatchActive();

        // With a wide margin that the scissor trims, hardly a triangle needs clipping, which halves their cost in software.
        Rlgl.Viewport(viewport.X - viewport.Width, viewport.Y - viewport.Height, 3 * viewport.Width, 3 * viewport.Height);
        // Vertex.Pack and the shaders multiply colours by opacity, which plain alpha blending
        // would do a second time.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // MeshPainter has already dropped the faces that turn away, and a mirrored mesh keeps its
        // reversed winding.
        Rlgl.DisableBackfaceCulling();
        Clear(background, viewport);

        // Must be bound before Upload, which records the vertex layout in it.
        Rlgl.EnableVertexArray(vertexArray);
        Upload(triangles.Vertices);
        var runs = triangles.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var (state, first) = runs[i];
            // Runs that start at 0, 6 and 6 among 12 vertices draw 6, none and 6. A run stays
            // empty when, say, a mesh has no visible face.
            var end = i + 1 < runs.Count ? runs[i + 1].First : triangles.Vertices.Length;
            if (end == first) continue;
            Apply(state, viewport);
            Rlgl.DrawVertexArray(first, end - first);
        }

        // The window's next clear must reach everywhere, and the window library finds GL as it left it.
        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        foreach (var program in programs) program?.Dispose();
        foreach (var program in meshPrograms.Values) program.Dispose();
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }

    static void Clear(Color background, Viewport viewport)
    {
        // A clear is much faster without the scissor.
        var fillsWindow = viewport.Width == Raylib.GetRenderWidth() && viewport.Height == Raylib.GetRenderHeight();
        if (!fillsWindow) Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        // Red is in the lowest byte, as Vertex packs it.
        var rgba = Vertex.Pack(background.WithAlpha(1));
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    void Upload(ReadOnlySpan<Vertex> vertices)
    {
        // Grows to twice the need, so 3000 vertices make room for 6000 and slightly larger frames
        // reuse the buffer. The vertex array remembers which buffer each attribute reads, so a new
        // buffer needs all four described again.
        if (vertices.Length > capacity)
        {
            capacity = vertices.Length * 2;
            Rlgl.UnloadVertexBuffer(buffer);
            buffer = Rlgl.LoadVertexBuffer(null, capacity * Vertex.Size, true);
            Describe(PositionAttribute, 4, GlFloat, 0);
            Describe(SourceAttribute, 2, GlFloat, Vertex.SourceOffset);
            Describe(RgbaAttribute, 4, GlUnsignedByte, Vertex.RgbaOffset);
            Describe(FlashAttribute, 4, GlUnsignedByte, Vertex.FlashOffset);
        }

        if (vertices.IsEmpty) return;
        fixed (Vertex* data = vertices) Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * Vertex.Size, 0);
    }

    static void Describe(uint attribute, int components, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(attribute, components, type, type == GlUnsignedByte, Vertex.Size, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    void Apply(in PaintState state, Viewport viewport)
    {
        ProgramFor(state).Use(state);
        if (state.Texture != 0) Rlgl.EnableTexture(state.Texture);

        if (state.Blends) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();

        if (state.Depth == DepthUse.None) Rlgl.DisableDepthTest();
        else Rlgl.EnableDepthTest();

        if (state.Depth == DepthUse.TestAndWrite) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();

        Confine(state.Clip, viewport);
    }

    /// <summary>
    /// A mesh effect takes precedence over the paint. A state with Paint.Mesh must carry one, since
    /// ShaderCode has no body for that paint and throws.
    /// </summary>
    PaintProgram ProgramFor(in PaintState state)
    {
        if (state.MeshEffect is not { } effect)
            return programs[(int)state.Paint] ??= new PaintProgram(state.Paint.ToString(), ShaderCode.Fragment(state.Paint));
        if (!meshPrograms.TryGetValue(effect, out var program))
            meshPrograms.Add(effect, program = new PaintProgram(effect.Name, ShaderCode.Fragment(effect)));
        return program;
    }

    static void Confine(Rect clip, Viewport viewport)
    {
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        // Edges are rounded rather than sizes, so neighbouring clips meet without a gap or
        // overlap: at a scale of 1.25, clips 0 to 5 and 5 to 9 become 0 to 6 and 6 to 11.
        var (min, max) = (Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
