using System.Globalization;
using System.Text.RegularExpressions;

namespace Waylay.Engine.Rendering;

/// <summary>A drawing. The engine knows its measures; the host turns its SVG into pixels when it is first drawn.</summary>
public sealed partial class Sprite
{
    /// <summary>Drawing units to one unit of the world. On a widget, a drawing unit is a pixel of the virtual screen.</summary>
    public const float PixelsPerUnit = 128;

    Sprite(string path, string svg) => (Path, Svg) = (path, svg);

    public string Path { get; }
    public string Svg { get; }
    public Vector2 Size { get; private init; }

    /// <summary>0 to 1 from the bottom left; the root element's <c>data-pivot</c>, or the centre.</summary>
    public Vector2 Pivot { get; private init; }

    /// <summary>The edges that do not stretch; the root element's <c>data-slice</c>, or none.</summary>
    public Insets Slice { get; private init; }

    /// <summary>The drawing at a resource path, which must exist.</summary>
    public static Sprite Named(string path) =>
        ResourceLibrary.Current.FindSprite(path) ?? throw new FileNotFoundException($"There is no drawing '{path}'.");

    public static Sprite FromSvg(string path, string svg)
    {
        var root = RootElement().Match(svg).Value;
        return new Sprite(path, svg)
        {
            Size = Numbers(root, "viewBox") is [_, _, var width, var height]
                ? new(width, height)
                : throw new InvalidDataException($"The drawing '{path}' has no viewBox."),
            Pivot = Numbers(root, "data-pivot") is [var x, var y] ? new(x, y) : new(0.5f),
            Slice = Numbers(root, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };
    }

    public override string ToString() => Path;

    static float[] Numbers(string element, string attribute) =>
        element.Split($"{attribute}=\"") is [_, var rest]
            ? [.. rest[..rest.IndexOf('"')].Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]
            : [];

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();
}
