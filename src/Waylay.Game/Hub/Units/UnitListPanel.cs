/*
 * Shows a card for each unit above the deck slots and runs the exchange of units in the deck.
 * InitPanel creates the cards, and later showings only refresh them. EquipUnit either places a
 * unit at once or, with a full deck, stores its id through ReplaceUnit; the deck then stays
 * unchanged until a slot reports its index to OnSelect. ResetSelection ends that wait, whether a
 * slot was picked, the player cancelled or the panel closed.
 */
namespace Waylay.Game.Hub;

/// <summary>The collection of all units, and the deck that is picked from it.</summary>
public sealed class UnitListPanel : GamePanelController<UnitListPanel>
{
    readonly List<UnitCard> spawnedCards = [];
    /// <summary>
    /// The unit waiting for a slot. Empty means that none is waiting, and OnSelect then ignores the
    /// slots.
    /// </summary>
    string replacingId = "";
    Vector3 startScrollListLocalPosition;

    public required Template UnitCardTemplate { get; init; }
    public required Widget LayoutContainer { get; init; }
    public required DeckSlot[] DeckSlots { get; init; }
    public required SceneObject ReplacementBacking { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Shows the unit that is waiting for a slot.</summary>
    public required UnitCard ReplacementCard { get; init; }

    public required Button CancelReplacementButton { get; init; }

    public void Refresh()
    {
        for (var i = 0; i < DeckSlots.Length; i++) DeckSlots[i].Init(i, UnitCardTemplate);
        RefreshCards();
    }

    public void OnStarUp(UnitData unitData) => Refresh();

    /// <summary>Takes a free slot, or asks which unit of a full deck is to make way.</summary>
    public void EquipUnit(string id)
    {
        ResetSelection();
        var deck = UnitDeckController.Instance;
        if (deck.IsEquipped(id)) return;
        // The deck's count is the index of its first free slot: with 3 of 4 units, the new one
        // goes to index 3.
        if (deck.Deck.Count < UnitDeckController.DECK_LIMIT) Place(id, deck.Deck.Count);
        else ReplaceUnit(id);
        PlayerData.Save();
    }

    public void ReplaceUnit(string id)
    {
        ResetSelection();
        replacingId = id;
        ReplacementCard.Init(DataLoader.Instance.GetUnitData(id));
        ShowSlotChoice(true);
    }

    public void OnSelect(int index)
    {
        if (replacingId == "") return;
        Place(replacingId, index);
        UIFlasher.FlashWhite(DeckSlots[index].Object);
        AudioController.Instance?.Play2DAudioClip("woosh", rangePitch: false);
        Haptics.Heavy();
        ResetSelection();
    }

    public void ResetSelection()
    {
        replacingId = "";
        ShowSlotChoice(false);
    }

    protected override void InitPanel()
    {
        foreach (var unit in DataLoader.Instance.SortedUnitData)
        {
            spawnedCards.Add(UnitCardTemplate.Create<UnitCard>(LayoutContainer));
            spawnedCards[^1].Init(unit);
        }

        CloseButton.Clicked.Add(Close);
        CancelReplacementButton.Clicked.Add(ResetSelection);
        // Taken before the player can scroll, so that DisplayInternal can bring the list back to
        // its start at each showing.
        startScrollListLocalPosition = LayoutContainer.LocalPosition;
        UnitData.onStarUp.Listen(this, OnStarUp);
        DeckSlot.OnSelect.Listen(this, OnSelect);
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        LayoutContainer.LocalPosition = startScrollListLocalPosition;
        WalletHUD.Instance?.Object.Active = true;
        Refresh();
    }

    protected override void CloseInternal()
    {
        base.CloseInternal();
        WalletHUD.Instance?.Object.Active = false;
        ResetSelection();
    }

    /// <summary>
    /// The deck changes before the cards are refreshed, so that they redraw from the new state. The
    /// index must exist in DeckSlots, which therefore needs an entry for each place up to
    /// DECK_LIMIT.
    /// </summary>
    void Place(string id, int index)
    {
        UnitDeckController.Instance.Add(id, index);
        DeckSlots[index].SetUnit(id);
        RefreshCards();
    }

    void RefreshCards() => spawnedCards.ForEach(card => card.Refresh());

    void ShowSlotChoice(bool shown)
    {
        ReplacementBacking.Active = shown;
        foreach (var slot in DeckSlots) slot.Pointer.Active = shown;
    }
}
