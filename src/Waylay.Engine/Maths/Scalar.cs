namespace Waylay.Engine;

public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The point at <paramref name="fraction"/> of the way, never beyond either end.</summary>
    public static float Blend(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far along from <paramref name="from"/> to <paramref name="to"/> a value is, 0 to 1.</summary>
    public static float FractionOf(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static float Approach(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>The shorter turn between two angles, in degrees from -180 to 180.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
