/*
 * Builds two full-screen celebrations that share one layout. Showcase lays out the backdrop, the
 * unit's card, the ribbon and the Continue button, and hands back the parts that change through
 * out parameters. Discovery then adds a description, StarUp the stats and stars, and each gives
 * everything to its component on a layer around the screen. HubScene stacks them apart: StarUp
 * lies just over the unit details, Discovery over the chest screen.
 */
namespace Waylay.Game.Content;

/// <summary>The screens for a new unit and for a new star.</summary>
public static class UnitCelebrations
{
    public static UnitDiscoveredScreen Discovery()
    {
        // The card is 335 * 2 = 670 high, so centred at 190 it ends at -145. The description
        // below, 220 high and centred at -370, begins at -260.
        var screen = Showcase(
            Color.Hex(0x1f62a8), "Units.Discovered", cardY: 190, out var card, out var icon, out var name, out var close);
        screen.With(
            Theme.Card(860, 220).At(y: -370).With(
                new AppearBumpWithDelay { Delay = 0.6f },
                Theme.Paragraph(780, 170).Inked().At(y: 4).As(out var description)),
            new EnableAudio { SFX = "trumpet" });
        return new UnitDiscoveredScreen
        {
            Container = screen,
            AnimationTime = 0.25f,
            CloseButton = close,
            UnitIcon = icon,
            BackColor = card,
            UnitName = name,
            UnitDescription = description,
        }.On(Theme.Layer(screen));
    }

    public static UnitStarUpScreen StarUp()
    {
        // The card sits higher than in Discovery to make room for the stars: it ends at 280 - 335
        // = -55, and the stars, 140 high around -170, begin at -100.
        var screen = Showcase(
            Color.Hex(0x6a3aa8), "Units.NewStar", cardY: 280, out var card, out var icon, out var name, out var close);
        screen.With(
            UnitParts.Stats(out var stats).At(y: -450).With(new AppearBumpWithDelay { Delay = 0.5f }),
            UnitParts.Stars(140, out var stars).At(y: -170),
            Fanfare.Burst(3).As(out var landing).With(new EnableAudio { SFX = "upgrade" }),
            new EnableAudio { SFX = "success" });

        // The new star hovers large, and must lie over the empty places beside it.
        var lit = Theme.Row(0, stars.Select(star => new Widget().Sized(140).With(star))).At(y: -170);
        // The lit stars are added last and then take the burst's place among the children. That
        // leaves them over the empty places but still under the burst, which they would otherwise
        // cover.
        screen.Add(lit).PlaceInParent = landing.PlaceInParent;

        return new UnitStarUpScreen
        {
            Container = screen,
            AnimationTime = 0.25f,
            CloseButton = close,
            Icon = icon,
            BackColor = card,
            Stars = stars,
            StatContainers = stats,
            UnitName = name,
            LandingVFX = landing,
        }.On(Theme.Layer(screen));
    }

    /// <summary>A unit's card in the limelight, under a headline.</summary>
    static Picture Showcase(
        Color color, string titleKey, float cardY, out Picture card, out Picture icon, out Label name, out Button close)
    {
        // All sizes and offsets in here are doubled by the scale, so the frame shows at 520 by
        // 670.
        card = UnitParts.Frame(260, 335, lightY: 34).Scaled(2).With(
            Idling.Bob(10, tilt: 1.5f),
            UnitParts.Portrait(196).At(y: 34).As(out icon),
            Theme.Lettering(38, width: 220).At(y: -108).As(out name));
        // The card pops in through a widget around it, so the entrance and the bobbing each have
        // an object of their own. The pop ends at 0.15 + 0.55 = 0.7 seconds and the button's
        // begins at 0.8, so the unit is in place before Continue appears.
        return Theme.Backdrop(
            color,
            Fanfare.Rays(Color.Blend(color, Color.White, 0.6f), 1700).At(y: cardY),
            Theme.Glow(Theme.Cream.WithAlpha(0.8f), 1250).At(y: cardY),
            SharedEffects.ConfettiRain(),
            new Widget().At(y: cardY).With(new PopIn { Delay = 0.15f, Seconds = 0.55f }, card),
            Fanfare.Glitter(480, perSecond: 16).At(y: cardY),
            Theme.Ribbon(680, titleKey, Tone.Gold).Scaled(1.3f).At(Anchor.Top, y: -220).With(new PopIn()),
            Theme.Button(Tone.Green).Localized("Rewards.Continue").Sized(480, 150).At(Anchor.Bottom, y: 170)
                .With(new PopIn { Delay = 0.8f }).As(out close));
    }
}
