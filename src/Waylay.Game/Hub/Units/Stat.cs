/*
 * Tells a StatContainer which figure to show, format and hide.
 */
namespace Waylay.Game.Hub;

public enum Stat
{
    Damage,
    Hp,
    AttackDelay,
    Range,
}
