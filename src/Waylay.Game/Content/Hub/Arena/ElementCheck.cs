/*
 * Builds the window that sets an arena's favoured elements against the player's deck, one card to
 * a deck slot, with buttons to edit the deck or go on. Build makes the cards first, places them in
 * the window and passes the same ones to ElementCheckPanel, which sits on a layer around the
 * window.
 */
namespace Waylay.Game.Content;

public static class ElementCheck
{
    /// <summary>
    /// Four cards with gaps of 10 take 910 of the well's 948, so a DECK_LIMIT above four needs
    /// narrower cards.
    /// </summary>
    const float CardWidth = 220;

    public static ElementCheckPanel Build()
    {
        UnitCardElement[] cards = [.. Enumerable.Range(0, UnitDeckController.DECK_LIMIT).Select(_ => Card())];
        var screen = Theme.Dimmer(Theme.Window(1020, 1240, "ElementCheck.Title").At(y: 30).With(
            Fanfare.Rays(Theme.Gold.WithAlpha(0.55f), 520).At(y: 370),
            Theme.Glow(Theme.Cream.WithAlpha(0.45f), 380).At(y: 370),
            Theme.Text(width: 700).Tinted(Theme.Lilac).Localized("Arena.Favoured").At(y: 500),
            new Widget().At(y: 364).With(ArenaScreens.ElementRow(190, out var elements), Idling.Bob(6)),
            Theme.Card(920, 150).At(y: 170).With(Theme.Paragraph(850, 116).Inked().Localized("ElementCheck.Hint").At(y: 4)),
            Theme.Well(948, 480).At(y: -166).With(Theme.Row(10, cards)),
            Theme.Row(
                24,
                Theme.Button(Tone.Blue, textSize: 50).Localized("ElementCheck.EditDeck").Sized(450, 140).As(out var edit),
                Theme.Button(Tone.Gold, textSize: 50).Localized("ElementCheck.Continue").Sized(450, 140).As(out var proceed))
                .At(Anchor.Bottom, y: 120)));
        return new ElementCheckPanel
        {
            Container = screen,
            AnimationTime = 0.25f,
            Elements = elements,
            Cards = cards,
            EditDeckButton = edit,
            ContinueButton = proceed,
        }.On(Theme.Layer(screen));
    }

    static UnitCardElement Card()
    {
        // Measured from the card's centre, the frame ends at 62 - 145 = -83 and the swap button
        // begins at -150 + 56 = -94, so both fit within the height of 420 without touching.
        var card = new Widget().Sized(CardWidth, 420).With(
            UnitParts.Frame(CardWidth, 290, lightY: 20).At(y: 62).As(out var frame).With(
                UnitParts.Portrait(164).At(y: 20).As(out var icon),
                Theme.Disc(84, Theme.Cream).At(Anchor.TopLeft, 34, -30)
                    .With(Theme.Icon("element_grass", 60).As(out var element))),
            Theme.Layer(
                Verdict("ElementCheck.Boosted", Theme.Gold),
                UnitParts.UpArrow(92).At(y: -148),
                Fanfare.Glitter(100, perSecond: 4).At(y: 80)).As(out var boosted),
            Theme.Layer(
                Verdict("ElementCheck.NotBoosted", Color.White),
                Theme.Button(Tone.Green, textSize: 38).Localized("ElementCheck.Swap")
                    .Sized(CardWidth, 112).At(y: -150).As(out var swap)).As(out var plain));
        // The boosted and the plain layer lie over each other in the same place, and each is a
        // container of its own, so that one can be shown without the other.
        return new UnitCardElement
        {
            Icon = icon,
            ColorBackground = frame,
            ElementImage = element,
            BoostedContainer = boosted,
            NotBoostedContainer = plain,
            SwapButton = swap,
        }.On(card);
    }

    static Label Verdict(string key, Color color) => Theme.Caption(width: CardWidth - 24).Tinted(color).Localized(key).At(y: -32);
}
