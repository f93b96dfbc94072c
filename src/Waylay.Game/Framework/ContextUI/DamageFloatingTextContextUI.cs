/*
 * Computes scale, swivel and position each frame from the elapsed time alone, replacing the base
 * class's tweens. The first frame picks the random swivel and landing point that all later poses
 * blend towards.
 */
namespace Waylay.Game.Framework;

/// <summary>The number over something that was hit. A raid shows hundreds, so it starts no tweens.</summary>
public sealed class DamageFloatingTextContextUI : FloatingTextContextUI
{
    const float Scatter = 50;

    // In multiples of the animation time.
    const float ShrinkStart = 1.5f, FlightLength = 2;

    Vector3 targetScale, startPos, targetPos;
    float angle, elapsed;

    protected override void OnFirstFrame()
    {
        targetScale = Object.LocalScale;
        angle = Rng.Float(-MaxSwivel, MaxSwivel);
        targetPos = ScatterAndPickLanding(Scatter, angle);
        // Read only after the scatter, which has just moved the object; otherwise the flight would
        // start from the unscattered spot.
        startPos = Object.LocalPosition;
        Pose(0);
    }

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        Pose(elapsed);
    }

    void Pose(float seconds)
    {
        if (AnimationTime <= 0) return;
        var age = seconds / AnimationTime;
        var flight = Scalar.Clamp01(age / FlightLength);
        // With an AnimationTime of 0.4, the text reaches full size at 0.4 s, starts shrinking at
        // 0.6 s, ends its drift at 0.8 s and has no size left at 1 s.
        Object.LocalScale = targetScale * (age < ShrinkStart ? Ease.OutBack.At(age) : 1 - Ease.InExpo.At(age - ShrinkStart));
        Object.LocalAngles = new(0, Scalar.Blend(angle, -angle, flight), 0);
        Object.LocalPosition = startPos with
        {
            X = Scalar.Blend(startPos.X, targetPos.X, flight),
            Y = Scalar.Blend(startPos.Y, targetPos.Y, Ease.InBack.At(flight)),
        };
    }
}
