using System.Text.Json.Serialization;

namespace Waylay.Engine;

/// <summary>A pair of whole numbers, such as a column and a row.</summary>
public readonly record struct Int2([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    public static Int2 Up => new(0, 1);
    public static Int2 Down => new(0, -1);
    public static Int2 Left => new(-1, 0);
    public static Int2 Right => new(1, 0);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 pair, int factor) => new(pair.X * factor, pair.Y * factor);

    /// <summary>The number of level and upright steps to another pair.</summary>
    public int StepsTo(Int2 other) => Math.Abs(X - other.X) + Math.Abs(Y - other.Y);

    public override string ToString() => $"({X}, {Y})";
}
