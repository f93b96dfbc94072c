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

    /// <summary>A window with a close button on its top right corner.</summary>
    public static Picture Window(float width, float height, out Label title, out Button close, Tone tone = Tone.Blue) =>
        Window(width, height, out title, tone).With(CloseButton().At(Anchor.TopRight, -30, -30).As(out close));

    /// <param name="tone">Red, blue or gold.</param>
    public static Picture Ribbon(float width, out Label title, Tone tone = Tone.Red) =>
        Piece(tone == Tone.Red ? "ribbon" : $"ribbon_{Id(tone)}").Sized(width, RibbonHeight)
            .With(Lettering(60, width: width - 160).At(y: 16).As(out title));

    /// <summary>Cream, for <see cref="Inked"/> text.</summary>
    public static Picture Card(float width, float height) => Piece("card").Sized(width, height);

    /// <summary>A card with a raised rim in a colour. Keep its content 14 from the edges and 22 from the bottom.</summary>
    public static Picture Card(float width, float height, Color color) => Piece("card_frame").Sized(width, height).Tinted(color);

    /// <summary>A sunken area on a panel.</summary>
    public static Picture Well(float width, float height) => Piece("well").Sized(width, height);

    public static Picture ListRow(float width, float height) => Piece("row").Sized(width, height);

    /// <summary>A plain rounded patch of colour.</summary>
    public static Picture Patch(float width, float height, Color color) => Piece("rounded").Sized(width, height).Tinted(color);

    /// <summary>Spans the bottom of the screen.</summary>
    public static Picture Tray(float height) =>
        Piece("tray").Sized(Screen.Width, height).Pivoted(Anchor.Bottom).At(Anchor.Bottom).Blocking();

    public static Picture Sign(float width, out Label name) =>
        Piece("sign").Sized(width, 84).With(Lettering(38, width: width - 44).Inked().At(y: 5).As(out name));

    /// <summary>A cream speech bubble whose tail reaches 38 below it.</summary>
    public static Picture Bubble(float width, float height) =>
        Piece("bubble").Sized(width, height).With(Piece("bubble_tail").Pivoted(Kit("bubble_tail").Pivot).At(Anchor.Bottom));

    public static Picture Glow(Color color, float size) => Piece("glow").Sized(size).Tinted(color);
}
