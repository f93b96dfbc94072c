/*
 * Builds the league table, the promotion overlay and the event reward window, and stacks them in
 * one layer with the two rewards over the table. Each method makes its widgets, catches the
 * changeable ones in out variables and passes them to the component that drives the screen. That
 * component goes on a plain layer around the screen, which it holds as its Container. The table's
 * rows and dividers are not built here: the component gets functions from LeagueRows that make
 * them.
 */
namespace Waylay.Game.Content;

/// <summary>The league table and the two screens that pay its rewards. Every scene with the table needs all three.</summary>
public static class LeagueScreens
{
    /// <summary>
    /// The well around the list is 1024 by 1346 and the list 1000 by 1330, which leaves a rim of 12
    /// at the sides and 8 above and below.
    /// </summary>
    const float ListHeight = 1330;

    public static Widget Build() => Theme.Layer(Table(), Promotion(), EventReward()).Named("League");

    static LeaderboardContainer Table()
    {
        // The column takes its size from its rows, while the ScrollView around it keeps to
        // ListHeight. Pivoted at its top, the column grows downwards as rows are added.
        var rows = new WidgetColumn { Spacing = 8, Padding = new(0, 14), FitsWidth = true, FitsHeight = true };
        // The pinned row is 50 wider than a list row, and its entries are inset by 25 on each
        // side, which brings them back to 960 so that they line up with the columns behind. It
        // comes after the ScrollView in the well, and so covers the rows that pass under it.
        var sticky = Theme.Piece("row_gold").Sized(LeagueRows.Width + 50, LeagueRows.Height + 8).At(Anchor.Bottom, y: 56).With(
            LeagueRows.Entries(LeagueRows.Width, out var rank, out var portrait, out var name, out var score)
                .Stretched(new(25, 0)));

        var screen = Theme.Backdrop(
            Color.Hex(0x4a62c4),
            Fanfare.Rays(Color.White.WithAlpha(0.35f), 1100).At(Anchor.Top, y: -170),
            Theme.Glow(Theme.Cream.WithAlpha(0.7f), 480).At(Anchor.Top, y: -170),
            Fanfare.Glitter(240, perSecond: 5).At(Anchor.Top, y: -170),
            Theme.Icon("league_0", 280).At(Anchor.Top, y: -166).With(Idling.Bob(6, tilt: 2)).As(out var icon),
            Theme.Well(1024, ListHeight + 16).Pivoted(Anchor.Bottom).At(Anchor.Bottom, y: 40).With(
                new ScrollView(rows.Pivoted(Anchor.Top)).Sized(1000, ListHeight),
                sticky),
            Theme.Ribbon(760, out var title, Tone.Gold).At(Anchor.Top, y: -374),
            Theme.Counter("clock", out _, out var timer, width: 540).At(Anchor.Top, 14, -478).Scaled(0.88f),
            Theme.CloseButton().At(Anchor.TopRight, -90, -90).As(out var close));

        // The rank, name, score and picture given here belong to the pinned row; cards made from
        // the template bring their own. Card needs a lambda because a method with an optional
        // parameter does not convert to a function without parameters, while Divider can be passed
        // as it is.
        return new LeaderboardContainer
        {
            Container = screen,
            CloseButton = close,
            LeagueIcon = icon,
            LeagueName = title,
            Timer = timer,
            LeaderboardCardTemplate = new(() => LeagueRows.Card()),
            LeaderboardRewardCardTemplate = new(LeagueRows.Divider),
            LeaderboardCardParent = rows,
            PlayerOverlay = sticky,
            RankText = rank,
            NameText = name,
            ScoreText = score,
            ProfileIcon = portrait,
        }.On(Theme.Layer(screen));
    }

    static LeaderboardLeagueOverlay Promotion()
    {
        // Reward returns a component and not a widget, so a bare widget around it carries the
        // position within the panel.
        var screen = Proclamation.Screen(
            Color.Hex(0x7a4fd0), "League.Promoted", Theme.Icon("league_0", 620).As(out var icon), out var name,
            Theme.Panel(640, 280).At(y: -620).With(
                Theme.Text(width: 560).Tinted(Theme.Lilac).Localized("League.FirstPlacePrize").At(y: 72),
                new Widget().At(y: -30).With(Reward().As(out var reward)),
                new AppearBumpWithDelay { Delay = 0.9f }));
        // No button is handed over here; the component gets an OverlayTime instead.
        return new LeaderboardLeagueOverlay
        {
            Container = screen,
            OverlayTime = 4,
            LeagueIcon = icon,
            LeagueName = name,
            SCRewardComponent = reward,
        }.On(Theme.Layer(screen));
    }

    static LeaderboardRewardPanel EventReward()
    {
        // The confetti is listed before the window and so falls behind it. The second gold pile is
        // mirrored by its scale of -1, which makes the two piles symmetrical about the trophy.
        var screen = Theme.Dimmer(
            SharedEffects.ConfettiRain(),
            Theme.Window(880, 1160, "League.EventOver", Tone.Gold).With(
                Fanfare.Rays(Theme.Gold.WithAlpha(0.6f), 760).At(y: 200),
                Theme.Glow(Theme.Cream.WithAlpha(0.6f), 520).At(y: 200),
                Theme.Icon("trophy", 340).At(y: 250).With(Idling.Bob(10, tilt: 4)),
                Theme.Icon("gold_pile", 190).At(-190, 140),
                Theme.Icon("gold_pile", 190).At(190, 140).Scaled(-1, 1),
                Fanfare.Glitter(300).At(y: 220),
                Theme.Title(width: 780).At(y: -40).As(out var rank),
                Theme.Well(560, 170).At(y: -190).With(Reward().As(out var reward)),
                Theme.Caption(width: 780).Tinted(Theme.Lilac).Localized("League.NextEvent").At(y: -320),
                Theme.Button(Tone.Green).Localized("League.Claim").Sized(480, 140).At(Anchor.Bottom, y: 130).As(out var claim)),
            new EnableAudio { SFX = "success" });
        // The claim button is passed as the CloseButton, so claiming and closing are one tap.
        return new LeaderboardRewardPanel { Container = screen, CloseButton = claim, RankText = rank, SCRewardComponent = reward }
            .On(Theme.Layer(screen));
    }

    static SCRewardComponent Reward()
    {
        // Amount returns the whole widget, icon included, and hands out the label inside it. Just
        // the label is tinted gold, while the component sits on the whole.
        var amount = Theme.Amount("sc_icon", out var figure, size: 88);
        return new SCRewardComponent { AmountText = figure.Tinted(Theme.Gold) }.On(amount);
    }
}
