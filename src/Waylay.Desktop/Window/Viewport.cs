namespace Waylay.Desktop;

/// <summary>Where the virtual screen lies in the window, in pixels of the frame buffer, counted from its bottom left.</summary>
readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to one unit of the virtual screen.</summary>
    public float Scale => Height / Screen.Height;

    /// <summary>The largest one that fits, centred between bars.</summary>
    public static Viewport Fitting(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max(1, Scalar.Round(Screen.Width * scale));
        var height = Math.Max(1, Scalar.Round(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
