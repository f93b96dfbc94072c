/*
 * Builds the speech box at the bottom of the screen, with a bust on either side, a card for the
 * text and a plaque for the speaker's name. The DialogPanelController receives these pieces blank,
 * along with the dialogs to draw on, and fills them page by page.
 */
namespace Waylay.Game.Content;

/// <summary>The box that characters speak from. What they say is in <see cref="Conversations"/>.</summary>
public static class CharacterDialog
{
    const float Width = 1000;
    const float Height = 400;

    /// <summary>
    /// Without an argument the whole game's dialogs are gathered by Conversations.Build; a caller's
    /// own set replaces them and is not merged.
    /// </summary>
    public static DialogPanelController Build(DialogDataManager? conversations = null)
    {
        // The busts are added before the card because later children cover earlier ones. Their
        // feet reach 24 below the box's top edge, and the card hides that strip.
        var box = new Widget().Sized(Width, Height).At(Anchor.Bottom, y: 226).With(
            Portrait(Anchor.TopLeft, 230).As(out var left),
            Portrait(Anchor.TopRight, -230).As(out var right),
            Theme.Card(Width, Height).With(
                Theme.Lettering(50).Wrapping().Sized(Width - 110, Height - 150).Inked().Aligned(Anchor.Left)
                    .At(y: 6).As(out var text),
                TapHint().At(Anchor.BottomRight, -66, 56)),
            Theme.Plaque(380, 88, Theme.Wood).At(Anchor.Top)
                .With(Theme.Lettering(50, width: 340).As(out var title)));
        var screen = Theme.Dimmer(box).Tinted(Theme.Ink.WithAlpha(0.45f));

        // Characters lists the left bust first, then the right; keep that order in step with the
        // CharacterSide that each page of a dialog names.
        return new DialogPanelController
        {
            DialogDataManager = conversations ?? Conversations.Build(),
            CharacterDisplayDelay = 0.02f,
            Container = screen,
            DialogContainer = box,
            Title = title,
            Description = text,
            Characters = [left, right],
            DialogSkipSFX = "dialog_skip",
            DialogPageSFX = "dialog_page",
            DialogTypeSFX = "dialog_type",
        }.On(Theme.Layer(screen));
    }

    /// <summary>Says that a tap goes on.</summary>
    public static Picture TapHint() => Theme.Icon("arrow_right", 56).Tinted(Theme.Gold);

    // The box covers the bust's lower edge.
    static Picture Portrait(Vector2 corner, float x) =>
        new Picture { KeepsAspect = true }.Sized(400, 480).Pivoted(Anchor.Bottom).At(corner, x, -24);
}
