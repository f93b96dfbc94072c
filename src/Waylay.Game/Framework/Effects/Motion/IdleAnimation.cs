namespace Waylay.Game.Framework;

/// <summary>Sways an object from side to side and lets it breathe up and down. Speeds are in cycles a second.</summary>
public sealed class IdleAnimation : Component
{
    const float MaxHeadStart = 10;

    Vector3 restPosition;
    Quaternion restRotation;
    float headStart;

    /// <summary>Keeps neighbours from moving in step.</summary>
    public bool StartRandomOffset { get; set; }

    public float tiltAngle { get; set; } = 5;
    public float tiltSpeed { get; set; } = 1;
    public float breathHeight { get; set; } = 0.05f;

    /// <summary>At 0 the position is left alone.</summary>
    public float breathSpeed { get; set; } = 1;

    protected override void OnFirstFrame()
    {
        (restPosition, restRotation) = (Object.LocalPosition, Object.LocalRotation);
        headStart = StartRandomOffset ? Rng.Float(0, MaxHeadStart) : 0;
    }

    protected override void OnFrame()
    {
        Object.LocalRotation = restRotation * Rotations.FromAngles(0, 0, tiltAngle * Wave(tiltSpeed));
        if (breathSpeed > 0) Object.LocalPosition = restPosition + Vector3.UnitY * (breathHeight * Wave(breathSpeed));
    }

    float Wave(float speed) => MathF.Sin((headStart + Clock.Time) * speed * MathF.Tau);
}
