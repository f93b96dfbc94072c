namespace Waylay.Game.Framework;

/// <summary>In degrees, clockwise from the right.</summary>
public enum Facing
{
    Right = 0,
    Down = 90,
    Left = 180,
    Up = 270,
}
