namespace Waylay.Game.Data;

/// <summary>A unit card: its row of the sheet, combined with the player's saved level, stars and copies.</summary>
public sealed class UnitData
{
    public static Event<Action<UnitData>> onStarUp => PerRun<Events>.Value.StarUp;

    public static Event<Action<UnitData>> onUnlock => PerRun<Events>.Value.Unlock;

    public required string Id { get; init; }
    [IconName] public string Icon { get; init; } = "";
    public int BaseCost { get; init; }
    public int CostPerLevel { get; init; }

    /// <summary>Above 0, the unit fires only once allied shots have given it this much charge.</summary>
    public int Charges { get; init; }

    /// <summary>Copies owned by a new player; above 0, the unit is unlocked from the start.</summary>
    public int StartStackCount { get; init; }

    /// <summary>Silver to deploy the unit in a raid.</summary>
    public int SpawnCost { get; init; }

    public string ColorCode { get; init; } = "";
    public Element Element { get; init; }
    public required UnitAttackData AttackData { get; init; }

    public string Name => Texts.Get(NameKey);
    public string Description => Texts.Get(DescriptionKey);

    [LocalizedString] string NameKey => field ??= "Unit.Name." + Id;
    [LocalizedString] string DescriptionKey => field ??= "Unit.Desc." + Id;

    // Kept, because every shot looks the level and the stars up.
    string LevelKey => field ??= "unit_level_" + Id;
    string StacksKey => field ??= "unit_stacks_" + Id;
    string StarLevelKey => field ??= "unit_starlevel_" + Id;

    public int GetLevel() => Database.Instance.GetCount(LevelKey);

    public void AddLevel() => Database.Instance.SetData(LevelKey, GetLevel() + 1, true);

    /// <summary>Gold for the upgrade from <paramref name="level"/> to the next.</summary>
    public int GetCost(int level) => BaseCost + level * CostPerLevel;

    public int GetDamage(float mult) => AttackData.GetDamage(GetLevel(), GetStarLevel(), mult);

    public int GetDot(float mult) => AttackData.GetDoT(GetLevel(), GetStarLevel(), mult);

    public float GetRange(float mult) => AttackData.GetRange(GetStarLevel(), mult);

    public float GetDamageDelay(float mult) => AttackData.GetDamageDelay(GetStarLevel(), mult);

    public bool IsUnlocked() => GetStackCount() > 0 || GetStarLevel() > 0;

    /// <summary>Card copies not yet spent on stars.</summary>
    public int GetStackCount() => Database.Instance.GetCount(StacksKey, StartStackCount);

    public void AddStackCount(int amount)
    {
        var wasUnlocked = IsUnlocked();
        Database.Instance.SetData(StacksKey, GetStackCount() + amount, true);
        if (!wasUnlocked && IsUnlocked()) PerRun<Events>.Value.Unlock.Handlers?.Invoke(this);
    }

    public int GetStarLevel() => Database.Instance.GetCount(StarLevelKey);

    public void AddStarLevel() => Database.Instance.SetData(StarLevelKey, GetStarLevel() + 1, true);

    public bool IsMaxStarLevel() => GetStarLevel() >= StaticScriptable<GameConfig>.Required.StarLevelsThresholds.Count;

    /// <summary>The copies that the next star costs; with every star earned, what the last one cost.</summary>
    public int GetStarLevelThreshold()
    {
        var thresholds = StaticScriptable<GameConfig>.Required.StarLevelsThresholds;
        return thresholds[Math.Clamp(GetStarLevel(), 0, thresholds.Count - 1)].Threshold;
    }

    /// <param name="offset">Copies about to be granted.</param>
    public bool CanStarLevelUp(int offset = 0) => !IsMaxStarLevel() && GetStackCount() + offset >= GetStarLevelThreshold();

    public void StarLevelUp()
    {
        if (!CanStarLevelUp()) return;
        AddStackCount(-GetStarLevelThreshold());
        AddStarLevel();
        PerRun<Events>.Value.StarUp.Handlers?.Invoke(this);
    }

    public ProjectileData GenerateProjectileInstanceData(float damageMult, float rangeMult, bool overridePierce) => new()
    {
        Damage = GetDamage(damageMult),
        Range = GetRange(rangeMult),
        Area = AttackData.AoE,
        PierceAlly = overridePierce || AttackData.PierceAlly,
        PierceEnemy = overridePierce || AttackData.PierceEnemy,
        Charge = AttackData.AttackCharge,
        SpeedEffectorId = Id,
        SpeedEffectorMult = AttackData.SpeedEffector,
        SpeedEffectorDuration = AttackData.SpeedEffectorDuration,
        DoTPerSecond = AttackData.DoTDuration == 0 ? 1 : Math.Max(1, (int)(GetDot(damageMult) / AttackData.DoTDuration)),
        DoTDuration = AttackData.DoTDuration,
    };

    sealed class Events
    {
        public readonly Event<Action<UnitData>> StarUp = new(), Unlock = new();
    }
}
