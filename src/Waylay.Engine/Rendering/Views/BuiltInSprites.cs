namespace Waylay.Engine.Rendering;

/// <summary>The few white shapes that the engine draws by itself.</summary>
public static class BuiltInSprites
{
    public static Sprite Dot { get; } = Shape(nameof(Dot), """<circle cx="16" cy="16" r="15" fill="#fff"/>""");

    /// <summary>A level band half as high as its frame: the clear margins give lines smooth edges.</summary>
    internal static Sprite Band { get; } = Shape(nameof(Band), """<rect y="8" width="32" height="16" fill="#fff"/>""");

    /// <summary>A disc with a soft edge.</summary>
    public static Sprite Blob { get; } = Shape(nameof(Blob), """
        <radialGradient id="fade">
          <stop offset="0.75" stop-color="#fff"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle cx="16" cy="16" r="16" fill="url(#fade)"/>
        """);

    static Sprite Shape(string name, string content) =>
        Sprite.FromSvg(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32">{content}</svg>""");
}
