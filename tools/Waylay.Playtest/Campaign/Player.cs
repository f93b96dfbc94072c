namespace Waylay.Playtest;

/// <summary>The ways of playing that the balance is held against. The last two each have one bad habit.</summary>
enum Player
{
    Sensible,
    NeverUpgrading,
    PlacingAtRandom,
}
