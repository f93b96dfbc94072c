/*
 * Builds the pop-up for one unit as a single tree of widgets and hands the parts that change to a
 * UnitInfoPanel. The portrait, element, description and figures are common to both states of the
 * unit, while an "owned" and a "locked" layer are laid over the same places for the panel to
 * choose between. Parts are caught with out variables as the tree is put together, so each must be
 * built before the panel's initializer at the end reads it. Texts with a fixed key are localized
 * here; labels without one are left blank for the panel.
 */
namespace Waylay.Game.Content;

/// <summary>The window with one unit's figures and what can be bought for it.</summary>
public static class UnitDetails
{
    /// <summary>
    /// The columns reach from -420 to -10 and from 10 to 420, so with the gap of 20 they fill 840,
    /// the width of the description card. Change the three numbers together.
    /// </summary>
    const float LeftColumn = -215, RightColumn = 215, ColumnWidth = 410;
    const float ButtonsY = -545, ButtonHeight = 170;

    public static UnitInfoPanel Build()
    {
        // The frame stays white here, since it goes to the panel as ColorBackround to be tinted
        // with the unit's colour.
        var portrait = UnitParts.Frame(ColumnWidth, 440, lightY: 14).At(LeftColumn, 370).With(
            UnitParts.Portrait(310).At(y: 14).With(Idling.Bob(6)).As(out var icon),
            Theme.Icon("stat_rate", 84).At(Anchor.TopLeft, 56, -56).As(out var charge));
        var element = Theme.Row(
            14, Theme.Icon("element_grass", 76).As(out var elementIcon), Theme.Text().Hugging().As(out var elementName));

        var price = Theme.Price("sc_icon", out var cost, 52);
        var upgrade = Theme.Button(Tone.Green, Caption("Units.Upgrade").At(y: 36), price.At(y: -26))
            .Sized(ColumnWidth, ButtonHeight).With(Theme.Badge().As(out var affordable));
        var starUp = Theme.Button(Tone.Gold, Theme.Row(8, Theme.Icon("star", 64), Caption("Units.StarUp", 44).Hugging()))
            .Sized(ColumnWidth, ButtonHeight).With(Theme.Badge().As(out var starDue));
        var equip = Theme.Button(Tone.Blue).Localized("Units.Equip").Sized(ColumnWidth, ButtonHeight);
        // The copies bar is 370 wide and shifted by 20, so its right edge meets the column's at
        // 420 and 40 stay free on the left for the cards icon. The finger starts inactive and is
        // tied to the affordable badge, so the lesson points at the button only while that badge
        // is on; both uses of FirstUpgrade must name the same event.
        var owned = Theme.Layer(
            Theme.Well(ColumnWidth, 130).At(RightColumn, 430).As(out var levelTile).With(Theme.Row(
                20,
                Theme.Text().Tinted(Theme.Lilac).Hugging().Localized("Units.Level"),
                Theme.Title().Hugging().As(out var level))),
            UnitParts.Stars(78, out var stars).At(RightColumn, 298),
            UnitParts.Copies(370, 64, out var copies).At(RightColumn + 20, 196).As(out var bar)
                .With(Theme.Icon("cards", 92).At(Anchor.Left, x: 2)),
            Theme.Row(20, equip, upgrade, starUp).At(y: ButtonsY),
            new FingerActivator
            {
                fingerEventId = UnitParts.FirstUpgrade,
                TargetFinger = upgrade.Add(TapMarks.Finger(UnitParts.FirstUpgrade).At(110, -30).Inactive()),
                DeactivateWhenClicked = upgrade,
                ActivateWhenActiveObject = affordable,
            });
        // The well spans about 150 to 495 in height, the space that level, stars and copies take
        // in the owned layer, and the chest line takes the place of the buttons. With both layers
        // active they would overlap.
        var locked = Theme.Layer(
            Theme.Well(ColumnWidth, 345).At(RightColumn, 322).With(
                Theme.Icon("lock", 170).At(y: 44),
                Theme.Heading(width: 360).Localized("Units.Locked").At(y: -100)),
            Theme.Icon("chest_golden_closed", 190).At(-310, ButtonsY + 6),
            Theme.Paragraph(600, 150).Aligned(Anchor.Left).Localized("Units.FindInChests").At(110, ButtonsY));

        // Order matters among the children: the burst comes last so that it plays over the
        // portrait, near whose centre it is placed.
        var window = Theme.Window(940, 1390, out var name, out var close).At(y: -30).With(
            new PopIn { FromScale = 0.85f, Seconds = 0.25f },
            portrait,
            element.At(RightColumn, 548),
            Theme.Card(840, 210).At(y: 20).With(Theme.Paragraph(770, 170).Inked().At(y: 4).As(out var description)),
            UnitParts.Stats(out var stats).At(y: -256),
            owned,
            locked,
            Fanfare.Burst(2.4f).At(LeftColumn, 380).As(out var burst));
        var screen = Theme.Dimmer(window);

        // The panel sits on a layer around Container and not on Container itself, so switching the
        // window off leaves the panel's own object alone. Stat values serve as indexes into the
        // tiles below, so the order in UnitParts.Stats (Damage, Hp, AttackDelay, Range) has to
        // match the enum.
        return new UnitInfoPanel
        {
            Container = screen,
            AnimationTime = 0.15f,
            NameLabel = name,
            LevelLabel = level,
            CostLabel = cost,
            DescriptionLabel = description,
            StatContainers = stats,
            Icon = icon,
            ColorBackround = [portrait],
            UpgradeButton = upgrade,
            CloseButton = close,
            UnlockedContainer = owned,
            LockedContainer = locked,
            UpgradableNotif = affordable,
            StarupNotifNotif = starDue,
            VFX = burst,
            EquipButton = equip,
            StarUpgradeButton = starUp,
            StackCount = copies,
            StackSlider = bar,
            Stars = stars,
            ElementImage = elementIcon,
            ElementName = elementName,
            ChargeContainer = charge,
            LevelContainer = levelTile,
            DamageContainer = stats[(int)Stat.Damage].Object,
            HPContainer = stats[(int)Stat.Hp].Object,
        }.On(Theme.Layer(screen));
    }

    static Label Caption(string key, float size = 40) => Theme.Lettering(size, width: 350).Localized(key);
}
