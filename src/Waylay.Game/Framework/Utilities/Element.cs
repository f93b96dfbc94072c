/*
 * Four named kinds, numbered from 0 in the order listed.
 */
namespace Waylay.Game.Framework;

public enum Element
{
    Grass,
    Fire,
    Water,
    Wind,
}
