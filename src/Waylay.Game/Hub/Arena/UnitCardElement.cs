/*
 * Shows one deck unit for ElementCheckPanel, which calls Init with the unit and the arena; Refresh
 * draws from the stored pair, and the swap button hands over to that panel's EditDeck.
 */
namespace Waylay.Game.Hub;

/// <summary>A unit of the deck, marked as favoured by the arena or not.</summary>
public sealed class UnitCardElement : Component
{
    ArenaData? arenaData;

    public required Picture Icon { get; init; }
    public required Picture ColorBackground { get; init; }
    public required Picture ElementImage { get; init; }
    public required SceneObject BoostedContainer { get; init; }
    public required SceneObject NotBoostedContainer { get; init; }
    public required Button SwapButton { get; init; }
    public UnitData? UnitData { get; private set; }

    public void Init(UnitData data, ArenaData currentArena)
    {
        (UnitData, arenaData) = (data, currentArena);
        Refresh();
    }

    public void Refresh()
    {
        // Init sets both fields; before it has run there is nothing to draw, so a call changes
        // nothing.
        if (UnitData is null || arenaData is null) return;
        Icon.Sprite = UnitData.Portrait;
        ElementImage.Sprite = UnitData.ElementIcon;
        BoostedContainer.Active = arenaData.Elements.Contains(UnitData.Element);
        // Taken from the other container, so just one of the two marks shows.
        NotBoostedContainer.Active = !BoostedContainer.Active;
        UnitData.Paint(ColorBackground);
    }

    public void OnSwap() => ElementCheckPanel.Instance?.EditDeck();

    protected override void OnCreated() => SwapButton.Clicked.Add(OnSwap);
}
