namespace Waylay.Engine;

/// <summary>The run's seeded random numbers.</summary>
public static class Rng
{
    const int Resolution = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Fraction() => App.Current.Random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>Both ends are included.</summary>
    public static float Float(float min, float max) => min + (max - min) * Fraction();

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Int(int min, int upperBound) => upperBound <= min ? min : App.Current.Random.Next(min, upperBound);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public static Vector2 InDisc()
    {
        while (true)
        {
            var point = new Vector2(Float(-1, 1), Float(-1, 1));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    public static Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Float(-1, 1), Float(-1, 1), Float(-1, 1));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
