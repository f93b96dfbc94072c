namespace Waylay.Game.Data;

/// <summary>The figures of one shot, with every bonus already applied.</summary>
public sealed record ProjectileData
{
    public int Damage { get; init; }
    public float Range { get; init; }

    /// <summary>The radius of a lobbed shot's burst; 0 for a straight shot.</summary>
    public float Area { get; init; }

    public bool PierceEnemy { get; init; }
    public bool PierceAlly { get; init; }
    public int Charge { get; init; }

    /// <summary>Slows with the same id renew each other; different ones multiply.</summary>
    public string SpeedEffectorId { get; init; } = "";

    public float SpeedEffectorMult { get; init; }
    public float SpeedEffectorDuration { get; init; }

    /// <summary>Only counts when <see cref="DoTDuration"/> is above 0.</summary>
    public int DoTPerSecond { get; init; }

    public float DoTDuration { get; init; }
}
