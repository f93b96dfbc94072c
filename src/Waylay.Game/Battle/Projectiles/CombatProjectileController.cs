namespace Waylay.Game.Battle;

/// <summary>A shot. It flies straight and tests what it crosses, or is lobbed and bursts where it lands.</summary>
public partial class CombatProjectileController : Component
{
    /// <summary>Shots are drawn pointing up.</summary>
    const float ArtHeading = 90;

    const float StretchSeconds = 0.1f;

    // A lob is smallest on the ground and at full size at the top of its arc.
    const float LobGroundScale = 0.4f, LobPeak = 2f / 3;

    Vector3 origin;
    float length, flown;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 0.5f;

    protected ProjectileData data { get; private set; } = null!;
    protected Vector3 Heading { get; private set; }

    public virtual void Shoot(Vector3 direction, ProjectileData data, SceneObject source)
    {
        (this.data, this.source) = (data, source);
        ignored.Add(source);
        BeginLeg(direction.Unit(), data.Range);
        Object.Scaled(1, 0);
        TryPlayProjectileSFX();
    }

    protected void BeginLeg(Vector3 heading, float distance)
    {
        (origin, Heading, length, flown) = (Object.Position, heading, distance, 0);
        Object.LocalRoll = heading.XY().Angle() - ArtHeading;
    }

    // Flown here rather than by a tween: a full board launches hundreds of shots a second.
    protected override void OnFrame()
    {
        flown = Math.Min(flown + Speed * Clock.Delta, length);
        Fly(origin + Heading * flown);
        if (flown >= length && !Object.IsDoomed) EndLeg();
    }

    protected virtual void Fly(Vector3 to)
    {
        if (data.Area > 0) TrajectoryArea(to);
        else TrajectoryLine(to);
    }

    protected virtual void EndLeg()
    {
        if (data.Area > 0) CheckCircle(Object.Position, data.Area);
        Object.Destroy();
    }

    protected override void OnDisabled() => Object.Destroy();

    void TrajectoryLine(Vector3 to)
    {
        Object.Scaled(1, Scalar.Clamp01(flown / Speed / StretchSeconds));
        CheckLine(Object.Position, to);
        Object.Position = to;
    }

    void TrajectoryArea(Vector3 to)
    {
        var peak = length * LobPeak;
        var height = flown < peak ? Scalar.FractionOf(0, peak, flown) : Scalar.FractionOf(length, peak, flown);
        var size = Scalar.Blend(LobGroundScale, 1, height);
        Object.Scaled(size, size).Position = to;
    }
}
