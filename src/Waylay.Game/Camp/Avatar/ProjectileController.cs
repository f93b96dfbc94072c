/*
 * Flies to its target on a single tween and deals the damage when the tween ends, without any
 * collision test. The path is worked out anew at each step from the target's present position. If
 * the target dies or disappears on the way, the shot destroys itself; after a hit it is destroyed
 * too, or stays attached when StickToTarget is set.
 */
namespace Waylay.Game.Camp;

/// <summary>A shot that follows its target and never misses.</summary>
public sealed class ProjectileController : Component
{
    const float TrailLinger = 1;

    public bool StickToTarget { get; init; }

    /// <summary>Trails and the like, which are left behind at the hit.</summary>
    public IReadOnlyList<SceneObject> DisableOnHit { get; init; } = [];

    public void Shoot(HPController lockedTarget, int Damage, SceneObject source, float ProjectileSpeed)
    {
        var from = Object.Position;
        // An offset from the target's position; without a body the shot aims one unit above it.
        var aim = lockedTarget.Get<Body>()?.CentreOfMass ?? Vector3.UnitY;

        // Every shot takes the same time, however far away its target is.
        var seconds = Vector3.Distance(from, source.Position) / ProjectileSpeed;
        Tween.Value(this, 0, 1, seconds, progress =>
        {
            if (lockedTarget.IsGone || lockedTarget.IsDead())
            {
                Object.Destroy();
                return;
            }

            // At progress 0.5 the shot is halfway along the line to where the target is now, so it
            // bends after a moving one.
            var way = lockedTarget.Object.Position + aim - from;
            (Object.Position, Object.Rotation) = (from + way * progress, Rotations.Looking(way));
        }).Then(() => Strike(lockedTarget, Damage, source));
    }

    protected override void OnDisabled() => Object.Destroy();

    void Strike(HPController target, int damage, SceneObject source)
    {
        // A shot already given up in flight must not deal damage when its tween ends.
        if (Object.IsDoomed) return;
        target.Hit(damage, source);
        foreach (var trail in DisableOnHit)
        {
            // Detached first, or the trail would vanish together with the shot instead of
            // lingering for a second.
            trail.MoveUnder(null, keepWorldPlacement: true);
            Tween.After(trail, TrailLinger, trail.Destroy);
        }

        if (!StickToTarget)
        {
            Object.Destroy();
            return;
        }

        Object.MoveUnder(target.Get<NPCController>()?.HipPivot ?? target.Object);
        (Object.LocalPosition, Object.Rotation) = (Vector3.Zero, Rotations.Looking(-Rng.InSphere()));
        if (source == PlayerController.Instance?.Object) Haptics.Medium();
    }
}
