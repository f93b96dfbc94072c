namespace Waylay.Game.Framework;

public static class Gameplay
{
    /// <summary>A camera tour, a character dialog or a tour blocker has the screen.</summary>
    public static bool IsInterrupted => CameraHighlightController.Instance?.IsAnimating() == true;

    /// <summary>Nothing that counts may happen: play is interrupted or a panel is open.</summary>
    public static bool IsPaused => SceneCache.Instance.IsAnyPanelOpen || IsInterrupted;
}
