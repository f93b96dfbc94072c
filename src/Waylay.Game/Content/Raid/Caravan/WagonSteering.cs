namespace Waylay.Game.Content;

/// <summary>Keeps a wagon's chassis along the road, round corners too, whether it rolls on or is pulled back.</summary>
public sealed class WagonSteering : Component
{
    const float TurnFraction = 0.25f;

    CombatWagonControllerStandard wagon = null!;

    /// <summary>Faces right at no rotation.</summary>
    public required SceneObject Chassis { get; init; }

    /// <summary>Raised while the wagon rolls.</summary>
    public required ParticleEmitter Dust { get; init; }

    protected override void OnCreated() => wagon = Require<CombatWagonControllerStandard>();

    protected override void OnAfterUpdates()
    {
        var caravan = Battlefield.Caravan;
        if (caravan.IsMoving && !(caravan.IsActive && Gameplay.IsPaused)) Dust.Play();
        else Dust.Stop();

        if (!caravan.IsMoving || caravan.GetRoadDirection(wagon).XY() is var along && along == default) return;
        Chassis.LocalRoll += Scalar.ShortestTurn(Chassis.LocalRoll, along.Angle()) * TurnFraction;
    }
}
