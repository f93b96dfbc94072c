namespace Waylay.Game.Content;

public static partial class Theme
{
    const float RibbonHeight = 144;

    /// <summary>Darkens and blocks all that is behind it.</summary>
    public static Picture Dimmer(params IEnumerable<SceneMember> members) =>
        new Picture().Tinted(Color.Hex(0x1a1329).WithAlpha(0.78f)).Stretched().Blocking().With(members);

    /// <summary>Hides and blocks all that is behind it, with a patterned colour that is lighter in the middle.</summary>
    public static Picture Backdrop(Color color, params IEnumerable<SceneMember> members) =>
        new Picture().Tinted(color).Stretched().Blocking()
            .With(Glow(Color.White.WithAlpha(0.14f), 1900), new Picture(Kit("pattern")) { Tiled = true }.Stretched())
            .With(members);

    /// <summary>A plum plate. Keep its content 36 from the edges.</summary>
    public static Picture Panel(float width, float height) => Piece("panel").Sized(width, height).Blocking();

    /// <summary>A panel under a ribbon, which covers its top 80.</summary>
    public static Picture Window(float width, float height, out Label title, Tone tone = Tone.Blue) =>
        Panel(width, height).With(Ribbon(Math.Min(width - 200, 760), out title, tone).At(Anchor.Top, y: -4));

    public static Picture Window(float width, float height, string titleKey, Tone tone = Tone.Blue) =>
        Window(width, height, out _, tone).Localized(titleKey);

    /// <summary>A window with a close button on its top right corner.</summary>
    public static Picture Window(float width, float height, out Label title, out Button close, Tone tone = Tone.Blue) =>
        Window(width, height, out title, tone).With(CloseButton().At(Anchor.TopRight, -30, -30).As(out close));

    public static Picture Window(float width, float height, string titleKey, out Button close) =>
        Window(width, height, out _, out close).Localized(titleKey);

    /// <param name="tone">Red, blue or gold.</param>
    public static Picture Ribbon(float width, out Label title, Tone tone = Tone.Red) =>
        Piece(tone == Tone.Red ? "ribbon" : $"ribbon_{Id(tone)}").Sized(width, RibbonHeight)
            .With(Lettering(60, width: width - 160).At(y: 16).As(out title));

    public static Picture Ribbon(float width, string titleKey, Tone tone = Tone.Red) =>
        Ribbon(width, out _, tone).Localized(titleKey);

    /// <summary>Cream, for <see cref="Inked"/> text.</summary>
    public static Picture Card(float width, float height) => Piece("card").Sized(width, height);

    /// <summary>A card with a raised rim in a colour. Keep its content 14 from the edges and 22 from the bottom.</summary>
    public static Picture Card(float width, float height, Color color) => Piece("card_frame").Sized(width, height).Tinted(color);

    /// <summary>A sunken area on a panel.</summary>
    public static Picture Well(float width, float height) => Piece("well").Sized(width, height);

    public static Picture ListRow(float width, float height) => Piece("row").Sized(width, height);

    /// <summary>A plain rounded patch of colour.</summary>
    public static Picture Patch(float width, float height, Color color) => Piece("rounded").Sized(width, height).Tinted(color);

    /// <summary>A <see cref="Patch"/> with the ink outline.</summary>
    public static Picture Plaque(float width, float height, Color color) =>
        Piece("rounded_outlined").Sized(width, height).Tinted(color);

    /// <summary>An outlined circle, for a figure or a small icon.</summary>
    public static Picture Disc(float size, Color color) => Piece("circle_outlined").Sized(size).Tinted(color);

    /// <summary>Spans the bottom of the screen.</summary>
    public static Picture Tray(float height) =>
        Piece("tray").Sized(Screen.Width, height).Pivoted(Anchor.Bottom).At(Anchor.Bottom).Blocking();

    public static Picture Sign(float width, out Label name) =>
        Piece("sign").Sized(width, 84).With(Lettering(38, width: width - 44).Inked().At(y: 5).As(out name));

    public static Picture Sign(float width, string nameKey) => Sign(width, out _).Localized(nameKey);

    /// <summary>A cream speech bubble whose tail reaches 38 below it.</summary>
    public static Picture Bubble(float width, float height) =>
        Piece("bubble").Sized(width, height).With(Piece("bubble_tail").OnItsPivot().At(Anchor.Bottom));

    public static Picture Glow(Color color, float size) => Piece("glow").Sized(size).Tinted(color);
}
