/*
 * Names a button's looks, with Normal first and so the default.
 */
namespace Waylay.Engine.Widgets;

public enum ButtonLook
{
    Normal,
    Pressed,
    Disabled,
}
