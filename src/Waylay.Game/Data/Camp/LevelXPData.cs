namespace Waylay.Game.Data;

/// <summary>One level of the player in the camp.</summary>
public sealed class LevelXPData
{
    public int level { get; init; }
    public int xpThreshold { get; init; }
    public float expandCircleBy { get; init; }
    public float resourceTimeRegeMult { get; init; }
}
