namespace Waylay.Game.Content;

public static class PriceTag
{
    public const string Id = "cell_locked";

    public static CellLockedContextUI Build()
    {
        var price = new Widget("Price").With(
            Theme.Piece("pill").Sized(122, 46).At(y: -36).With(Theme.Amount("sc_icon", out var tagFigure, 28)),
            Theme.Piece("button_round_green").Sized(42).At(42, 42).With(Theme.Icon("plus", 24).At(y: 2)).As(out var affordable));
        var offer = Bubble(
            260, 210,
            Theme.Caption(width: 210).Inked().Localized("Grid.Buy").At(Anchor.Top, y: -44),
            Theme.Button(Tone.Green, Theme.Amount("sc_icon", out var offerFigure, 42)).Sized(216, 108).At(y: -28).As(out var buy));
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
            PurchasePrice = [tagFigure, offerFigure],
            Notification = affordable,
            Refusal = reason,
            NaturalZoom = GridScene.Zoom,
        }.On(new Widget("Price tag").With(container));
    }

    // Beside the screen's edge the bubble slides inwards, while its tail stays over the cell.
    static Widget Bubble(float width, float height, params IEnumerable<SceneMember> content)
    {
        var bubble = Theme.Bubble(width, height).Blocking();
        var tail = bubble.Children[0];
        return new Widget().Sized(width, height).At(y: 84 + height / 2).With(bubble.With(content).With(new KeepOnScreen()), tail);
    }
}
