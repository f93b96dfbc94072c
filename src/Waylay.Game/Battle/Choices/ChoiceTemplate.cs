namespace Waylay.Game.Battle;

/// <summary>A kind of offer as it is authored. For each draw it turns into none, one or several offers.</summary>
public abstract class ChoiceTemplate
{
    [LocalizedString] public required string Name { get; init; }
    [LocalizedString] public required string Description { get; init; }

    /// <summary>The strength, in whatever the kind measures it.</summary>
    public float Value { get; init; }

    public required Sprite Icon { get; init; }
    public Sprite? SecondaryIcon { get; init; }
    public float Weight { get; init; } = 1;

    /// <summary>How often one offer may be taken in a raid; without limit at 0 or less.</summary>
    public int MaxCount { get; init; } = -1;

    /// <summary>Only a card wagon offers it.</summary>
    public bool IsBooster { get; init; }

    /// <summary>Comes at most once in a draw.</summary>
    public bool IsUnique { get; init; } = true;

    public bool ShowAccumulatedBoost { get; init; }
    public required Color Color { get; init; }
    public int UnlockArena { get; init; }
    public string Id => Name + Icon.Path;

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
