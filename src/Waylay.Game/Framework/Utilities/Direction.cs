/*
 * Four ways that Utils can reverse, turn clockwise or convert to a rotation.
 */
namespace Waylay.Game.Framework;

public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}
