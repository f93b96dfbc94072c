namespace Waylay.Engine.Input;

/// <summary>The player's finger in this frame. A press and its release never share a frame.</summary>
public static class Pointer
{
    /// <summary>On the virtual screen; it lies outside when a drag has left the window.</summary>
    public static Vector2 Position => App.Current.Input.Position;

    public static bool WentDown => Primary.WentDown;
    public static bool IsHeld => Primary.IsHeld;
    public static bool WentUp => Primary.WentUp;

    public static ButtonState Secondary => App.Current.Input.StateOf(PointerButton.Secondary);

    /// <summary>Notches rolled in this frame, positive for up. The wheel stands in for a pinch.</summary>
    public static float Wheel => App.Current.Input.Wheel;

    static ButtonState Primary => App.Current.Input.StateOf(PointerButton.Primary);
}
