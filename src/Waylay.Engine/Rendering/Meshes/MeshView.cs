namespace Waylay.Engine.Rendering;

/// <summary>A mesh in the world, toon shaded. It turns see-through as its tint's opacity drops.</summary>
public sealed class MeshView(Mesh? mesh = null) : Visual("Mesh")
{
    // Just over the ground and what is painted on it.
    const float ShadowHeight = 0.04f;
    const float ShadowSpread = 1.2f;

    static Color ShadowColor => Color.Hex(0x2b2140).WithAlpha(0.24f);

    public Mesh? Mesh { get; set; } = mesh;
    public bool Outlined { get; set; } = true;

    /// <summary>A soft blob under the mesh, on the ground at height 0. Of a figure's parts, one should cast it.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => Mesh?.Bounds.Placed(LocalToWorld) ?? default;

    internal override int Queue => Tint.A < 1 ? Material.BlendedQueue : base.Queue;

    private protected override Shader PlainShader => Shader.Toon;

    internal override bool IsSeenFrom(in Viewpoint view)
    {
        var bounds = Bounds;
        return view.Sees(bounds) || CastsShadow && view.Sees(new(bounds.Centre with { Y = 0 }, bounds.Radius * ShadowSpread));
    }

    internal override void DrawShadow(DrawList list)
    {
        if (!CastsShadow || Mesh is null || Mesh.Max.Y == Mesh.Min.Y) return;
        ref readonly var placement = ref LocalToWorld;
        var reach = (Mesh.Max - Mesh.Min) * (ShadowSpread / 2);
        var (across, along) = (placement.X.AsVector3() * reach.X, placement.Z.AsVector3() * reach.Z);

        // A mesh that tumbles keeps a footprint of the same size.
        var right = across.XZ() == default ? Vector3.UnitX : (across with { Y = 0 }).Unit();
        var size = new Vector2(across.Length(), along.Length());
        var centre = Vector3.Transform(Mesh.Bounds.Centre, placement) with { Y = ShadowHeight };
        var corners = Quad.Around(centre, right * size.X, new Vector3(-right.Z, 0, right.X) * size.Y);
        list.AddQuad(BuiltInSprites.Blob, corners, Quad.Unit, new Vector2(size.X + size.Y), ShadowColor.Faded(Tint.A));
    }

    protected internal override void Draw(DrawList list, in Viewpoint view)
    {
        if (Mesh is not null) list.AddMesh(Mesh, LocalToWorld, Tint, Effect, Outlined);
    }
}
