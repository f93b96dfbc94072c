using SkiaSharp;

namespace Waylay.Desktop;

/// <summary>A typeface as letters are drawn from it: unhinted, and placed to a fraction of a texel.</summary>
/// <param name="Thickened">Drawn bolder than the typeface itself is.</param>
sealed record FontFace(SKTypeface Typeface, bool Thickened = false)
{
    public SKFont At(float size) => new(Typeface, size) { Embolden = Thickened, Hinting = SKFontHinting.None, Subpixel = true };
}
