namespace Waylay.Game.Data;

/// <summary>
/// A wagon of the player's caravan with its saved level; enemy caravans are built from the same rows.
/// The public properties are part of the save's format.
/// </summary>
public sealed class WagonData
{
    /// <summary>The place in the caravan; 0 is the head.</summary>
    public int Index { get; init; }

    [TemplateId] public string Template { get; init; } = "";
    public int UnlockCost { get; init; }
    public int BaseCost { get; init; }
    public int CostPerLevel { get; init; }
    public int BaseHP { get; init; }
    public int HpPerLevel { get; init; }

    /// <summary>Above 0 for a wagon whose upgrades give speed instead of health.</summary>
    public float MovementSpeed { get; init; }

    public float MovementSpeedPerLevel { get; init; }
    public int UnlockAtCaravanLevel { get; init; }

    string LevelKey => field ??= $"caravan_level_{Index}";
    string UnlockedKey => field ??= $"caravan_unlocked_{Index}";

    public int GetLevel() => Database.Instance.GetCount(LevelKey);

    public void AddLevel() => Database.Instance.SetData(LevelKey, GetLevel() + 1, true);

    /// <summary>Wood for the upgrade from <paramref name="level"/> to the next.</summary>
    public int GetCost(int level) => BaseCost + level * CostPerLevel;

    public int GetHealth(int level, float mult) => Scalar.Round((BaseHP + level * HpPerLevel) * mult);

    public float GetMovementSpeed(int level, float mult) => (MovementSpeed + MovementSpeedPerLevel * level) * mult;

    public void Unlock() => Database.Instance.SetData(UnlockedKey, true, true);

    public bool IsUnlocked() => UnlockCost == 0 || UnlockAtCaravanLevel == 0 || Database.Instance.GetData(UnlockedKey, false);
}
