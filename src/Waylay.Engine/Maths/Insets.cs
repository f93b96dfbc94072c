/*
 * Keeps four edge distances and takes them off a rectangle.
 */
namespace Waylay.Engine;

/// <summary>A distance in from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Y runs upwards, so Bottom raises the lower corner and Top brings down the upper one.
    /// </summary>
    public Rect Shrink(Rect area) => Rect.Between(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
