namespace Waylay.Engine;

/// <summary>The virtual screen, origin bottom left. The host scales it to fit its window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Area => new(0, 0, Width, Height);
}
