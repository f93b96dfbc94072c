namespace Waylay.Engine.Rendering;

/// <summary>Text in the world, as on a sign. Its tint is the colour of the letters.</summary>
public sealed class TextView(string text = "") : Visual("Text")
{
    readonly List<TextLine> lines = [];
    string? brokenText;
    float widest;

    public string Text { get; set => field = value ?? ""; } = text;

    /// <summary>In world units.</summary>
    public float FontSize { get; set; } = 0.4f;

    /// <summary>Wider text shrinks to fit. Lines break at line feeds only.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <inheritdoc cref="Label.Outline"/>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The point of the text that lies at the object's position, as an <see cref="Anchor"/>.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="SpriteView.FacesCamera"/>
    public bool FacesCamera { get; set; }

    /// <summary>The room the text takes, in the object's own space.</summary>
    public Vector2 Size => Measure() * ShownFontSize;

    public override Bounds Bounds => new Bounds(default, Size.Length()).Placed(LocalToWorld);

    float ShownFontSize => MathF.Min(FontSize, MaxWidth / Measure().X);

    protected internal override void Draw(DrawList list, in Viewpoint view)
    {
        var placement = FacesCamera ? view.Facing(LocalToWorld) : LocalToWorld;
        if (Outline > 0) DrawLetters(list, placement, OutlineColor.Faded(Tint.A), Outline);
        DrawLetters(list, placement, Tint, 0);
    }

    /// <summary>At font size 1.</summary>
    Vector2 Measure()
    {
        if (brokenText != Text) (brokenText, widest) = (Text, LineBreaker.Break(Text, float.PositiveInfinity, lines));
        return new(widest, lines.Count * Label.LineHeight);
    }

    void DrawLetters(DrawList list, in Matrix4x4 placement, Color color, float outline)
    {
        var size = ShownFontSize;
        var baseline = Measure().Y * (1 - Pivot.Y) - (Label.LineHeight + Font.Default.CapitalHeight) / 2;
        foreach (var line in lines)
        {
            var pen = new Vector2(-line.Width * Pivot.X, baseline);
            var text = Text.AsSpan(line.Start, line.Length);
            for (var i = 0; i < text.Length; i++)
            {
                var letter = Letters.At(text, i);
                list.AddGlyph(letter, pen * size, size, placement, color, outline * size);
                pen.X += Letters.Advance(letter);
            }

            baseline -= Label.LineHeight;
        }
    }
}
