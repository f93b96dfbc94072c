namespace Waylay.Game.Content;

public static class PriceTag
{
    public const string Id = "cell_locked";

    static Color DearPrice => Color.Hex(0xff7470);

    public static CellLockedContextUI Build()
    {
        // When the tag fades for want of gold, the same price in red shows through, and can still be read.
        var price = new Widget("Price").With(
            Pill(out var dearFigure),
            Pill(out var tagFigure).As(out var fading),
            Theme.Piece("button_round_green").Sized(42).At(42, 42).With(Theme.Icon("plus", 24).At(y: 2)).As(out var affordable));
        var offer = Bubble(
            360, 210,
            Theme.Caption(width: 320).Inked().At(Anchor.Top, y: -44).As(out var heading),
            Theme.Button(Tone.Green, Theme.Amount("sc_icon", out var offerFigure, 42))
                .Sized(280, 108).At(y: -28).As(out var buy));
        var refusal = Bubble(420, 170, Theme.Caption().Inked().Wrapping().Sized(370, 130).At(y: 4).As(out var reason));
        var selected = new Widget("Selected").With(offer, refusal);
        var container = new Widget().With(price, selected);

        return new CellLockedContextUI
        {
            Container = container,
            PriceIdleContainer = price,
            MaximisedContainer = selected,
            PurchaseMaxmimisedContainer = offer,
            CantPurchaseMaximisedContainer = refusal,
            PurchaseButton = buy,
            PurchasePrice = [dearFigure.Tinted(DearPrice), tagFigure, offerFigure],
            Notification = affordable,
            IdleCanvasGrounp = fading,
            Offer = heading,
            Refusal = reason,
            NaturalZoom = GridScene.Zoom,
        }.On(new Widget("Price tag").With(container));
    }

    static Picture Pill(out Label figure) =>
        Theme.Piece("pill").Sized(122, 46).At(y: -36).With(Theme.Amount("sc_icon", out figure, 28));

    // Beside the screen's edge the bubble slides inwards, while its tail stays over the cell; under the bar along the top
    // it hangs below the cell.
    static Widget Bubble(float width, float height, params IEnumerable<SceneMember> content)
    {
        var bubble = Theme.Bubble(width, height).Blocking();
        var tail = (Widget)bubble.Children[0];
        return new Widget().Sized(width, height).At(y: 84 + height / 2)
            .With(bubble.With(content).With(new KeepOnScreen()), tail, new HangBelowNearTop { TopBand = GridScene.TopBarHeight, Tail = tail });
    }
}
