namespace Waylay.Game.Battle;

/// <summary>Flies round a rectangle and back to its unit. Each of the four legs can hit the same things again.</summary>
public sealed class BoomerangProjectileController : CombatProjectileController
{
    const int Legs = 4;

    Vector3 heading;
    int leg;

    /// <summary>The length of the side legs, as a multiple of the range.</summary>
    public float SideRangeMultiplier { get; init; } = 1;

    public bool TurnRight { get; init; } = true;

    protected override void BeginFlight(Vector3 heading) => BeginLeg(this.heading = heading, data.Range);

    protected override void Fly(Vector3 to)
    {
        CheckLine(Object.Position, to);
        Object.Position = to;
    }

    protected override void EndLeg()
    {
        if (++leg == Legs)
        {
            Object.Destroy();
            return;
        }

        ignored.Clear();
        heading = new Vector3(heading.Y, -heading.X, 0) * (TurnRight ? 1 : -1);
        BeginLeg(heading, leg % 2 == 0 ? data.Range : data.Range * SideRangeMultiplier);
    }
}
