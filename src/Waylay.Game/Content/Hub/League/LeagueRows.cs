/*
 * Builds the pieces that show a league player, and the divider that stands between rows to state a
 * reward. Each method makes its widgets first, catches the ones that change in out variables, and
 * hands them to the component that fills them. Entries is shared by Card and by the pinned row of
 * LeagueScreens, so moving something in it moves it in both.
 */
namespace Waylay.Game.Content;

/// <summary>The rows of the league table, and their copies elsewhere.</summary>
public static class LeagueRows
{
    /// <summary>
    /// At 960 the name gets 960 - 520 = 440 pixels, from 286 to 726, and the trophy counter has the
    /// right end to itself. A narrower row takes the whole loss from the name, as the other entries
    /// keep their sizes.
    /// </summary>
    public const float Width = 960;
    public const float Height = 132;

    public static LeaderboardCard Card(float width = Width)
    {
        // The order is the stacking order: backings, then entries, then medals, which sit at the
        // same 88, 4 as the rank. Both backings and all three medals are in the row from the
        // start, because the component is given a reference to each.
        var face = new Widget().Sized(width, Height).With(
            Theme.ListRow(width, Height).As(out var plain),
            Theme.Piece("row_gold").Sized(width, Height).As(out var golden),
            Entries(width, out var rank, out var portrait, out var name, out var score),
            Medal(1).As(out var first),
            Medal(2).As(out var second),
            Medal(3).As(out var third));
        // The component sits on the outer Row and holds the inner face as its Container, so hiding
        // or moving the face leaves the component's own widget as it is.
        return new LeaderboardCard
        {
            Container = face,
            RankText = rank,
            NameText = name,
            ScoreText = score,
            ProfileIcon = portrait,
            BaseBacking = plain,
            PlayerBacking = golden,
            FirstRank = first,
            SecondRank = second,
            ThirdRank = third,
        }.On(new Widget("Row").Sized(width, Height).With(face));
    }

    /// <summary>What a row says, without its backing.</summary>
    public static Widget Entries(
        float width, out Label rank, out Picture portrait, out Label name, out Label score) => Theme.Layer(
        Theme.Lettering(40, width: 130).At(Anchor.Left, 88, 4).As(out rank),
        Theme.Icon("avatar_0", 100).At(Anchor.Left, 216, 4).As(out portrait),
        Theme.Text(width: width - 520).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left, 286, 4).As(out name),
        Theme.Counter("trophy", out _, out score, width: 180).At(Anchor.Right, -112, 4).Scaled(0.92f));

    public static LeaderboardRewardCard Divider()
    {
        // The description is 590 wide and centred 72 left of the middle, so it runs from 113 to
        // 703. The gold pile begins at 960 - 204 - 46 = 710, which leaves no room for a wider
        // text.
        var divider = Theme.Card(Width, 116).Named("Divider").With(
            Theme.Icon("arrow_up", 64).Tinted(Theme.Green).At(Anchor.Left, 62, 4),
            Theme.Lettering(30).Wrapping().Inked().Aligned(Anchor.Left).Sized(590, 90).At(-72, 4).As(out var description),
            Theme.Icon("gold_pile", 92).At(Anchor.Right, -204, 6),
            Theme.Text(width: 130).Tinted(Theme.Gold).At(Anchor.Right, -88, 4).As(out var amount));
        return new LeaderboardRewardCard { Description = description, RewardAmount = amount }.On(divider);
    }

    /// <summary>The player's picture, place and trophies, for a corner of the screen.</summary>
    public static Widget Profile()
    {
        var plate = Theme.Piece("pill").Sized(400, 116).Named("Profile").With(
            Theme.Icon("avatar_0", 132).At(Anchor.Left, x: 40).As(out var portrait),
            Theme.Caption(width: 130).Aligned(Anchor.Left).At(-14, 26).As(out var name),
            Theme.Caption(width: 120).Aligned(Anchor.Right).Tinted(Theme.Gold).At(114, 26).As(out var rank),
            Theme.Icon("trophy", 54).At(-54, -24),
            Theme.Lettering(40, width: 160).Aligned(Anchor.Left).At(62, -24).As(out var score));
        // With gives back the plate, so callers get a plain widget to place, whereas On, as used
        // in Card, gives back the component.
        return plate.With(
            new LeaderboardPlayerProfile { RankText = rank, NameText = name, ScoreText = score, ProfileIcon = portrait });
    }

    // On a patch of its own, which covers the place's figure.
    static Picture Medal(int place) => Theme.Patch(124, 96, Theme.Ink).At(Anchor.Left, 88, 4)
        .With(Theme.Glow(Theme.Gold.WithAlpha(0.5f), 130), Theme.Icon($"medal_{place}", 112).At(y: 6));
}
