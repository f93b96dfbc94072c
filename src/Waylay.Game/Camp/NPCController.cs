/*
 * Turns orders such as SetMovementDir, Stop and BoostMovementSpeed into body motion. These only
 * store the wish and switch the animation; OnPhysicsStep then turns the body, eases
 * currentMovementDirection towards movementDirection and writes the velocity. Speed is
 * MovementSpeed times a lasting multiplier and a temporary boost that runs out by itself.
 * OnCreated caches the body and shape, and the first frame cancels any direction given before it.
 */
namespace Waylay.Game.Camp;

/// <summary>Walks a character: turns its body towards the wanted direction and eases its velocity after it.</summary>
public sealed class NPCController : Component, IAnimatedBody
{
    // Factors on the acceleration.
    const float Coasting = 0.5f;
    /// <summary>
    /// Makes the velocity follow the wanted direction five times as fast during a boost; the top
    /// speed comes from the boost multiplier instead.
    /// </summary>
    const float Boosted = 5;

    Body? cacheBody;
    SolidShape? cacheShape;
    /// <summary>
    /// The eased direction. Its length counts too: at 0.5 the body moves at half its speed, which
    /// is how it starts up and runs out.
    /// </summary>
    Vector3 currentMovementDirection;
    /// <summary>
    /// In order: the boost being aimed at, the boost in effect now, and the lasting multiplier set
    /// by MultMovemementSpeed.
    /// </summary>
    float movementSpeedBoostMult = 1, currentMovementSpeedBoostMult = 1, currentMovementSpeedMult = 1;

    public float MovementSpeed { get; set; }
    public required float Acceleration { get; init; }

    /// <summary>How fast the body turns, in radians a second.</summary>
    public required float Grip { get; init; }

    /// <summary>The body always moves straight ahead, and never stops.</summary>
    public bool CannotDrift { get; init; }

    /// <summary>Where arrows stick.</summary>
    public SceneObject? HipPivot { get; init; }

    public MotionPlayer? Animator { get; init; }

    /// <summary>The animator's flag while moving, or with an <see cref="Animation"/> the clip that plays then.</summary>
    public string RunTriggerBool { get; init; } = "";

    public MotionPlayer? Animation { get; init; }
    public string IdleAnimation { get; init; } = "";

    /// <summary>The wanted direction.</summary>
    public Vector3 movementDirection { get; private set; }

    /// <summary>A direction has been given, and no stop since.</summary>
    public bool isAccelerating { get; private set; }

    public float movementSpeedBoostDuration { get; private set; }

    public void ForceInit() => (cacheBody, cacheShape) = (GetBody(), GetShape());

    /// <summary>
    /// Before ForceInit has run, this looks the component up at each call and does not keep it.
    /// </summary>
    public Body GetBody() => cacheBody ?? Require<Body>();

    public SolidShape GetShape() => cacheShape ?? Require<SolidShape>();

    public void SetMovementDir(Vector3 direction, bool instantVel)
    {
        // The height is dropped after normalising, so (3, 4, 0) becomes (0.6, 0, 0), and a steep
        // direction gives a slower walk.
        movementDirection = direction.Unit().WithY(0);
        // Must be asked before isAccelerating is set, so that the animation starts once and not at
        // each change of direction.
        if (!isAccelerating) ShowRunning(true);
        if (instantVel) currentMovementDirection = movementDirection;
        isAccelerating = true;
    }

    /// <param name="resetCurrent">Halts at once instead of running out.</param>
    public void Stop(bool resetCurrent)
    {
        // A body that has already been stopped is left alone, even with resetCurrent, so the idle
        // animation is not started over.
        if (!isAccelerating) return;
        movementDirection = Vector3.Zero;
        ShowRunning(false);
        if (resetCurrent) currentMovementDirection = Vector3.Zero;
        isAccelerating = false;
    }

    /// <summary>
    /// Negative values become 0, so a slowdown can halt the character but not reverse it.
    /// </summary>
    public void MultMovemementSpeed(float multiplier) => currentMovementSpeedMult = MathF.Max(0, multiplier);

    /// <summary>
    /// Sets the boost in effect as well as its target, so it starts at full strength; only its end
    /// is eased. A new boost replaces a running one, and its duration is not added.
    /// </summary>
    public void BoostMovementSpeed(float multiplier, float duration) =>
        (movementSpeedBoostMult, currentMovementSpeedBoostMult, movementSpeedBoostDuration) = (multiplier, multiplier, duration);

    /// <summary>
    /// A boost of 0 or less counts as 1. A lasting multiplier of 0.5 with a boost of 3 gives 1.5.
    /// </summary>
    public float GetTotalSpeedMult() =>
        currentMovementSpeedMult * (currentMovementSpeedBoostMult > 0 ? currentMovementSpeedBoostMult : 1);

    public float GetTotalMovementSpeed() => MovementSpeed * GetTotalSpeedMult();

    public float GetCurrentMovementSpeedMult() => currentMovementSpeedMult;

    public bool IsMovementSpeedBoosted() => movementSpeedBoostDuration > 0;

    public bool IsAccelerating() => isAccelerating;

    public Vector3 GetMovementDirection() => movementDirection;

    public void SetAnimationTrigger(string trigger) => Animator?.Trigger(trigger);

    protected override void OnCreated() => ForceInit();

    protected override void OnFirstFrame() => Stop(resetCurrent: true);

    protected override void OnPhysicsStep()
    {
        const float Step = Clock.PhysicsDelta;
        var body = GetBody();
        // Skipped without a direction, since there is nothing to face; the body keeps its last
        // heading.
        if (movementDirection != Vector3.Zero) TurnBody(body, float.RadiansToDegrees(Grip * Step));
        // After a boost the extra speed fades at a rate of 1 a second, leaving a little over a
        // third of it after the first second.
        currentMovementSpeedBoostMult = Scalar.Blend(currentMovementSpeedBoostMult, movementSpeedBoostMult, Step);

        // The velocity of a guided body is left alone, though it still turns and its boost still
        // runs down.
        if (!body.IsGuided)
        {
            var pace = !isAccelerating ? Coasting : IsMovementSpeedBoosted() ? Boosted : 1;
            currentMovementDirection = Vectors.Blend(currentMovementDirection, movementDirection, Step * Acceleration * pace);
            // The body's forward axis has full length whatever the eased direction is, so with
            // CannotDrift the speed is not reduced by stopping.
            var heading = CannotDrift ? body.Rotation.Turn(Vector3.UnitZ) : currentMovementDirection;
            // The vertical speed is carried over, or falling would be cancelled at each step.
            body.Velocity = (heading * GetTotalMovementSpeed()).WithY(body.Velocity.Y);
        }

        if (!IsMovementSpeedBoosted()) return;
        movementSpeedBoostDuration = MathF.Max(0, movementSpeedBoostDuration - Step);
        if (!IsMovementSpeedBoosted()) movementSpeedBoostMult = 1;
    }

    void TurnBody(Body body, float mostDegrees)
    {
        var yaw = body.Rotation.ToAngles().Y;
        // Takes the short way round: from 10 degrees to 350 is a turn of -20, which a limit of 6
        // cuts to -6, leaving the body at 4.
        var turn = Scalar.ShortestTurn(yaw, Rotations.Looking(movementDirection).ToAngles().Y);
        body.Rotation = Rotations.FromAngles(0, yaw + Math.Clamp(turn, -mostDegrees, mostDegrees), 0);
    }

    void ShowRunning(bool running)
    {
        if (RunTriggerBool == "") return;
        // A clip player takes precedence over the animator. Having neither is allowed and shows
        // nothing.
        if (Animation is not null) Animation.Play(running ? RunTriggerBool : IdleAnimation);
        else Animator?.SetFlag(RunTriggerBool, running);
    }
}
