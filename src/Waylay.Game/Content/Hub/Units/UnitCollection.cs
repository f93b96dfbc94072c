/*
 * Builds the unit screen: the deck's slots in a panel at the top, the scrolling collection below,
 * and a hidden backdrop for choosing the slot that a unit goes into. Card makes the cards of the
 * collection and also the waiting card of that backdrop. The stacking order matters: the backdrop
 * comes after the list and before the deck panel, so when shown it covers the collection but
 * leaves the slots in view and open to taps. UnitListPanel receives all the parts and the function
 * that makes cards.
 */
namespace Waylay.Game.Content;

/// <summary>The screen with the deck above all the units there are.</summary>
public static class UnitCollection
{
    const float CardWidth = 232, CardHeight = 340, CardGap = 20;
    /// <summary>
    /// Measured down from the top of the screen. The list fills what is left below it, and the
    /// heading sits 36 above that edge. The deck panel, 490 high around 440, ends at 685 and so
    /// clears both.
    /// </summary>
    const float ListTop = 790;

    public static UnitListPanel Build()
    {
        // The slots are made ahead of the screen and kept in an array, because the same objects
        // are needed as children of the panel, as the hint's target and as DeckSlots.
        DeckSlot[] slots = [.. Enumerable.Range(0, UnitDeckController.DECK_LIMIT).Select(Slot)];
        // Four cards and three gaps take 4 * 232 + 3 * 20 = 988 pixels, and the padding at both
        // sides makes that 1028. A wider card or gap has to be checked against the width of the
        // screen.
        var cards = new WidgetGrid(4) { Spacing = new(CardGap, 24), Padding = new(20, 20) };
        var screen = Theme.Backdrop(
            Color.Hex(0x35508f),
            Theme.Ribbon(440, "Units.Title").At(Anchor.Top, 30, -96),
            Theme.Heading().Localized("Units.Collection").At(Anchor.Top, y: 36 - ListTop),
            Theme.Scroller(cards).Sized(Screen.Width, Screen.Height - ListTop).Pivoted(Anchor.Bottom).At(Anchor.Bottom),
            SlotChoice(out var waiting, out var cancel).As(out var backing),
            Theme.Panel(1056, 490).At(Anchor.Top, y: -440).With(
                Theme.Row(16, Theme.Icon("swords", 64), Theme.Text().Hugging().Localized("Units.Deck")).At(Anchor.Top, y: -62))
                .With(slots),
            TapMarks.Finger(UnitParts.FirstUpgrade).At(Anchor.Top, SlotX(0) + 20, -470).Inactive().As(out var finger),
            new DeckUpgradeHint { Slot = slots[0], TargetFinger = finger },
            Theme.CloseButton().At(Anchor.TopRight, -90, -86).As(out var close));

        return new UnitListPanel
        {
            Container = screen,
            AnimationTime = 0.2f,
            UnitCardTemplate = new(Card),
            LayoutContainer = cards,
            DeckSlots = slots,
            ReplacementBacking = backing,
            ReplacementCard = waiting,
            CancelReplacementButton = cancel,
            CloseButton = close,
        }.On(Theme.Layer(screen));
    }

    /// <summary>
    /// Centres the row of slots on the panel. With a limit of 4, for example, they stand at -378,
    /// -126, 126 and 378, a card and a gap (252) apart. The division must stay in floats: whole
    /// numbers would turn 1.5 into 1 and push an even row off centre.
    /// </summary>
    static float SlotX(int index) => (index - (UnitDeckController.DECK_LIMIT - 1) / 2f) * (CardWidth + CardGap);

    // The slot's button lies over its card only while a slot is being chosen; otherwise a tap opens the card.
    static DeckSlot Slot(int index)
    {
        var slot = Theme.Well(CardWidth, CardHeight).At(SlotX(index), -34).With(
            Theme.Layer().As(out var holder),
            Theme.TapAnywhere().As(out var choose).With(
                Theme.Piece("rounded_ring").Tinted(Theme.Gold).Stretched(new(-8)),
                new Widget().At(Anchor.Bottom, y: -66)
                    .With(Theme.Icon("arrow_up", 110).Tinted(Theme.Gold).With(Idling.Bob(12, cyclesPerSecond: 1.6f)))));
        // The ring and the arrow are children of the button, and that one object is both Button
        // and Pointer, so the marks and the tap area come and go together.
        return new DeckSlot { Button = choose, UnitContainer = holder, Pointer = choose }.On(slot);
    }

    static Picture SlotChoice(out UnitCard waiting, out Button cancel)
    {
        waiting = Card();
        // This card merely shows which unit is waiting for a slot. It comes from Card like those
        // in the list, so its button would take taps if it were left on.
        waiting.Button.Interactive = false;
        // The UnitCard sits on its own button, so placing the button here places the whole card.
        // The backdrop starts inactive.
        return Theme.Backdrop(
            Color.Hex(0x2c3a70),
            Fanfare.Rays(Theme.Blue, 1200).At(y: -270),
            Theme.Heading(width: 1000).Localized("Units.ChooseSlot").At(y: 110),
            new Widget().At(y: -270).Scaled(1.6f).With(new PopIn(), waiting.Button.With(Idling.Bob(6, tilt: 2))),
            Theme.Button(Tone.Red).Localized("Units.Cancel").At(Anchor.Bottom, y: 150).As(out cancel)).Inactive();
    }

    static UnitCard Card()
    {
        const float PortraitY = 62;
        // The owned and the locked face are both built in full, one over the other, and passed to
        // the component as separate containers. They share PortraitY, so the silhouette stands
        // exactly where the portrait does.
        var owned = UnitParts.Frame(CardWidth, CardHeight, PortraitY).With(
            UnitParts.Portrait(160).At(y: PortraitY).As(out var icon),
            UnitParts.Stars(36, out var stars).At(y: -32),
            UnitParts.Copies(196, 44, out var copies).At(y: -122).As(out var bar),
            Theme.Disc(68, Theme.Plum).At(Anchor.TopLeft, 28, -26)
                .With(Theme.Caption(width: 60).As(out var level)),
            UnitParts.UpArrow(64).At(Anchor.Right, -36, 20).As(out var notification),
            Theme.Disc(56, Theme.Green).At(Anchor.Left, 38, 16).With(Theme.Icon("check", 38))
                .As(out var tick));
        var locked = Theme.Card(CardWidth, CardHeight, Color.Hex(0x6b7194)).With(
            UnitParts.Portrait(160).Tinted(Color.Black.WithAlpha(0.45f)).At(y: PortraitY).As(out var shadow),
            Theme.Icon("lock", 60).At(y: -20),
            Theme.Lettering(28, width: 200).Tinted(Theme.Lilac).Localized("Units.Locked").At(y: -120));
        // The name and the element lie over both faces and belong to neither, so hiding one face
        // does not take them away.
        var button = Theme.Tappable(new Widget().Sized(CardWidth, CardHeight).With(
            owned,
            locked,
            Theme.Caption(width: 204).At(y: -74).As(out var name),
            Theme.Icon("element_grass", 64).At(Anchor.TopRight, -28, -26).As(out var element)));

        // Only the owned frame is listed for colouring; the locked face keeps its fixed grey-blue.
        return new UnitCard
        {
            NameLabel = name,
            LevelLabel = level,
            Icon = icon,
            InactiveIcon = shadow,
            NotifContainer = notification,
            UnlockedContainer = owned,
            LockedContainer = locked,
            Button = button,
            StackCount = copies,
            StackSlider = bar,
            Stars = stars,
            ColorBackround = [owned],
            DeckTick = tick,
            ElementImage = element,
        }.On(button);
    }
}
