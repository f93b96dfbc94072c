namespace Waylay.Game.Battle;

/// <summary>A kind of offer as it is authored. For each draw it turns into none, one or several offers.</summary>
public abstract class ChoiceTemplate(ChoiceTerms terms) : ChoiceTerms(terms)
{
    public int UnlockArena { get; init; }

    public bool IsUnlocked() => ArenaController.Instance.ArenaIndex >= UnlockArena;

    public bool IsAvailable(string id, ChoiceBonuses bonuses) => MaxCount <= 0 || bonuses.GetCount(id) < MaxCount;

    public virtual void AppendValidVariants(ChoiceBonuses currentBonuses, List<ChoiceInstance> instances) =>
        instances.AddRange(Offers().Where(offer => IsAvailable(offer.Id, currentBonuses)));

    /// <summary>The offers that make sense at this moment, however often they have been taken.</summary>
    protected abstract IEnumerable<ChoiceInstance> Offers();

    protected static IEnumerable<UnitData> DeckUnits =>
        UnitDeckController.Instance.Deck.Select(id => DataLoader.Instance.GetUnitData(id)!);

    /// <summary>The strength as a share of the caravan's length, in whole wagons.</summary>
    protected float ShareOfCaravan(int least) => MathF.Round(Math.Max(Value * Battlefield.Caravan.Wagons.Count, least));
}
