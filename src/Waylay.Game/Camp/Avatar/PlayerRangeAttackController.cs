/*
 * Holds one target at a time and sends homing projectiles at it at a fixed rate. Each frame
 * KeepAim first confirms the lock and turns Rotate to the target, or drops the lock; then, once
 * rested, OnFrame looks for a target if it has none and shoots. A new target must pass the cone
 * and cover tests, while a held one is checked only for life and distance.
 */
namespace Waylay.Game.Camp;

/// <summary>Locks on to the nearest enemy ahead and shoots until it falls or gets away.</summary>
public sealed class PlayerRangeAttackController : PlayerAttackController
{
    // A locked target is kept out to this many squared radii.
    const float LockReach = 1.75f;
    const float ConeHalfAngle = 45;

    HPController? lockedTarget;
    Vector3 startingRotation;

    public required int RangeAttackDamage { get; init; }
    public required float RangeAttackRadius { get; init; }

    /// <summary>Shots a second.</summary>
    public required float RangeAttackSpeed { get; init; }

    public required float ProjectileSpeed { get; init; }

    /// <summary>Shoots through trees and rocks.</summary>
    public bool IgnoreHarvestable { get; init; }

    public required Template ProjectileTemplate { get; init; }
    public required SceneObject ProjectileSpawnPivot { get; init; }

    /// <summary>Turns towards the target; its animator plays the shot.</summary>
    public required SceneObject Rotate { get; init; }

    protected override void OnFirstFrame() => startingRotation = Rotate.LocalAngles;

    protected override void OnFrame()
    {
        // Comes before the guards, so the aim follows the target during the pause and under a
        // panel as well.
        KeepAim();
        if (HPController.IsDead() || CampWorld.IsUnderPanel || CampWorld.IsHeldStill || !IsRested()) return;
        lockedTarget ??= FindTarget();
        if (lockedTarget is not null) Shoot(lockedTarget);
        // The pause also follows a search that found nobody, so the search runs at the rate of
        // fire and not on each frame.
        Rest(RangeAttackSpeed);
    }

    void KeepAim()
    {
        // With a radius of 4 the limit is 1.75 * 16 = 28, about 5.3 units, so a target at the edge
        // of the search radius does not flicker in and out of the lock.
        if (lockedTarget is { IsRunning: true } target && !target.IsDead()
            && Object.Position.GroundWayTo(target.Object.Position) is var way
            && way.LengthSquared() <= LockReach * RangeAttackRadius * RangeAttackRadius)
        {
            Rotate.Rotation = Rotations.Looking(way);
            return;
        }

        lockedTarget = null;
        Rotate.LocalAngles = startingRotation;
    }

    HPController? FindTarget()
    {
        var (nearest, least) = ((HPController?)null, float.MaxValue);
        foreach (var hit in EnemiesWithin(RangeAttackRadius))
        {
            if (TargetOf(hit) is not { } target) continue;
            var way = target.Object.Position - Object.Position;
            if (way.LengthSquared() < least && IsAhead(way) && !IsBehindCover(way))
            {
                (nearest, least) = (target, way.LengthSquared());
            }
        }

        return nearest;
    }

    // An avatar that stands has no direction, and shoots all around.
    bool IsAhead(Vector3 way)
    {
        var heading = (NPCController?.movementDirection ?? Object.Forward).Unit();
        // The cone reaches 45 degrees to either side: the dot product of the two unit vectors must
        // exceed about 0.707. A target on the very same spot counts as ahead.
        return heading == Vector3.Zero || way == Vector3.Zero
            || Vector3.Dot(heading, way.Unit()) > float.CosPi(ConeHalfAngle / 180);
    }

    bool IsBehindCover(Vector3 way)
    {
        var eye = Object.Position + Vector3.UnitY;
        // The line runs one unit above both positions and starts one unit behind the avatar, so it
        // also crosses cover that the avatar is pressed against.
        return !IgnoreHarvestable && SolidShapes.AnyOnLine(eye - way.Unit(), eye + way, CampWorld.Config.HarvestableLayer);
    }

    void Shoot(HPController target)
    {
        ProjectileTemplate.Create(ProjectileSpawnPivot.Position, ProjectileSpawnPivot.Rotation)
            .Require<ProjectileController>()
            .Shoot(target, RangeAttackDamage, Object, ProjectileSpeed);
        Announce(target);
        // Visibility decides only about the animation; the projectile is already on its way.
        if (Utils.IsVisible(Object.Position)) Rotate.Find<MotionPlayer>()?.Trigger(AnimationTrigger);
    }
}
