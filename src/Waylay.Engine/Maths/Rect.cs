namespace Waylay.Engine;

/// <summary>An upright rectangle; <see cref="X"/> and <see cref="Y"/> are its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>A rectangle of the given size whose pivot (0 to 1 each way) lies at the origin.</summary>
    public static Rect Around(Vector2 pivot, Vector2 size) => Between(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + Size * fractions;

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public bool Overlaps(Rect other) => other.Right > X && Right > other.X && other.Top > Y && Top > other.Y;

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
