namespace Waylay.Game.Camp;

/// <summary>
/// Keeps the land green as far out as its object is scaled. Once the disc is whole, the green runs on to the horizon.
/// </summary>
public sealed class HealedLandMask : Component
{
    const float Horizon = 250;
    const float OverflowSpeed = 30;

    float overflow;

    public required Material Land { get; init; }

    static bool IsWhole => CircleLandController.Instance?.IsMaxCircle() == true;

    protected override void OnFirstFrame() => overflow = IsWhole ? Horizon : 0;

    protected override void OnAfterUpdates()
    {
        if (IsWhole) overflow = Scalar.Approach(overflow, Horizon, OverflowSpeed * Clock.Delta);
        Land.Set("_Radius", Object.LocalScale.X / 2 + overflow);
    }
}
