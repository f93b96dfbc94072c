namespace Waylay.Game.Framework;

/// <summary>Acts out a tap, over and over: the hand draws back, comes down and leaves a ripple.</summary>
public sealed class TapGesture : Component
{
    const float HoldSeconds = 0.25f, LiftSeconds = 0.5f, PressSeconds = 0.25f;
    const float PressedScale = 0.9f;

    float time;

    public required Widget Hand { get; init; }
    public required Ripple Ripple { get; init; }

    /// <summary>How far the hand draws back from the spot.</summary>
    public required Vector2 Lift { get; init; }

    protected override void OnEnabled() => time = 0;

    protected override void OnFrame()
    {
        time += Clock.RealDelta;
        if (time >= HoldSeconds + LiftSeconds + PressSeconds)
        {
            time = 0;
            Ripple.Play();
        }

        var lifting = time - HoldSeconds;
        var height = Ease.InOutSine.At(lifting / LiftSeconds) - Ease.InCubic.At((lifting - LiftSeconds) / PressSeconds);
        Hand.Offset = Lift * height;
        Hand.LocalScale = new(Scalar.Blend(PressedScale, 1, height));
    }
}
