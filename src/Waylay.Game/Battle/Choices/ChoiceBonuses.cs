namespace Waylay.Game.Battle;

/// <summary>What the offers taken in this raid add up to. A bonus of 0.25 means a quarter more.</summary>
public sealed class ChoiceBonuses
{
    /// <summary>How often each offer has been taken, by its id.</summary>
    public Dictionary<string, int> Counter { get; } = [];

    public Dictionary<string, float> UnitDamageMult { get; } = [];
    public Dictionary<string, float> UnitAttackSpeedMult { get; } = [];
    public Dictionary<string, float> UnitDoubleShotMult { get; } = [];
    public float GlobalDamageMult { get; set; }
    public float GlobalAttackSpeedMult { get; set; }
    public float GlobalDoubleShotMult { get; set; }

    /// <summary>Seconds left of the rush.</summary>
    public float GlobalAttackSpeedTimer { get; set; }

    public int GetCount(string id) => Counter.GetValueOrDefault(id);

    public float GetUnitAddedDamageMult(string unitId) => GlobalDamageMult + UnitDamageMult.GetValueOrDefault(unitId);

    public float GetUnitAddedAttackSpeedMult(string unitId) =>
        GlobalAttackSpeedMult + UnitAttackSpeedMult.GetValueOrDefault(unitId)
            + (GlobalAttackSpeedTimer > 0 ? ChoiceBoosterAttackSpeed.Boost : 0);

    public float GetUnitAddedDoubleShotMult(string unitId) => GlobalDoubleShotMult + UnitDoubleShotMult.GetValueOrDefault(unitId);
}
