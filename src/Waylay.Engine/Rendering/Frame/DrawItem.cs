using System.Text;

namespace Waylay.Engine.Rendering;

/// <summary>One entry of a <see cref="DrawList"/>. Which fields count depends on its kind.</summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Color Tint;
    public Effect Effect;

    /// <summary>The part of the virtual screen outside which nothing of it shows.</summary>
    public Rect Clip;

    /// <summary>No mesh hides it, however near.</summary>
    public bool OverMeshes;

    /// <summary>Of a sprite, its corners. Of a glyph, its em square, whose bottom left is the pen on the baseline.</summary>
    public Quad Corners;

    /// <summary>None stands for plain white.</summary>
    public Sprite? Sprite;

    /// <summary>The points of the sprite that lie at the corners, 0 to 1 from its bottom left.</summary>
    public Quad Source;

    /// <summary>The size that the whole sprite would have unsliced, which decides how finely it is rasterised.</summary>
    public Vector2 FullSize;

    public Rune Letter;

    /// <summary>How far a glyph is fattened all round, in ems; 0 for its plain shape.</summary>
    public float Spread;

    public Mesh? Mesh;
    public Matrix4x4 Placement;
    public bool Outlined;
}
