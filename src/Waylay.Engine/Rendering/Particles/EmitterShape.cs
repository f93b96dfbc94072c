namespace Waylay.Engine.Rendering;

/// <summary>Where particles start and which way they fly, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>Outwards in the x-y plane.</summary>
    Circle,

    /// <summary>Outwards in the x-z plane, as along the ground.</summary>
    GroundCircle,

    Sphere,

    /// <summary>Along +y, give or take the style's spread.</summary>
    Cone,

    /// <summary>From anywhere in the style's box, flying as from a cone.</summary>
    Box,
}
