/*
 * Tells which of a DrawItem's kind-specific fields DrawList has filled in.
 */
namespace Waylay.Engine.Rendering;

public enum DrawKind : byte
{
    Sprite,
    Glyph,
    Mesh,
}
