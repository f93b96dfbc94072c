/*
 * Builds the screen on which the player picks one of three offers in a raid. Build stacks the
 * cards under a ribbon on a dimmed screen and gives the same cards to ChoicePanel. Card lays out
 * one offer with blank texts and pictures, and hands those widgets to its ChoiceCard to be filled.
 */
namespace Waylay.Game.Content;

public static class OfferPanel
{
    /// <summary>
    /// Pitch runs from centre to centre, so cards 290 high are left 36 apart.
    /// </summary>
    const float Width = 960, Height = 290, Pitch = 326;
    const int Cards = 3, MostPicks = 5;

    public static ChoicePanel Build()
    {
        // Collected into an array because the screen and the panel must hold the same cards. A
        // lazy sequence would build a second set when read again.
        ChoiceCard[] cards = [.. Enumerable.Range(0, Cards).Select(Card)];
        var screen = Theme.Dimmer(Theme.Ribbon(820, "Raid.Choose", Tone.Gold).At(y: 600).With(new PopIn())).With(cards);
        return new ChoicePanel { Container = screen, AnimationTime = 0.2f, ChoiceCards = cards }.On(Theme.Layer(screen));
    }

    // The cards are dealt through the second in which they cannot be taken yet.
    static ChoiceCard Card(int place)
    {
        var face = Theme.Card(Width, Height).With(
            Theme.Patch(250, Height - 40, Color.White).At(Anchor.Left, 143, 4).As(out var backing).With(
                Theme.Piece("rays").Sized(250).Tinted(Color.White.WithAlpha(0.6f)),
                new Picture { KeepsAspect = true }.Sized(190).As(out var icon),
                new Picture { KeepsAspect = true }.Sized(104).At(Anchor.BottomRight, -46, 48).As(out var secondIcon)),
            Theme.Heading(width: 630).Inked().Aligned(Anchor.Left).At(130, 80).As(out var name),
            Theme.Lettering(40).Wrapping().Sized(630, 104).Inked().Tinted(Theme.Violet).Aligned(Anchor.Left).At(130, -10)
                .As(out var description),
            Theme.Stars(MostPicks, 50, out var lit).Pivoted(Anchor.Left).At(-188, -96).As(out var levels),
            Theme.Patch(170, 56, Theme.Green).At(Anchor.BottomRight, -118, 54).As(out var total)
                .With(Theme.Caption(width: 150).As(out var totalText)));
        // The delays come to 0.2, 0.42 and 0.64 seconds, from the top card down.
        var button = Theme.Tappable(face).With(new PopIn { Delay = 0.2f + place * 0.22f });
        // The outer widget holds the card's place: places 0, 1 and 2 land at y 336, 10 and -316.
        return new ChoiceCard
        {
            Name = name,
            Description = description,
            Icon = icon,
            SecondaryIcon = secondIcon,
            ColorBacking = backing,
            LevelsOn = lit,
            Levels = [.. levels.Children],
            LevelsContainer = levels,
            ChooseButton = button,
            AccumulatedBoostContainer = total,
            AccumualatedBoostText = totalText,
        }.On(new Widget("Offer").Sized(Width, Height).At(y: Pitch * (1 - place) + 10).With(button));
    }
}
