namespace Waylay.Game.Hub;

/// <summary>Moves an object counter-clockwise round the place where it started, without turning it.</summary>
public sealed class SearchRotationAnimation : Component
{
    Vector3 startLocalPos;
    float lerpAmount;

    /// <summary>The circle's radius.</summary>
    public float PosOffset { get; init; } = 25;

    /// <summary>Seconds for one turn.</summary>
    public float AnimTime { get; init; } = 1;

    protected override void OnCreated() => startLocalPos = Object.LocalPosition;

    protected override void OnFrame()
    {
        lerpAmount += Clock.Delta / AnimTime;
        if (lerpAmount > 1) lerpAmount--;
        var (sin, cos) = MathF.SinCos(Scalar.Clamp01(lerpAmount) * MathF.Tau);
        Object.LocalPosition = startLocalPos + new Vector3(cos, sin, 0) * PosOffset;
    }
}
