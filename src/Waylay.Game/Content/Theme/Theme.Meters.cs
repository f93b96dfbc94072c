namespace Waylay.Game.Content;

public static partial class Theme
{
    const float PillHeight = 72;
    const float PillIconSize = 96;

    /// <summary>A dark lozenge that keeps a text readable over the world.</summary>
    public static Picture Pill(float width, out Label text) =>
        Piece("pill").Sized(width, PillHeight).With(Text().Stretched(new(24, 0)).As(out text));

    /// <summary>A pill with an icon over its left end, from which the icon stands out by 28.</summary>
    public static Picture Counter(string iconId, out Picture icon, out Label figure, float width = 250) =>
        Piece("pill").Sized(width, PillHeight).With(
            Text().Stretched(new(70, 0, 20, 0)).As(out figure),
            Icon(iconId, PillIconSize).At(Anchor.Left, x: 20).As(out icon));

    /// <summary>A counter of which five fit across the screen.</summary>
    public static Picture NarrowCounter(string iconId, out Picture icon, out Label figure) =>
        Piece("pill").Sized(188, 64).With(
            Lettering(40).Stretched(new(56, 0, 10, 0)).As(out figure),
            Icon(iconId, 76).At(Anchor.Left, x: 20).As(out icon));

    /// <summary>
    /// A progress bar. Its <see cref="Slider.Fill"/> also serves where a fill amount is set in place of a value.
    /// </summary>
    public static Slider Bar(float width, float height, Color color)
    {
        var fill = Piece("bar_fill").Tinted(color);
        var groove = new Widget().Stretched(new(Math.Min(5, height / 8))).With(fill);
        return new Slider { Fill = fill, Value = 1 }.Sized(width, height).With(Piece("bar_track").Stretched(), groove);
    }

    /// <summary>A bar with a text over it, such as "7/10".</summary>
    public static Slider Bar(float width, float height, Color color, out Label text) =>
        Bar(width, height, color).With(Lettering(Math.Max(SmallestText, height * 0.66f), width: width - 16).As(out text));

    /// <summary>A red "!" on its parent's top right corner.</summary>
    public static Picture Badge() => Piece("badge").At(Anchor.TopRight, -12, -12);

    /// <summary>A row of empty stars, each under a lit one that is there to be switched on and off.</summary>
    public static WidgetRow Stars(int count, float size, out SceneObject[] lit)
    {
        lit = [.. Enumerable.Range(0, count).Select(_ => Icon("star", size))];
        return Row(0, lit.Select(star => Icon("star_empty", size).With(star)));
    }
}
