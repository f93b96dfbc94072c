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
    public List<ChoiceInstance> GetRandomChoices(int count, bool allowBoosters) => Draw(GetAllChoices(allowBoosters), count);

    /// <summary>Takes up to <paramref name="count"/> offers out of the pool, one round of the draw each.</summary>
    internal static List<ChoiceInstance> Draw(List<ChoiceInstance> pool, int count)
    {
        var drawn = new List<ChoiceInstance>();
        var total = 0f;
        foreach (var offer in pool) total += offer.Weight;

        for (var round = 0; round < count && pool.Count > 0; round++)
        {
            var (mark, sum) = (total * Rng.Fraction(), 0f);
            var offer = pool.Find(offer => (sum += offer.Weight) >= mark);

            // The total is kept by subtraction and can end above what the pool adds up to: that round draws nothing,
            // rather than handing the last offer the rounding error's share.
            if (offer is null) continue;
            drawn.Add(offer);
            if (!offer.IsUnique) continue;
            pool.Remove(offer);
            total -= offer.Weight;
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
