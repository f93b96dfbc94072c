namespace Waylay.Game.Framework;

public static partial class Utils
{
    /// <summary>
    /// Once the screen has been calm for a second, holds an element up large in its middle, then puts it back.
    /// </summary>
    /// <param name="callback">Called when the element has arrived in the middle.</param>
    public static void FocusAnimateUI(Widget? element, Action? callback) =>
        SceneAttachment.AttachRoutine(Focus(element, callback));

    static IEnumerator<Wait> Focus(Widget? element, Action? callback)
    {
        const float CalmTime = 1, TravelTime = 0.5f, HoldTime = 2, FocusScale = 2;
        if (CameraHighlightController.Instance is not { } tours) yield break;

        // The camp's growth is a tour blocker, so it counts as a pause too.
        for (var calm = 0f; calm < CalmTime && element.Exists(); calm += Gameplay.IsPaused ? 0 : Clock.Delta)
        {
            yield return Wait.NextFrame;
        }

        if (!element.Exists()) yield break;

        var (blocker, home, routine) = (new object(), element.Position, Routine.Current!);
        tours.AddBlocker(blocker);
        SetInputState(false, routine);
        Tween.Move(element, Screen.Centre.AtDepth(), TravelTime).Eased(Ease.OutQuart);
        Tween.Scale(element, FocusScale, TravelTime).Eased(Ease.OutQuart).Then(callback);
        Tween.Move(element, home, TravelTime).Delayed(HoldTime).Eased(Ease.InOutQuart);
        Tween.Scale(element, 1, TravelTime).Delayed(HoldTime).Eased(Ease.OutBack);

        // On the routine host, so input comes back even if the element is destroyed meanwhile.
        yield return Wait.Seconds(HoldTime + TravelTime);
        SetInputState(true, routine);
        if (tours.Exists()) tours.RemoveBlocker(blocker);
    }
}
