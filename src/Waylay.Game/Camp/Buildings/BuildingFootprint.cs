namespace Waylay.Game.Camp;

/// <summary>Makes a building's ground solid for as long as something stands on it.</summary>
public sealed class BuildingFootprint : Component
{
    public required BuildingController Building { get; init; }
    public required SolidShape Shape { get; init; }

    protected override void OnFrame()
    {
        var built = Building.isUpgradeOngoing || Building.level > 0 || Building.LevelRenders[0].Active;
        if (Shape.Enabled != built) Shape.Enabled = built;
    }
}
