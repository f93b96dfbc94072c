/*
 * Times one press from its start off the UI to its release, and hands the movement to CheckSwipe
 * if it was quick enough. CheckSwipe asks NavigationHUD for the other view, which drops the
 * request while a switch is running.
 */
namespace Waylay.Game.Hub;

/// <summary>A quick swipe down pulls the caravan into view, and one up brings the settlement back.</summary>
public sealed class SwipeDetector : Component
{
    Vector2 startTouchPos, endTouchPos;
    float startTime;
    bool swipeDetected;

    /// <summary>In pixels.</summary>
    public float minSwipeDistance { get; init; } = 50;

    public float maxSwipeTime { get; init; } = 0.5f;

    protected override void OnFrame()
    {
        if (Pointer.WentDown && !Utils.IsOnUI())
        {
            (startTouchPos, startTime, swipeDetected) = (Pointer.Position, Clock.Time, true);
        }
        else if (Pointer.WentUp && swipeDetected)
        {
            (endTouchPos, swipeDetected) = (Pointer.Position, false);
            if (Clock.Time - startTime <= maxSwipeTime) CheckSwipe();
        }
    }

    void CheckSwipe()
    {
        var swipe = endTouchPos - startTouchPos;
        // The move must be long enough and more upright than sideways: (10, -60) counts as down,
        // while (60, -60) is a tie and is ignored.
        if (swipe.Length() < minSwipeDistance || MathF.Abs(swipe.Y) <= MathF.Abs(swipe.X)) return;

        var navigation = NavigationHUD.Required;
        if (swipe.Y < 0 && !navigation.IsCaravanScene) navigation.GotoCaravanScene(upgrade: false);
        else if (swipe.Y > 0 && navigation.IsCaravanScene) navigation.GotoCampScene();
    }
}
