namespace Waylay.Game.Framework;

public static partial class Utils
{
    public const string IconFolder = "Icons/";

    const float VisibilityMargin = 0.1f;

    /// <summary>On screen, or within a tenth of a screen of it.</summary>
    public static bool IsVisible(Vector3 worldPosition) =>
        CameraController.Instance?.Camera.WorldToViewport(worldPosition) is
        {
            X: > -VisibilityMargin and < 1 + VisibilityMargin,
            Y: > -VisibilityMargin and < 1 + VisibilityMargin,
            Z: > -VisibilityMargin,
        };

    /// <summary>None when there is no such icon.</summary>
    public static Sprite? GetIcon(string name) => ResourceLibrary.Current.FindSprite(IconFolder + name);

    /// <summary>White when the text is no HTML colour.</summary>
    public static Color GetHtmlColor(string code) => Color.TryParse(code, out var color) ? color : Color.White;

    public static bool IsOnUI() => IsOnUI(Pointer.Position);

    public static bool IsOnUI(Vector2 screenPosition) => InputDispatcher.Current?.WidgetAt(screenPosition) is not null;
}
