/*
 * Stands between the battle button and the match start screen. ArenaPanel.Battle calls TryDisplay,
 * which uses up the flag in SceneCache and opens the panel only when its conditions hold. The
 * panel then shows the deck's units as cards, each marked as favoured or not. Continue goes on to
 * the match start screen, while EditDeck, which the cards' swap buttons also call, closes this
 * panel and the arena panel and opens the unit list.
 */
namespace Waylay.Game.Hub;

/// <summary>After a lost raid, points out the deck's units that the arena does not favour.</summary>
public sealed class ElementCheckPanel : GamePanelController<ElementCheckPanel>
{
    public required Picture[] Elements { get; init; }
    public required Button ContinueButton { get; init; }
    public required Button EditDeckButton { get; init; }
    public required UnitCardElement[] Cards { get; init; }

    static ArenaData Arena => ArenaController.Instance.CurrentArena;

    static IEnumerable<UnitData> DeckUnits =>
        UnitDeckController.Instance.Deck.Select(DataLoader.Instance.GetUnitData).OfType<UnitData>();

    /// <summary>One lost raid allows one try, whether or not there is anything to suggest.</summary>
    /// <returns>Whether the panel opened.</returns>
    public bool TryDisplay()
    {
        if (!SceneCache.Instance.ShouldShowElementCheck) return false;
        SceneCache.Instance.ShouldShowElementCheck = false;

        // An arena without elements is ruled out first, as otherwise each deck unit would count as
        // unfavoured.
        var couldDoBetter = Arena.Elements.Count > 0
            && DeckUnits.Any(unit => !Arena.Elements.Contains(unit.Element))
            && DataLoader.Instance.UnitDatas.Values.Any(IsInReserve);
        if (couldDoBetter) Display();
        return couldDoBetter;
    }

    public void EditDeck()
    {
        Close();
        ArenaPanel.Instance?.Close();
        UnitListPanel.Required.Display();
    }

    public void Continue()
    {
        Close();
        MatchStartScreen.Required.Display();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        ContinueButton.Clicked.Add(Continue);
        EditDeckButton.Clicked.Add(EditDeck);
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        ElementIcons.Show(Elements, Arena);
        var deck = DeckUnits.ToList();
        for (var i = 0; i < Cards.Length; i++)
        {
            // Cards past the end of the deck are hidden and not filled; units past the last card
            // are not shown.
            Cards[i].Object.Active = i < deck.Count;
            if (i < deck.Count) Cards[i].Init(deck[i], Arena);
        }
    }

    static bool IsInReserve(UnitData unit) => unit.IsUnlocked() && !UnitDeckController.Instance.IsEquipped(unit.Id);
}
