using System.Globalization;
using SkiaSharp;
using Waylay.Desktop;

namespace Waylay.Playtest;

/// <summary>The game's own window and renderer, drawing only the frames that are kept.</summary>
sealed class Darkroom : IDisposable
{
    // A cleared window has a colour or two; drawn art has thousands.
    const int FewestColours = 200;

    readonly GameWindow window = new(_ => { }, waitsForDisplay: false);
    readonly Renderer renderer;

    public Darkroom(int width, int height)
    {
        renderer = new(new Rasteriser(Fonts));
        window.ResizeAndSettle(width, height);
    }

    /// <summary>For the letters our font lacks, as in the game; the games whose pictures are taken here measure them too.</summary>
    public SystemFonts Fonts { get; } = new(CultureInfo.InvariantCulture);

    public static bool IsBlank(string path)
    {
        using var picture = SKBitmap.Decode(path);
        return picture.Pixels.Distinct().Take(FewestColours).Count() < FewestColours;
    }

    /// <summary>Draws the running game as it stands.</summary>
    public void Print(string path) => window.Present(viewport =>
    {
        renderer.Draw(new FrameComposer().Compose(), viewport);
        FrameCapture.Save(path);
    });

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
