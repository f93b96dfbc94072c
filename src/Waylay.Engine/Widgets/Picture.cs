namespace Waylay.Engine.Widgets;

/// <summary>A drawing, or without one a plain colour. A drawing that has slice borders is stretched between them only.</summary>
public sealed partial class Picture : Widget
{
    /// <summary>Starts at the drawing's own size.</summary>
    public Picture(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? default;
    }

    public Sprite? Sprite { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>False hides the picture itself but not its children.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The drawing is as large as fits the rectangle without being distorted.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The drawing repeats at its own size.</summary>
    public bool Tiled { get; set; }

    public PictureFill Fill { get; set; }

    /// <summary>How much of the picture shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;
}
