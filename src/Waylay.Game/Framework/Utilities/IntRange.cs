/*
 * A range whose End can itself be drawn by Random: Start 2 and Length 3 give 2, 3, 4 or 5.
 */
namespace Waylay.Game.Framework;

public readonly record struct IntRange(int Start, int Length)
{
    public int End => Start + Length;
}
