/*
 * Builds the five banners that come up between the stages of a raid: the opponent, the start of a
 * wave, its end, a lost life and the completed raid. The opponent has a panel near the bottom, and
 * the others are strips across the screen made by Band. Build lays them all in one container and
 * gives CombatOverlays each banner, the labels to fill and the times to show them for.
 */
namespace Waylay.Game.Content;

/// <summary>The banners between the moments of a raid. They leave the board in view.</summary>
public static class RaidOverlays
{
    public static CombatOverlays Build()
    {
        // The panel waits 0.35 before it pops in, which comes out of the 2.4 that the opponent's
        // banner is given.
        var opponent = Theme.Layer(Theme.Panel(900, 330).At(Anchor.Bottom, y: 330).With(
            Theme.Ribbon(560, "Raid.Target").At(Anchor.Top, y: 6),
            new Picture().Sized(160).At(Anchor.Left, 150, -30).As(out var profile).With(Theme.Piece("portrait_frame")),
            Theme.Heading(width: 570).Aligned(Anchor.Left).At(110, 12).As(out var name),
            Theme.Row(
                10,
                new Picture().Sized(76).As(out var leagueIcon),
                Theme.Caption().Tinted(Theme.Lilac).Hugging().As(out var league),
                new Widget().Sized(14),
                Theme.Amount("trophy", out var score, 44)).Pivoted(Anchor.Left).At(-180, -72),
            new PopIn { Delay = 0.35f }));

        var waveStart = Band(
            250,
            Theme.Row(28, Theme.Icon("swords", 150), Theme.Lettering(120).Hugging().As(out var wave)).With(new PopIn()),
            new EnableAudio { SFX = "round_start" });

        // The parts pop in from top to bottom, at 0, 0.1 and 0.25. Keep the last delay well below
        // OverlayTime, or the silver would hardly be seen.
        var waveOver = Band(
            400,
            Theme.Ribbon(620, out var finished, Tone.Blue).At(Anchor.Top, y: -10).With(new PopIn()),
            Theme.Title().Localized("Raid.WaveOver").At(y: 34).With(new PopIn { Delay = 0.1f }),
            Theme.Amount("icon_silver", out var silver, 80).At(y: -96).With(new PopIn { Delay = 0.25f }));

        var lifeLost = Band(
            400,
            Theme.Ribbon(760, "Raid.LifeLost").At(Anchor.Top, y: -10).With(new PopIn()),
            RaidWidgets.Hearts(190, out var lives).At(y: -30));

        var won = Band(
            300,
            Fanfare.Rays(Theme.Gold.WithAlpha(0.55f), 1100),
            SharedEffects.OnScreen(Particles.Confetti, 1.6f),
            Theme.Lettering(104, width: 1000).Tinted(Theme.Gold).Localized("Raid.Complete").With(new PopIn()),
            new EnableAudio { SFX = "trumpet" });

        // Only the banner for a completed raid is made inactive here. Blocking is set on the
        // shared layer, not on single banners, so it covers whichever one is showing.
        var container = Theme.Layer(opponent, waveStart, waveOver, lifeLost, won.Inactive()).Blocking();
        // The first and last banners of a raid have times of their own, and OverlayTime is the
        // shorter one for those in between.
        return new CombatOverlays
        {
            Container = container,
            AnimationTime = 0.15f,
            MatchStartOverlayTime = 2.4f,
            MatchEndOverlayTime = 1.8f,
            OverlayTime = 1.3f,
            MatchStartOverlay = opponent,
            CombatStartOverlay = waveStart,
            CombatCompleteOverlay = waveOver,
            MatchCompleteOverlay = won,
            LifeLostOverlay = lifeLost,
            OpponentProfile = profile,
            OpponentName = name,
            OpponentScore = score,
            OpponentRank = league,
            OpponentRankIcon = leagueIcon,
            WaveCounterText = wave,
            WaveCompleteText = finished,
            CombatCurrencyPerRoundText = silver,
            LivesIcons = lives,
        }.On(Theme.Layer(container));
    }

    /// <summary>
    /// The gold trims go in before the members, so a ribbon that reaches over the top edge is drawn
    /// across the trim and not cut by it. The strip takes its width from the screen, and only the
    /// height varies between banners.
    /// </summary>
    static Picture Band(float height, params IEnumerable<SceneMember> members) =>
        new Picture().Tinted(Theme.Ink.WithAlpha(0.8f)).Sized(Screen.Width, height).At(y: 160)
            .With(Trim().At(Anchor.Top), Trim().At(Anchor.Bottom))
            .With(members);

    static Picture Trim() => new Picture().Tinted(Theme.Gold).Sized(Screen.Width, 8);
}
