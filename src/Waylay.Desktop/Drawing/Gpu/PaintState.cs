namespace Waylay.Desktop;

/// <summary>All that triangles must share to go out in one draw call.</summary>
readonly record struct PaintState(Paint Paint, Rect Clip, DepthUse Depth, bool Blends, uint Texture = 0)
{
    public Vector4 EffectColor { get; init; }

    /// <summary>The effect's amount and softness, then its scroll or centre.</summary>
    public Vector4 Settings { get; init; }

    /// <summary>Where the sprite lies in its texture: origin, then size.</summary>
    public Vector4 Cell { get; init; }

    /// <summary>What a <see cref="Paint.Mesh"/> paints.</summary>
    public MeshEffect? MeshEffect { get; init; }
}
