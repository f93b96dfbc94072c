namespace Waylay.Engine.Widgets;

/// <summary>Text in a rectangle. It is laid out when it is next needed after a change, never every frame.</summary>
public sealed class Label : Widget
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    const float ShrinkStep = 2;
    const float Tolerance = 0.5f;

    readonly List<TextLine> lines = [];
    float shownSize;
    Vector2 textSize;
    bool stale = true;

    public Label(string text = "") => Text = text;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Text that does not fit its rectangle shrinks, as far as this. By default it keeps its size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The label makes itself as wide as its text.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>The label makes itself as high as its lines.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, in font sizes.</summary>
    public float Outline { get; set => Change(ref field, value); }

    /// <summary>Where in the rectangle the text sits, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Only this many characters show, each where it stands in the whole text.</summary>
    public int RevealedCharacters { get; set; } = int.MaxValue;

    /// <summary>The size the text is drawn at, after shrinking.</summary>
    public float ShownFontSize => LaidOut().shownSize;

    /// <summary>The room the text takes as it is shown, outline included.</summary>
    public Vector2 TextSize => LaidOut().textSize;

    public IReadOnlyList<TextLine> Lines => LaidOut().lines;

    /// <summary>The text is larger than its rectangle even after shrinking. It is drawn all the same.</summary>
    public bool Overflows => Text.Length > 0 && !LaidOut().Fits;

    /// <summary>The room the text would take at its full size; a wrapping label keeps to its present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            SetAt(FontSize);
            stale = true;
            return textSize;
        }
    }

    bool Fits => textSize.X <= Size.X + Tolerance && textSize.Y <= Size.Y + Tolerance;

    protected internal override void Draw(DrawList list, float opacity)
    {
        if (Text.Length == 0 || !(Overflows || ScreenArea.Overlaps(list.Clip))) return;
        if (Outline > 0) DrawGlyphs(list, OutlineColor.Faded(opacity * Color.A), Outline * shownSize);
        DrawGlyphs(list, Color.Faded(opacity), 0);
    }

    protected override void OnResized() => Invalidate();

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }

    void Invalidate()
    {
        stale = true;
        if (!FitsWidth && !FitsHeight) return;
        var preferred = PreferredSize;
        var size = new Vector2(FitsWidth ? preferred.X : Size.X, FitsHeight ? preferred.Y : Size.Y);
        if (Vector2.Distance(size, Size) > Tolerance) Size = size;
    }

    Label LaidOut()
    {
        if (!stale) return this;
        stale = false;
        SetAt(FontSize);
        while (!Fits && shownSize > MinFontSize) SetAt(Math.Max(shownSize - ShrinkStep, MinFontSize));
        return this;
    }

    void SetAt(float size)
    {
        var maxWidth = Wraps && !FitsWidth ? Size.X / size - 2 * Outline : float.PositiveInfinity;
        var widest = LineBreaker.Break(Text, maxWidth, lines);
        shownSize = size;
        textSize = new Vector2(widest + 2 * Outline, lines.Count * LineHeight) * size;
    }

    void DrawGlyphs(DrawList list, Color color, float outlineWidth)
    {
        for (var line = 0; line < lines.Count; line++)
        {
            var pen = OriginOf(line);
            var end = Math.Min(lines[line].Start + lines[line].Length, RevealedCharacters);
            for (var i = lines[line].Start; i < end; i++)
            {
                var letter = Letters.At(Text, i);
                list.AddGlyph(letter, pen, shownSize, LocalToWorld, color, outlineWidth);
                pen.X += Letters.Advance(letter) * shownSize;
            }
        }
    }

    /// <summary>Where a line's baseline begins. Capitals sit in the middle of their line, which is what looks centred.</summary>
    Vector2 OriginOf(int line)
    {
        var spare = Size.X - (lines[line].Width + 2 * Outline) * shownSize;
        var top = Area.Y + textSize.Y + (Size.Y - textSize.Y) * Alignment.Y;
        var drop = (line + 0.5f) * LineHeight + Font.Default.CapitalHeight / 2;
        return new(Area.X + spare * Alignment.X + Outline * shownSize, top - drop * shownSize);
    }
}
