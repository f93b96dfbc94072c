/*
 * Holds a colour as four floats and makes it from hex numbers, text or vectors. Blending and
 * multiplying go through Vector4, so opacity is treated like the other channels.
 */
using System.Globalization;

namespace Waylay.Engine;

/// <summary>Channels run from 0 to 1; the colour is not multiplied by its opacity.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a colour name as in HTML.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        if (string.IsNullOrEmpty(text)) return false;
        if (text[0] != '#')
        {
            var named = System.Drawing.Color.FromName(text);
            // Hex ignores the top byte of the ARGB number, so the opacity is put back on its own.
            // An unknown name leaves a transparent black here and is told only by the result.
            color = Hex((uint)named.ToArgb()).WithAlpha(named.A / 255f);
            return named.IsKnownColor;
        }

        // The length counts the '#', and the hex specifier lets no sign or space through.
        if (text.Length is not (7 or 9) || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }

        // For "#ff000080" the shift leaves 0xFF0000, and the low byte 0x80 gives an opacity of 128
        // / 255, about 0.5.
        color = text.Length == 7 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public static Color Blend(Color from, Color to, float fraction) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(fraction)));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Vector4 ToVector() => new(R, G, B, A);
}
