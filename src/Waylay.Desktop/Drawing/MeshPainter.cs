using System.Runtime.Intrinsics;

namespace Waylay.Desktop;

/// <summary>
/// Turns meshes into triangles. They are lit and culled here, face by face, which leaves GL half the triangles and
/// nothing to do for a pixel but fill it. Outlines are smooth strokes along the edges where a mesh turns away.
/// </summary>
sealed class MeshPainter(TriangleList triangles)
{
    /// <summary>On the virtual screen.</summary>
    const float OutlineWidth = 4;

    /// <summary>In world units: from far away, outlines would otherwise swallow what they are drawn around.</summary>
    const float WidestOutline = 0.11f;

    /// <summary>How many of its widths an outline is brought forward, to keep it out of the ground and its own mesh.</summary>
    const float OutlineLift = 2;

    static readonly Vector3 TowardsSun = Vector3.Normalize(new(-0.4f, 0.75f, -0.52f));
    static readonly Vector4 Shade = new(0.66f, 0.62f, 0.78f, 1), HalfLight = new(0.9f, 0.87f, 0.9f, 1);
    static readonly uint Plum = Vertex.Pack(Color.Hex(0x2b2140));

    readonly TriangleList outlines = new();
    Vertex[] points = [];

    /// <summary>Each point in pixels from the centre of the first; not a number when it is behind the camera.</summary>
    Vector2[] pixels = [];

    Vector2 lastPixel;
    bool[] facesCamera = [];

    public void Add(in DrawItem item, in Projection projection)
    {
        var mesh = item.Mesh!;
        var isSolid = item.Tint.A >= 1;
        if (!isSolid) FinishOutlines();
        if (!Matrix4x4.Invert(item.Placement, out var toLocal)) return;

        triangles.Use(StateFor(item, isSolid));
        Project(mesh, item, projection);
        var isMirrored = item.Placement.GetDeterminant() < 0;
        AddFaces(mesh, item, Vector3.TransformNormal(TowardsSun, toLocal), Matrix4x4.Transpose(toLocal), isMirrored);
        if (item.Outlined && isSolid) AddOutline(mesh, projection, isMirrored);
    }

    /// <summary>Outlines blend with what lies behind them, so they wait until the solid meshes are all there.</summary>
    public void FinishOutlines()
    {
        if (outlines.Vertices.IsEmpty) return;
        triangles.Use(new PaintState(Paint.Stroke, Screen.Area, DepthUse.Test, Blends: true));
        triangles.Add(outlines.Vertices);
        outlines.Clear();
    }

    static PaintState StateFor(in DrawItem item, bool isSolid)
    {
        var state = new PaintState(Paint.Flat, item.Clip, isSolid ? DepthUse.TestAndWrite : DepthUse.Test, Blends: !isSolid);
        ref readonly var effect = ref item.Effect;
        if (effect.Mesh is null) return state;
        var settings = new Vector4(effect.Amount, 0, effect.Centre.X, effect.Centre.Y);
        return state with { Paint = Paint.Mesh, MeshEffect = effect.Mesh, EffectColor = effect.Color.ToVector(), Settings = settings };
    }

    void Project(Mesh mesh, in DrawItem item, in Projection projection)
    {
        var local = mesh.Points;
        if (points.Length < local.Length) (points, pixels) = (new Vertex[local.Length * 2], new Vector2[local.Length * 2]);
        lastPixel = 2 * projection.HalfSize - Vector2.One;
        var toClip = item.Placement * projection.ToClip;
        var needsGround = item.Effect.Mesh is not null;
        for (var i = 0; i < local.Length; i++)
        {
            var onGround = needsGround ? Vector3.Transform(local[i], item.Placement).XZ() : default;
            var point = Vector4.Transform(local[i], toClip);
            points[i] = new(point, onGround, 0);
            pixels[i] = point.W > 0 ? point.AsVector2() / point.W * projection.HalfSize + lastPixel / 2 : Vector2.NaN;
        }
    }

    void AddFaces(Mesh mesh, in DrawItem item, Vector3 sun, in Matrix4x4 normalToWorld, bool isMirrored)
    {
        var faces = mesh.Faces;
        if (facesCamera.Length < faces.Length) facesCamera = new bool[faces.Length * 2];
        var tint = item.Tint.ToVector();
        var glow = item.Effect.Kind == EffectKind.Overlay ? item.Effect.Amount * item.Effect.Color.A : 0;
        var glowColor = item.Effect.Color.WithAlpha(item.Tint.A).ToVector();

        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var face = ref faces[i];
            ref readonly Vertex a = ref points[face.A], b = ref points[face.B], c = ref points[face.C];
            facesCamera[i] = IsClockwise(a.Position, b.Position, c.Position) != isMirrored;
            if (!facesCamera[i] || MissesEveryPixel(pixels[face.A], pixels[face.B], pixels[face.C])) continue;

            var light = Light(Vector3.Dot(face.Normal, sun) / Vector3.TransformNormal(face.Normal, normalToWorld).Length());
            var rgba = Vertex.Pack(Vector4.Lerp(face.Color.ToVector() * tint * light, glowColor, glow));
            var room = triangles.Reserve(3);
            room[0] = new(a.Position, a.Source, rgba);
            room[1] = new(b.Position, b.Source, rgba);
            room[2] = new(c.Position, c.Source, rgba);
        }
    }

    /// <summary>It lies off the screen or between pixels. GL in software is slow to find that out.</summary>
    bool MissesEveryPixel(Vector2 a, Vector2 b, Vector2 c, float margin = 0.01f)
    {
        if (float.IsNaN(a.X + b.X + c.X)) return false;
        var min = Vector2.MaxNative(Vector2.MinNative(a, Vector2.MinNative(b, c)) - new Vector2(margin), Vector2.Zero);
        var max = Vector2.MinNative(Vector2.MaxNative(a, Vector2.MaxNative(b, c)) + new Vector2(margin), lastPixel);
        return Vector128.GreaterThanAny(Vector128.Ceiling(min.AsVector128()), max.AsVector128());
    }

    // Three tones with short ramps between them, so that a turning face does not flicker from one to the next.
    static Vector4 Light(float towardsSun) => Vector4.Lerp(
        Vector4.Lerp(Shade, HalfLight, Scalar.FractionOf(0, 0.25f, towardsSun)),
        Vector4.One,
        Scalar.FractionOf(0.5f, 0.7f, towardsSun));

    // Without dividing by w, so it holds for triangles that reach behind the camera too.
    static bool IsClockwise(Vector4 a, Vector4 b, Vector4 c)
    {
        var (first, second, third) = (new Vector3(a.X, a.Y, a.W), new Vector3(b.X, b.Y, b.W), new Vector3(c.X, c.Y, c.W));
        return Vector3.Dot(first, Vector3.Cross(second - first, third - first)) < 0;
    }

    void AddOutline(Mesh mesh, in Projection projection, bool isMirrored)
    {
        var width = MathF.Min(OutlineWidth * projection.HalfSize.Y / Screen.Centre.Y, WidestOutline * projection.PixelsPerUnit);
        var lift = projection.DepthRates * (OutlineLift * width / projection.PixelsPerUnit);

        foreach (ref readonly var crease in mesh.Creases)
        {
            if (facesCamera[crease.Face] == facesCamera[crease.OtherFace]) continue;
            var (from, to) = (points[crease.From].Position, points[crease.To].Position);
            if (from.W <= 0 || to.W <= 0) continue;
            if (MissesEveryPixel(pixels[crease.From], pixels[crease.To], pixels[crease.To], margin: 2 * width + 2)) continue;
            if (facesCamera[crease.Face] == isMirrored) (from, to) = (to, from);
            AddStroke(Lifted(from, lift), Lifted(to, lift), width, projection.HalfSize);
        }
    }

    static Vector4 Lifted(Vector4 point, Vector2 lift) =>
        new(point.AsVector2() / point.W, (point.Z / point.W - lift.X) / (1 - lift.Y), 1);

    /// <summary>The mesh lies to the right of the stroke, which only just overlaps it.</summary>
    void AddStroke(Vector4 from, Vector4 to, float width, Vector2 halfSize)
    {
        const float Overlap = 1.1f;
        var direction = ((to - from).AsVector2() * halfSize).Unit();
        var along = (direction * (width / 3) / halfSize).AsVector4();
        var outwards = (new Vector2(-direction.Y, direction.X) / halfSize).AsVector4();
        var reach = (width + 1) / 2;
        var (inner, outer) = (outwards * -Overlap, outwards * (2 * reach - Overlap));
        outlines.Add(
            new(from - along + inner, new(-reach, reach), Plum),
            new(to + along + inner, new(-reach, reach), Plum),
            new(to + along + outer, new(reach, reach), Plum),
            new(from - along + outer, new(reach, reach), Plum));
    }
}
