namespace Waylay.Game.Hub;

/// <summary>What a new player is shown next.</summary>
public enum Lesson
{
    None,
    Raid,
    Chest,
    UnitUpgrade,
    WagonUpgrade,
}
