namespace Waylay.Game.Hub;

/// <summary>The units that the player takes into a raid.</summary>
public sealed class UnitDeckController : Singleton<UnitDeckController>
{
    public const int DECK_LIMIT = 4;
    public const string DeckKey = "unit_deck";

    List<string>? _deck;

    /// <summary>Unit ids in slot order. A new player's deck is not saved until it first changes.</summary>
    public List<string> Deck
    {
        get => _deck ??= Load();
        set => Database.Instance.SetData(DeckKey, _deck = value, save: true);
    }

    static IEnumerable<string> UnlockedUnits =>
        DataLoader.Instance.UnitDatas.Values.Where(unit => unit.IsUnlocked()).Select(unit => unit.Id);

    public bool IsEquipped(string id) => Deck.Contains(id);

    /// <summary>Replaces the unit in a slot; past the last one, appends.</summary>
    public void Add(string id, int index)
    {
        var deck = Deck;
        if (deck.Contains(id)) return;
        if (index < deck.Count) deck[index] = id;
        else deck.Add(id);
        Deck = deck;
    }

    public string? GetUnit(int index) => index < Deck.Count ? Deck[index] : null;

    /// <summary>Fills the free slots, whichever unit it was.</summary>
    public void OnUnitUnlock(UnitData unitData)
    {
        foreach (var id in UnlockedUnits)
        {
            if (Deck.Count < DECK_LIMIT) Add(id, Deck.Count);
        }
    }

    protected override void Initialize() => UnitData.onUnlock.Add(OnUnitUnlock);

    // A saved deck may name units that the game no longer has. With none left there would be no hand to deal.
    static List<string> Load()
    {
        var saved = Database.Instance.GetData<List<string>?>(DeckKey, null);
        List<string> known = [.. (saved ?? []).Where(DataLoader.Instance.UnitDatas.ContainsKey).Distinct().Take(DECK_LIMIT)];
        foreach (var id in saved?.Except(known) ?? []) Database.ReportLoss(DeckKey, $"it has no place for '{id}'");
        return known.Count > 0 || saved is [] ? known : [.. UnlockedUnits.Take(DECK_LIMIT)];
    }
}
