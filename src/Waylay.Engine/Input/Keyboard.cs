/*
 * Answers key presses from the current app's input, so an App must be running.
 */
namespace Waylay.Engine.Input;

public enum Key
{
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1,
}

public static class Keyboard
{
    public static bool WentDown(Key key) => App.Current.Input.WentDown(key);
}
