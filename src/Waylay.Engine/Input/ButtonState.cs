namespace Waylay.Engine.Input;

public enum PointerButton
{
    Primary,
    Secondary,
}

/// <param name="IsHeld">True from the frame of the press up to the frame before the release.</param>
public readonly record struct ButtonState(bool WentDown, bool IsHeld, bool WentUp);
