namespace Waylay.Game.Battle;

/// <summary>Flies round a rectangle and back to its unit. Each of the four legs can hit the same things again.</summary>
public sealed class BoomerangProjectileController : CombatProjectileController
{
    const int Legs = 4;

    int leg;

    /// <summary>The length of the side legs, as a multiple of the range.</summary>
    public float SideRangeMultiplier { get; init; } = 1;

    public bool TurnRight { get; init; } = true;

    public override void Shoot(Vector3 direction, ProjectileData data, SceneObject source)
    {
        base.Shoot(direction, data, source);

        // Unlike other shots, it leaves at its full size.
        Object.Scaled(1);
    }

    protected override void Fly(Vector3 to) => TrajectoryBoomerang(to);

    protected override void EndLeg()
    {
        if (++leg == Legs)
        {
            Object.Destroy();
            return;
        }

        ignored.Clear();
        var turned = new Vector3(Heading.Y, -Heading.X, 0) * (TurnRight ? 1 : -1);
        BeginLeg(turned, leg % 2 == 0 ? data.Range : data.Range * SideRangeMultiplier);
    }

    void TrajectoryBoomerang(Vector3 to)
    {
        CheckLine(Object.Position, to);
        Object.Position = to;
    }
}
