/*
 * Shows one unit's picture, lock, level, copies and stars, and opens its details on a press. Init
 * stores the unit and Refresh draws the whole card, ending in RefreshNotif, which covers only the
 * upgrade mark, level, copies and stars. That smaller part also runs on each wallet change while
 * the card is enabled. A change to the lock or the deck is not picked up that way and needs
 * another Refresh.
 */
namespace Waylay.Game.Hub;

/// <summary>A unit in the collection or the deck. A tap opens its details.</summary>
public sealed class UnitCard : Component
{
    public required Label NameLabel { get; init; }
    public required Label LevelLabel { get; init; }
    public required Picture Icon { get; init; }
    public required Picture InactiveIcon { get; init; }
    public required SceneObject NotifContainer { get; init; }
    public required SceneObject UnlockedContainer { get; init; }
    public required SceneObject LockedContainer { get; init; }
    public required Button Button { get; init; }
    public required Label StackCount { get; init; }
    public required Slider StackSlider { get; init; }
    public required SceneObject[] Stars { get; init; }
    public required Picture[] ColorBackround { get; init; }
    public required SceneObject DeckTick { get; init; }
    public required Picture ElementImage { get; init; }
    public UnitData? UnitData { get; private set; }

    public void Init(UnitData? data)
    {
        UnitData = data;
        Refresh();
    }

    public void Refresh()
    {
        // Without a unit nothing is drawn, and the card keeps its last look.
        if (UnitData is not { } unit) return;
        NameLabel.Text = unit.Name;
        Icon.Sprite = InactiveIcon.Sprite = unit.Portrait;
        ElementImage.Sprite = unit.ElementIcon;
        unit.Paint(ColorBackround);
        UnlockedContainer.Active = unit.IsUnlocked();
        LockedContainer.Active = !unit.IsUnlocked();
        DeckTick.Active = UnitDeckController.Instance.IsEquipped(unit.Id);
        RefreshNotif(PlayerData.scWallet);
    }

    /// <summary>
    /// The parameter fits the wallet event; the mark itself comes from the unit's CanImprove.
    /// </summary>
    public void RefreshNotif(long sc)
    {
        if (UnitData is not { } unit) return;
        NotifContainer.Active = unit.CanImprove;
        LevelLabel.Text = unit.LevelText;
        UpdateStarLevel();
    }

    public void UpdateStarLevel()
    {
        UnitData?.ShowCopies(StackCount, StackSlider);
        UnitData?.ShowStars(Stars);
    }

    public void OnClick()
    {
        if (UnitData is not null) UnitInfoPanel.Required.Display(UnitData);
    }

    protected override void OnCreated() => Button.Clicked.Add(OnClick);

    protected override void OnEnabled()
    {
        // Catches up with wallet changes missed while the card was disabled. If no unit has been
        // set yet, this does nothing.
        RefreshNotif(PlayerData.scWallet);
        PlayerData.onSCWalletChange.Add(RefreshNotif);
    }

    protected override void OnDisabled() => PlayerData.onSCWalletChange.Remove(RefreshNotif);
}
