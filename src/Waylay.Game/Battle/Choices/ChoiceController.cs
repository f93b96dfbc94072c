namespace Waylay.Game.Battle;

/// <summary>Draws the raid's offers and keeps what the taken ones give.</summary>
public sealed class ChoiceController : SceneSingleton<ChoiceController>
{
    public ChoiceBonuses choiceBonuses { get; } = new();

    static ChoiceBonuses? Bonuses => HasInstance() ? Required.choiceBonuses : null;

    public static float GetUnitAddedDamageMult(string unitId) => Bonuses?.GetUnitAddedDamageMult(unitId) ?? 0;

    public static float GetUnitAddedAttackSpeedMult(string unitId) => Bonuses?.GetUnitAddedAttackSpeedMult(unitId) ?? 0;

    public static float GetUnitAddedDoubleShotMult(string unitId) => Bonuses?.GetUnitAddedDoubleShotMult(unitId) ?? 0;

    public int GetCount(string id) => choiceBonuses.GetCount(id);

    public int GetCount(ChoiceInstance choice) => GetCount(choice.Id);

    public List<ChoiceInstance> GetAllChoices(bool allowBoosters)
    {
        var offers = new List<ChoiceInstance>();
        foreach (var template in Battlefield.Config.Choices)
        {
            if (template.IsUnlocked() && (allowBoosters || !template.IsBooster))
            {
                template.AppendValidVariants(choiceBonuses, offers);
            }
        }

        return offers;
    }

    /// <summary>Drawn by weight; fewer than asked for when the offers run out.</summary>
    public List<ChoiceInstance> GetRandomChoices(int count, bool allowBoosters)
    {
        var (pool, drawn) = (GetAllChoices(allowBoosters), new List<ChoiceInstance>());
        while (drawn.Count < count && pool.Count > 0)
        {
            var mark = pool.Sum(offer => offer.Weight) * Rng.Fraction();
            var offer = pool.Find(offer => (mark -= offer.Weight) <= 0) ?? pool[^1];
            drawn.Add(offer);
            if (offer.IsUnique) pool.Remove(offer);
        }

        return drawn;
    }

    public void Choose(ChoiceInstance choice)
    {
        choice.Apply(choiceBonuses);
        choiceBonuses.Counter[choice.Id] = GetCount(choice) + 1;
    }

    protected override void OnFrame()
    {
        if (choiceBonuses.GlobalAttackSpeedTimer > 0 && !Gameplay.IsPaused) choiceBonuses.GlobalAttackSpeedTimer -= Clock.Delta;
    }
}
