namespace Waylay.Game.Camp;

/// <summary>Keeps the land green as far out as its object is scaled.</summary>
public sealed class HealedLandMask : Component
{
    public required Material Land { get; init; }

    protected override void OnAfterUpdates() => Land.Set("_Radius", Object.LocalScale.X / 2);
}
