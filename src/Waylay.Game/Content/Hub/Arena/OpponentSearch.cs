/*
 * Builds the screen between an arena and the raid as two full views laid over each other: the
 * search, with avatars circling a lens, and the found opponent, with two banners and a slanted
 * divide. Contender makes both banners from one layout, mirrored by side, and returns their
 * widgets in a Side. MatchStartScreen receives the two views, the labels and pictures to fill, and
 * the name of the raid scene.
 */
namespace Waylay.Game.Content;

public static class OpponentSearch
{
    const float LensY = 120;
    const float OrbitRadius = 370;
    const float OrbitDegreesPerSecond = 24;
    /// <summary>
    /// Passerby asks for avatar_1 to avatar_8, so a higher count needs more art.
    /// </summary>
    const int Passersby = 8;

    /// <summary>Of the line between the two sides, in degrees.</summary>
    const float Slant = 9;

    public static MatchStartScreen Build()
    {
        var searching = Searching(out var ownScore);
        var (enemy, player) = (Contender(Theme.Red, side: 1), Contender(Theme.Blue, side: -1));
        var found = Theme.Layer(
            Half(Color.Hex(0xd8434f), side: 1),
            Half(Color.Hex(0x3a82dc), side: -1),
            new Picture(Sprite.Named("Art/Ui/pattern")) { Tiled = true }.Stretched(),
            Fanfare.Rays(Color.White.WithAlpha(0.35f), 1700),
            new Picture().Tinted(Theme.Ink).Sized(1400, 44).Turned(z: Slant)
                .With(new Picture().Tinted(Theme.Gold).Sized(1400, 26)),
            Theme.Title(width: 1000).Localized("Search.Found").At(Anchor.Top, y: -150),
            enemy.Banner,
            player.Banner,
            Versus(),
            new EnableAudio { SFX = "round_start" });
        // The halves are 1600 wide and turned, and the banners' offsets reach 900 to the side, so
        // the backdrop cuts off what sticks out.
        var screen = Theme.Backdrop(Theme.Plum, searching, found).Clipping();

        // The player's score stands in both views, hence its two labels; the enemy's has only the
        // one on its banner.
        return new MatchStartScreen
        {
            Container = screen,
            AnimationTime = 0.25f,
            LoadSceneName = SceneNames.Raid,
            FindOpponentContainer = searching,
            OpponentFoundContainer = found,
            PlayerNameText = player.Name,
            PlayerLeagueNameText = player.League,
            PlayerLeagueIcon = player.LeagueIcon,
            PlayerScoreText = [ownScore, player.Score],
            PlayerProfileIcon = player.Portrait,
            EnemyNameText = enemy.Name,
            EnemyLeagueNameText = enemy.League,
            EnemyLeagueIcon = enemy.LeagueIcon,
            EnemyScoreText = enemy.Score,
            EnemyProfileIcon = enemy.Portrait,
        }.On(Theme.Layer(screen));
    }

    static Widget Searching(out Label score) => Theme.Layer(
        Theme.Title(width: 1000).Localized("Search.Searching").At(y: 720),
        new Widget().At(y: LensY).With(
            Theme.Piece("circle").Sized(2 * OrbitRadius).Tinted(Theme.Ink.WithAlpha(0.35f)),
            Theme.Glow(Theme.Blue.WithAlpha(0.8f), 800),
            Theme.Piece("ring").Sized(1000).Tinted(Theme.Water.WithAlpha(0.6f))
                .With(new Ripple { Seconds = 1.2f, RepeatsEvery = 1.2f }),
            new Widget().With(Enumerable.Range(0, Passersby).Select(Passerby)).With(Idling.Spin(OrbitDegreesPerSecond)),
            Theme.Icon("search", 340).With(new SearchRotationAnimation { PosOffset = 55, AnimTime = 1.2f })),
        Theme.Counter("trophy", out _, out score).At(20, -480).Scaled(1.4f),
        Theme.Paragraph(700, 130).Tinted(Theme.Lilac).Localized("Search.Hint").At(y: -660),
        new EnableAudio { SFX = "woosh" });

    // Turns against its orbit, to stay upright.
    static Picture Passerby(int index)
    {
        // Goes counter-clockwise from the right: index 0 is at (370, 0), and index 2, a quarter
        // turn on, at (0, 370).
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / Passersby);
        return Theme.Icon($"avatar_{index + 1}", 150).At(cos * OrbitRadius, sin * OrbitRadius)
            .With(Idling.Spin(-OrbitDegreesPerSecond));
    }

    /// <param name="side">1 above the middle of the screen, -1 below it.</param>
    static Picture Half(Color color, int side) =>
        new Picture().Tinted(color).Sized(1600, 1200).Pivoted(side > 0 ? Anchor.Bottom : Anchor.Top).Turned(z: Slant);

    /// <inheritdoc cref="Half"/>
    static Side Contender(Color color, int side)
    {
        // For the enemy (side 1) the plate is at y 480, with the portrait at x -280 and the text
        // at x 160; for the player these change sign. So does the offset of 900, which sets the
        // two banners off to opposite sides. The enemy's delay is 0.2 seconds, the player's none.
        var plate = Theme.Panel(940, 400).At(y: side * 480).With(
            Theme.Glow(color, 520).At(x: side * -270, y: 6),
            Theme.Icon("avatar_0", 270).At(x: side * -280, y: 6).As(out var portrait)
                .With(Theme.Piece("portrait_frame").Scaled(1.62f)),
            new Widget().At(x: side * 160).With(
                Theme.Lettering(64, width: 540).At(y: 112).As(out var name),
                Theme.Row(12, Theme.Icon("league_0", 104).As(out var badge), Theme.Lettering(40).Hugging().As(out var league))
                    .At(y: 10),
                Theme.Counter("trophy", out _, out var score).At(14, -102)),
            new AppearBumpWithDelay { Delay = side > 0 ? 0.2f : 0, Offset = new(side * 900, 0, 0) });
        // Three of these are labels and two are pictures, so the compiler would not notice a swap
        // among them: the order must match the record's.
        return new(plate, portrait, name, badge, league, score);
    }

    /// <summary>
    /// The delay of 0.5 is longer than either banner's, 0 and 0.2, so the swords come last.
    /// </summary>
    static Widget Versus() => new Widget().With(
        Theme.Glow(Theme.Gold, 700),
        Theme.Icon("swords", 420).With(Idling.Bob(0, cyclesPerSecond: 1, tilt: 4)),
        Theme.Lettering(190, width: 400).Tinted(Theme.Gold).Localized("Search.Versus").Turned(z: Slant),
        Fanfare.Glitter(260, perSecond: 14),
        new AppearBumpWithDelay { Delay = 0.5f, Offset = new(0, 300, 0) });

    sealed record Side(Widget Banner, Picture Portrait, Label Name, Picture LeagueIcon, Label League, Label Score);
}
