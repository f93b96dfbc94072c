using Raylib_cs;

namespace Waylay.Desktop;

/// <summary>
/// Reads buttons, wheel and keys. Raylib keeps only a button's latest state, so it loses a click that fits between two
/// polls, as a trackpad's tap does. But it also counts a button as down while the touch of the same number is, and lifts
/// that touch on a release: we hold the touch down during the poll and see whether it is still there. This leans on
/// raylib 5.5; the window check clicks that quickly.
/// </summary>
sealed class WindowInput
{
    const uint TouchUp = 14, TouchDown = 15;

    readonly (MouseButton Mouse, PointerButton Pointer)[] buttons =
        [(MouseButton.Left, PointerButton.Primary), (MouseButton.Right, PointerButton.Secondary)];

    public void WatchForReleases()
    {
        foreach (var (mouse, _) in buttons) SetTouch(mouse, TouchDown);
    }

    public void Report(InputQueue queue)
    {
        foreach (var (mouse, pointer) in buttons)
        {
            var wasReleased = !Raylib.IsMouseButtonDown(mouse);
            SetTouch(mouse, TouchUp);

            // The queue ignores a press of a button that it knows to be down.
            if (wasReleased || Raylib.IsMouseButtonDown(mouse)) queue.Press(pointer);
            if (wasReleased) queue.Release(pointer);
        }

        queue.Roll(Raylib.GetMouseWheelMoveV().Y);
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (Translate(pressed) is { } key) queue.Type(key);
        }
    }

    static Key? Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        KeyboardKey.F1 => Key.F1,
        _ => null,
    };

    static unsafe void SetTouch(MouseButton button, uint change)
    {
        var touch = new AutomationEvent { Type = change };
        touch.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(touch);
    }
}
