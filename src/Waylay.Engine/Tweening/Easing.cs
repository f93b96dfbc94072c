/*
 * Turns linear progress into eased progress. The ends, Punch and Linear are settled first; any
 * other ease is built from the "in" curve of its group of three, so the order of the enum's
 * members matters.
 */
namespace Waylay.Engine.Tweening;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a linear progress of 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        // Punch ends at 0, so a tween eased with it finishes at its start value.
        if (ease == Ease.Punch) return t is <= 0 or >= 1 ? 0 : Punch(t);
        // The formulas can miss the ends: InExpo at 0 would give 2^-10, not 0.
        if (t is <= 0 or >= 1) return Scalar.Clamp01(t);
        if (ease == Ease.Linear) return t;

        // The easings are listed in threes, and "out" and "in-out" are mirror images of "in".
        var variant = (ease - Ease.InSine) % 3;
        var curve = ease - variant;
        // In-out quad at 0.75 takes In(0.5) = 0.25 and gives 1 - 0.25 / 2 = 0.875.
        return variant switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    // Four ever smaller parabolas: the fall and three hops.
    static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };

    static float Punch(float t)
    {
        const float Swings = 2, ReachOfFirstSwing = 0.78f;
        // The first peak, near t = 0.11, is about 0.78 high, so the division brings it to about 1.
        return MathF.Sin(t * Swings * MathF.Tau) * (1 - t) * (1 - t) / ReachOfFirstSwing;
    }
}
