namespace Waylay.Engine.Rendering;

/// <summary>A material boiled down to what it does to the picture. The default does nothing.</summary>
public readonly record struct Effect(EffectKind Kind, Color Color = default, float Amount = 0)
{
    public Color? Tint { get; init; }

    /// <summary>Shifts a sprite within its frame, wrapping round; 1 is its whole size.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>Of an outline: 1 is a crisp edge, more is softer.</summary>
    public float Softness { get; init; }

    /// <summary>A point on the ground that a mesh effect reads: the world's x and z.</summary>
    public Vector2 Centre { get; init; }

    /// <summary>Colours a mesh's pixels, on top of any of the engine's own kinds; sprites ignore it.</summary>
    public MeshEffect? Mesh { get; init; }

    public static Effect Of(Material? material, MaterialProperties? overrides = null) =>
        material is null && overrides is null
            ? default
            : (material?.Shader ?? Shader.Sprite).Evaluate(new ShaderInputs(material, overrides));
}
