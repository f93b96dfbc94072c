/*
 * Builds what frames the board during a raid: the wave and lives along the top, and the tray with
 * the hand, its buttons and the element strip along the bottom. Build puts the parts together and
 * hands them to CombatHUD, while the helpers return their inner labels and pictures through out
 * parameters. The menu button goes back to the caller instead, and Silver makes a counter that is
 * separate from the HUD.
 */
namespace Waylay.Game.Content;

/// <summary>The counters along the top of a raid and the hand along its bottom.</summary>
public static class RaidHud
{
    /// <summary>
    /// Negative because it is measured down from the top edge. The wave pills, hearts, menu button
    /// and silver counter all use it, which keeps them in one line.
    /// </summary>
    const float TopRow = -56;
    const float TrayHeight = 364;
    const float CardWidth = 236, CardHeight = 290;
    const int StarLevels = 5, ElementSlots = 4;

    /// <summary>
    /// CombatHUD gets no reference to the menu button, so the caller has to give it its action.
    /// </summary>
    public static CombatHUD Build(out Button menu)
    {
        // The setup and combat layers each have a wave pill at the same spot, with a label of its
        // own. They are separate containers, so either can be shown without the other, and only
        // the setup one has the hearts.
        var setup =
            Theme.Layer(WavePill(out var setupWave), RaidWidgets.Hearts(72, out var lives).At(Anchor.TopRight, -240, TopRow));
        var combat = Theme.Layer(WavePill(out var combatWave));
        var reroll = Theme.Button(
            Tone.Blue,
            Theme.Lettering(40, width: 210).Localized("Raid.Reroll").At(y: 22),
            Theme.Price("icon_silver", out var rerollCost, 34).At(y: -22));
        var go = Theme.Button(Tone.Green, textSize: 72).Localized("Raid.Go");
        // The hand is three layers in one frame: empty wells, then the notice, then the cards. The
        // frame is 3 * 236 + 24 = 732 wide, which is three cards and two gaps of 12. Both rows use
        // that gap, so that a full hand covers the wells exactly.
        var tray = Theme.Tray(TrayHeight).With(
            new Widget().Sized(3 * CardWidth + 24, CardHeight).At(Anchor.BottomLeft, 392, 164).With(
                Theme.Row(12, Enumerable.Range(0, 3).Select(_ => Theme.Well(CardWidth, CardHeight))),
                OutOfUnits().As(out var outOfUnits),
                Theme.Row(12).As(out var cards)),
            reroll.Sized(270, 130).At(Anchor.BottomRight, -161, 244),
            go.Sized(270, 152).At(Anchor.BottomRight, -161, 95).With(StartHint().As(out var hint)),
            Elements(out var elements, out var boost).As(out var elementStrip));
        menu = Settings.MenuButton().Scaled(0.8f).At(Anchor.TopRight, -66, TopRow);
        var container = Theme.Layer(setup, combat, menu, tray);

        // Card is passed as a factory, so each unit card is a fresh set of widgets.
        return new CombatHUD
        {
            Container = container,
            DeploymentContainer = tray,
            DeploymentFinishButton = go,
            UnitCardTemplate = new(Card),
            DeploymentUnitParent = cards,
            DeploymentRerollButton = reroll,
            DeploymentRerollCost = rerollCost,
            StartNotif = hint,
            OutOfUnits = outOfUnits,
            SetupRoundLabel = setupWave,
            SetupLivesContainer = setup,
            SetupLivesIcons = lives,
            CombatRoundContainer = combat,
            CombatRoundLabel = combatWave,
            ElementContainer = elementStrip,
            CombatElements = elements,
            ElementBoostText = boost,
        }.On(Theme.Layer(container));
    }

    public static InventoryHUD Silver()
    {
        // Pivoted on its left side, so a longer amount grows to the right and not off the screen.
        var counters = InventoryRow.Build(GameConfig.Silver);
        counters.ParentContainer.Pivoted(Anchor.Left).At(Anchor.TopLeft, 50, TopRow);
        return counters;
    }

    static Picture WavePill(out Label wave) => Theme.Pill(340, out wave).At(Anchor.Top, y: TopRow);

    /// <summary>
    /// Placed against the top right corner of its parent, the go button, so it moves along with it.
    /// </summary>
    static Widget StartHint() =>
        new Widget().At(Anchor.TopRight, -16, -12).With(Theme.Piece("badge").With(Idling.Bob(6, 1.6f, tilt: 8)));

    static Picture OutOfUnits() =>
        Theme.Piece("pill").Sized(660, 90)
            .With(Theme.Text(width: 600).Tinted(Theme.Lilac).Localized("Raid.OutOfUnits"), new PopIn());

    static WidgetRow Elements(out CombatHUD.CombatElementUI[] slots, out Label boost)
    {
        // The same picture is given for both arguments, so a slot's container is the icon itself.
        // The array matters: the row and CombatHUD must share these four pictures, and a lazy
        // sequence would make new ones for each.
        slots = [.. Enumerable.Range(0, ElementSlots).Select(_ => new Picture().Sized(52))
            .Select(icon => new CombatHUD.CombatElementUI(icon, icon))];
        return Theme.Row(6, slots.Select(slot => slot.Container))
            .With(Theme.Caption().Tinted(Theme.Gold).Hugging().As(out boost))
            .At(Anchor.TopLeft, 392, -28);
    }

    static UnitCardCombat Card()
    {
        const float IconSize = 136;
        // The arrow is a child of the icon and hangs below it, at y -136 / 2 - 8 = -76, so it
        // follows the icon if that moves or changes size.
        var icon = new Picture().Sized(IconSize).At(y: -2).With(
            Theme.Art("Art/Raid/direction_arrow").Sized(38, 32).At(y: -IconSize / 2 - 8).Turned(z: 180));
        // An array, so that the column shows the very stars that the card's component is given.
        SceneObject[] stars = [.. Enumerable.Range(0, StarLevels).Select(_ => Theme.Icon("star", 30))];
        var face = Theme.Card(CardWidth, CardHeight).With(
            Theme.Patch(CardWidth - 28, 176, Color.White).At(Anchor.Top, y: -102).As(out var backing).With(
                Theme.Piece("circle").Sized(152).Tinted(Color.White.WithAlpha(0.35f)),
                icon,
                new Picture().Sized(52).At(Anchor.TopLeft, 22, -22).As(out var element),
                Theme.Column(-8, stars).Pivoted(Anchor.Bottom).At(Anchor.BottomLeft, 18, 14),
                Theme.Icon("arrow_up", 52).Tinted(Theme.Gold).At(Anchor.TopRight, -22, -24).As(out var boosted)
                    .With(Idling.Bob(3, 1.2f))),
            Theme.Caption(width: CardWidth - 24).Inked().At(Anchor.Bottom, y: 84).As(out var name),
            Theme.Price("icon_silver", out var cost, 38).At(Anchor.Bottom, y: 44));
        var touch = new TouchArea();
        // The outer widget keeps the card's size in the row, while MainContainer is only the drawn
        // face. The face can therefore be changed without closing the gap in the hand.
        return new UnitCardCombat
        {
            TouchArea = touch,
            NameLabel = name,
            Cost = cost,
            Icon = icon,
            ElementImage = element,
            ColorBackground = [backing],
            Stars = stars,
            MainContainer = face,
            ElementBoostedContainer = boosted,
        }.On(new Widget("Card").Sized(CardWidth, CardHeight).Blocking().With(face, touch, new PopIn()));
    }
}
