namespace Waylay.Game.Content;

// Every text is white with the ink outline, one line high, and shrinks when it is too long for its width.
public static partial class Theme
{
    const float SmallestText = 28;
    const float TextOutline = 0.13f;
    const float TextWidth = 900;

    public static Label Title(string text = "", float width = TextWidth) => Lettering(76, text, width);

    public static Label Heading(string text = "", float width = TextWidth) => Lettering(56, text, width);

    public static Label Text(string text = "", float width = TextWidth) => Lettering(44, text, width);

    public static Label Caption(string text = "", float width = TextWidth) => Lettering(34, text, width);

    public static Label Paragraph(float width, float height, string text = "") => Text(text).Wrapping().Sized(width, height);

    public static Label Lettering(float size, string text = "", float width = TextWidth) =>
        new Label(text) { FontSize = size, MinFontSize = SmallestText, Outline = TextOutline, OutlineColor = Ink }
            .Sized(width, MathF.Ceiling(size * Label.LineHeight));

    /// <summary>Ink without an outline, for text on cream.</summary>
    public static Label Inked(this Label label)
    {
        label.Outline = 0;
        return label.Tinted(Ink);
    }

    /// <summary>Fills a label, or the first one inside a button or frame, from the texts of the current language.</summary>
    public static T Localized<T>(this T widget, string key) where T : Widget
    {
        var label = widget.Find<Label>() ?? throw new ArgumentException($"There is no label for '{key}'.");
        label.Add(new LocalizedLabel { Key = key });
        return widget;
    }

    /// <summary>An icon and a figure, centred together however long the figure is.</summary>
    public static WidgetRow Amount(string icon, out Label figure, float size = 48) =>
        Row(size / 6, Icon(icon, size * 1.35f), Lettering(size).Hugging().As(out figure));

    /// <summary>An amount whose figure stays readable when it turns red.</summary>
    public static WidgetRow Price(string icon, out Label figure, float size = 48)
    {
        var amount = Amount(icon, out figure, size);
        figure.Add(new PriceOutline());
        return amount;
    }
}
