namespace Waylay.Engine.Rendering;

public enum EffectKind : byte
{
    None,

    /// <summary>Blends towards the effect's colour by its amount.</summary>
    Overlay,

    /// <summary>A slanted band of the effect's colour, which crosses the sprite as the amount goes from 0 to 1.</summary>
    Sweep,

    /// <summary>A rim of the effect's colour, its amount wide as a fraction of the sprite.</summary>
    Outline,

    Grey,
}
