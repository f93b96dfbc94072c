/*
 * Builds the panel that tells the player how an attack on the caravan ended. Both endings are made
 * up front by Outcome and laid over each other in one panel, then handed to CaravanDefensePanel as
 * its win and lose containers. The attacker's caption and card lie outside both, so they serve
 * either ending.
 */
namespace Waylay.Game.Content;

/// <summary>The news of an attack on the player's caravan.</summary>
public static class DefenseReport
{
    const float Width = 1000, Height = 1180;

    public static CaravanDefensePanel Build()
    {
        var held = Outcome(Tone.Blue, "Defense.Held", "Defense.HeldText", Theme.Gold, Theme.Icon("shield", 280)).With(
            Theme.Button(Tone.Green).Localized("Defense.Continue").Sized(480, 140).At(Anchor.Bottom, y: 130)
                .As(out var heldContinue));
        // The red figure is a child of the chest, so it follows when Outcome moves the chest into
        // place as the emblem. The same chest is later handed over as LostChest.
        var loot = Theme.Icon("chest_wooden_closed", 300).With(Theme.Lettering(96, "-1", 200).Tinted(Theme.Red).At(130, -90));
        var revengeText = Theme.Lettering(50).Hugging().Localized("Defense.Revenge");
        var lost = Outcome(Tone.Red, "Defense.Lost", "Defense.LostText", Theme.Red, loot).With(
            Theme.Button(Tone.Blue).Localized("Defense.Continue").Sized(380, 140).At(Anchor.Bottom, -260, 130)
                .As(out var lostContinue),
            Theme.Button(Tone.Red, Theme.Row(12, Theme.Icon("swords", 76), revengeText))
                .Sized(490, 140).At(Anchor.Bottom, 205, 130).As(out var revenge));
        var screen = Theme.Dimmer(Theme.Panel(Width, Height).With(
            held,
            lost,
            Theme.Caption().Tinted(Theme.Lilac).Localized("Defense.Attacker").At(y: -160),
            LeagueRows.Card(Width - 100).As(out var card)));
        // The card is a component, so its place is set through the widget it sits on.
        card.Require<Widget>().At(y: -260);

        return new CaravanDefensePanel
        {
            Container = screen,
            AnimationTime = 0.3f,
            WinContainer = held,
            LoseContainer = lost,
            WinContinueButton = heldContinue,
            LoseContinueButton = lostContinue,
            RevengeButton = revenge,
            OpponentCard = card,
            LostChest = loot,
        }.On(Theme.Layer(screen));
    }

    /// <summary>
    /// Rays and emblem share the height of 290, so that the light stays centred on the picture;
    /// move them together.
    /// </summary>
    static Widget Outcome(Tone tone, string title, string story, Color light, Widget emblem) => Theme.Layer(
        Fanfare.Rays(light.WithAlpha(0.6f), 600).At(y: 290),
        emblem.At(y: 290),
        Theme.Ribbon(840, title, tone).At(Anchor.Top, y: -4),
        Theme.Paragraph(Width - 140, 170).Localized(story).At(y: -10));
}
