/*
 * Names the three axes of space, numbered 0 to 2 in this order.
 */
namespace Waylay.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
