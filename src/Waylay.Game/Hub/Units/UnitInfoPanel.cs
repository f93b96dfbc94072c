/*
 * Shows one unit and carries out what the player buys for it. Display stores the unit and fills
 * the panel before opening it, and the button handlers then act on that stored unit, checking
 * again that the action is allowed. Upgrade and OnStarUpgrade change the unit and then call
 * Refresh, where RefreshOffers chooses the buttons and badges that apply. Equip hands over to
 * UnitListPanel, which places the unit or asks for a slot. AnimateUpgrade, Echo and Swell only
 * animate and change no game data.
 */
namespace Waylay.Game.Hub;

/// <summary>One unit's details, where it is levelled, given stars and put in the deck.</summary>
public sealed class UnitInfoPanel : GamePanelController<UnitInfoPanel>
{
    const float EchoDelay = 0.15f;
    const float SwollenScale = 1.2f, PressedScale = 0.8f;

    public required Label NameLabel { get; init; }
    public required Label LevelLabel { get; init; }
    public required Label CostLabel { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required StatContainer[] StatContainers { get; init; }
    public required Picture Icon { get; init; }
    public required Picture[] ColorBackround { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Button CloseButton { get; init; }
    public required SceneObject UnlockedContainer { get; init; }
    public required SceneObject LockedContainer { get; init; }
    public required SceneObject UpgradableNotif { get; init; }
    public required SceneObject StarupNotifNotif { get; init; }
    public required SceneObject VFX { get; init; }
    public required Button EquipButton { get; init; }
    public required Button StarUpgradeButton { get; init; }
    public required Label StackCount { get; init; }
    public required Slider StackSlider { get; init; }
    public required SceneObject[] Stars { get; init; }
    public required Picture ElementImage { get; init; }
    public required Label ElementName { get; init; }
    public required SceneObject ChargeContainer { get; init; }
    /// <summary>
    /// Null until the first Display, which is the only place that sets it; it keeps the last unit
    /// after the panel closes.
    /// </summary>
    public UnitData? UnitData { get; private set; }
    public required SceneObject LevelContainer { get; init; }
    public required SceneObject DamageContainer { get; init; }
    public required SceneObject HPContainer { get; init; }

    public void Display(UnitData unit)
    {
        // AnimateUpgrade leaves the effect active, so without this it would still be on when the
        // next unit is shown.
        VFX.Active = false;
        UnitData = unit;
        Refresh();
        Display();

        // They may lie where the card was that opened the panel.
        UpgradeButton.IgnoreDoubleTap();
        StarUpgradeButton.IgnoreDoubleTap();
        EquipButton.IgnoreDoubleTap();
    }

    public void Refresh()
    {
        if (UnitData is not { } unit) return;
        NameLabel.Text = unit.Name;
        LevelLabel.Text = unit.LevelText;
        DescriptionLabel.Text = unit.Description;
        Icon.Sprite = unit.Portrait;
        ElementImage.Sprite = unit.ElementIcon;
        ElementName.Text = Texts.Get($"Element.{unit.Element}");
        ChargeContainer.Active = unit.Charges > 0;
        unit.ShowStats(StatContainers);
        unit.ShowCopies(StackCount, StackSlider);
        unit.ShowStars(Stars);
        unit.Paint(ColorBackround);
        RefreshOffers(unit);
    }

    public void Upgrade()
    {
        if (UnitData is not { } unit || !unit.IsUnlocked()) return;
        // Read before AddLevel, because NextLevelCost follows the current level: afterwards it
        // would give the price of the level after this one, and the player would be charged that.
        var cost = unit.NextLevelCost;
        if (!PlayerData.HasSC(cost))
        {
            var pointer = Camera.Main!.ScreenToWorld(Pointer.Position, depth: 1);
            Utils.DisplayFloatingText(Texts.Get("Units.NotEnoughGold"), pointer, Utils.FloatingTextId, firstSiblings: false);
            return;
        }

        // The level comes first, since the cards redraw themselves when the wallet changes.
        unit.AddLevel();
        PlayerData.SpendSC(cost);
        UpgradeButton.IgnoreDoubleTap();
        Refresh();
        AnimateUpgrade();
    }

    public void AnimateUpgrade()
    {
        UIFlasher.FlashWhite(Icon);
        Echo(Icon);
        // The effect may still be active from the last upgrade, when setting it to true would
        // change nothing; switching it off and on starts it again.
        VFX.Active = false;
        VFX.Active = true;
        Swell(LevelContainer);
        Echo(DamageContainer);
        HubFeedback.Bump(UpgradeButton, PressedScale);
        AudioController.Instance?.Play2DAudioClip("upgrade", rangePitch: false);
        AudioController.Instance?.Play2DAudioClip("coin_earn", rangePitch: true);
        Haptics.Heavy();
    }

    public void Equip()
    {
        if (UnitData is not { } unit || !unit.IsUnlocked()) return;
        // Closes first, because with a full deck EquipUnit leaves the player in the list panel
        // with a slot to pick.
        Close();
        UnitListPanel.Required.EquipUnit(unit.Id);
    }

    public void OnStarUpgrade()
    {
        if (UnitData is not { } unit || !unit.CanStarLevelUp()) return;
        unit.StarLevelUp();
        PlayerData.Save();
        Refresh();
        UnitStarUpScreen.Required.Display(unit);
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        CloseButton.Clicked.Add(Close);
        UpgradeButton.Clicked.Add(Upgrade);
        EquipButton.Clicked.Add(Equip);
        StarUpgradeButton.Clicked.Add(OnStarUpgrade);
    }

    static void Swell(SceneObject part)
    {
        UIFlasher.FlashWhite(part);
        HubFeedback.Bump(part, SwollenScale);
    }

    /// <summary>
    /// Swells the part after a short delay. A repeated call drops the swell still waiting, so
    /// presses at 0 and 0.1 seconds give one swell, at 0.25 seconds.
    /// </summary>
    static void Echo(SceneObject part)
    {
        Tween.CancelAll(part);
        Tween.After(part, EchoDelay, () => Swell(part));
    }

    void RefreshOffers(UnitData unit)
    {
        var unlocked = unit.IsUnlocked();
        // A star that is due takes precedence over a level: its button and badge appear, and the
        // upgrade button and its badge are hidden even if the level is affordable. A locked unit
        // has neither badge, since CanAffordLevel also requires it to be unlocked.
        var starIsDue = unlocked && unit.CanStarLevelUp();

        UnlockedContainer.Active = unlocked;
        LockedContainer.Active = !unlocked;
        StarupNotifNotif.Active = StarUpgradeButton.Active = starIsDue;
        UpgradableNotif.Active = unit.CanAffordLevel && !starIsDue;
        UpgradeButton.Active = !starIsDue;
        // Depends on the deck alone; a locked unit is turned away in Equip.
        EquipButton.Active = !UnitDeckController.Instance.IsEquipped(unit.Id);
        HubFeedback.ShowPrice(CostLabel, unit.NextLevelCost, unit.CanAffordLevel);
    }
}
