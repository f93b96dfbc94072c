/*
 * Repeats Click from the frame loop while pressed, each time a full RepeatDelay has run out.
 * OnPressed starts both timers, Hold counts them down, and release, disabling or refused input
 * ends the repeating.
 */
namespace Waylay.Game.Framework;

/// <summary>A button that repeats its click while it is held, bobbing up with each repeat.</summary>
public sealed class TapAndHoldButton(string name = "") : Button(name)
{
    const float TimeUpAfterRepeat = 0.1f;

    bool isPressed;
    float tapHoldTimer, tapHoldPressTimer;

    static float RepeatDelay => StaticScriptable<GameConfig>.Required.TapAndHoldDelay;

    public override void OnPressed()
    {
        base.OnPressed();
        isPressed = true;
        (tapHoldTimer, tapHoldPressTimer) = (RepeatDelay, TimeUpAfterRepeat);
    }

    public override void OnReleased()
    {
        base.OnReleased();
        isPressed = false;
    }

    protected override void OnFrame()
    {
        if (!AcceptsInput)
        {
            (isPressed, Look) = (false, ButtonLook.Disabled);
            return;
        }

        if (isPressed) Hold();
        else Look = ButtonLook.Normal;
    }

    protected override void OnDisabled() => isPressed = false;

    void Hold()
    {
        tapHoldTimer -= Clock.Delta;
        tapHoldPressTimer -= Clock.Delta;
        // After a repeat the button looks raised for 0.1 seconds, then pressed until the next.
        if (tapHoldPressTimer < 0) Look = ButtonLook.Pressed;
        // At most one click a frame, and overshoot is dropped: with a delay of 0.3, a timer at
        // -0.05 still restarts at 0.3.
        if (tapHoldTimer > 0) return;

        (tapHoldTimer, tapHoldPressTimer, Look) = (RepeatDelay, TimeUpAfterRepeat, ButtonLook.Normal);
        Click();
    }
}
