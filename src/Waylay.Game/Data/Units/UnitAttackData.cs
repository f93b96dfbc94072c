namespace Waylay.Game.Data;

public sealed class UnitAttackData
{
    [TemplateId] public string Projectile { get; init; } = "";
    public int BaseDamage { get; init; }
    public int DamagePerLevel { get; init; }
    public int DamagePerStar { get; init; }
    public bool PierceEnemy { get; init; }
    public bool PierceAlly { get; init; }

    /// <summary>The charge a shot gives an allied unit. No column of the sheet fills it.</summary>
    public int AttackCharge { get; init; }

    public float Range { get; init; }
    public float RangePerStar { get; init; }

    /// <summary>Above 0, the shot is lobbed to the end of its range and bursts with this radius.</summary>
    public float AoE { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float DamageDelay { get; init; }

    public float DamageDelayPerStar { get; init; }

    /// <summary>What a hit multiplies the caravan's speed by; 0 for no slow.</summary>
    public float SpeedEffector { get; init; }

    public float SpeedEffectorDuration { get; init; }

    /// <summary>Damage spread over <see cref="DoTDuration"/> seconds. Each star adds it again.</summary>
    public int BaseDoT { get; init; }

    public int DoTPerLevel { get; init; }
    public float DoTDuration { get; init; }

    public int GetDamage(int level, int starLevel, float mult) =>
        Scalar.Round((BaseDamage + level * DamagePerLevel + starLevel * DamagePerStar) * mult);

    public int GetDoT(int level, int starLevel, float mult) =>
        Scalar.Round((BaseDoT * (1 + starLevel) + level * DoTPerLevel) * mult);

    public float GetRange(int starLevel, float mult) => (Range + RangePerStar * starLevel) * mult;

    public float GetDamageDelay(int starLevel, float mult) => (DamageDelay - DamageDelayPerStar * starLevel) * mult;
}
