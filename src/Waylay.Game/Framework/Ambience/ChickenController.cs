/*
 * Moves a chicken through two phases, frame by frame. RunAbout steers towards a heading that is
 * redrawn at intervals until crazyTimer runs out, then sets isShooting and draws the final
 * heading. From the next frame Flee keeps that heading until the object is out of view and
 * destroys it. Both phases move through Move, which also turns the sprite.
 */
namespace Waylay.Game.Framework;

/// <summary>A startled chicken: it runs about for a while, then bolts off the screen.</summary>
public sealed class ChickenController : Component
{
    const float TurnAroundThreshold = 0.05f;

    Vector3 currentDirection, targetDirection, shootDirection;
    float crazyTimer, directionTimer;
    bool isShooting;

    public enum MovementPlane
    {
        XY,
        XZ,
    }

    public MovementPlane movementPlane { get; set; } = MovementPlane.XZ;
    public float crazySpeed { get; init; } = 5;
    public float crazyDuration { get; init; } = 3;

    /// <summary>Seconds between changes of mind.</summary>
    public float directionChangeRate { get; init; } = 0.5f;

    public float turnSmoothness { get; init; } = 5;
    public float shootSpeed { get; init; } = 12;

    // In the hub, the ground is about to slide away from under it.
    protected override void OnCreated()
    {
        if (NavigationHUD.HasInstance()) NavigationHUD.Required.onSceneChange.Listen(this, Object.Destroy);
    }

    protected override void OnFirstFrame()
    {
        currentDirection = targetDirection = DrawDirection();
        (crazyTimer, directionTimer) = (crazyDuration, directionChangeRate);
    }

    protected override void OnFrame()
    {
        if (isShooting) Flee();
        else RunAbout();
    }

    void RunAbout()
    {
        crazyTimer -= Clock.Delta;
        directionTimer -= Clock.Delta;
        if (directionTimer <= 0) (targetDirection, directionTimer) = (DrawDirection(), directionChangeRate);

        // Blending makes the turn gradual, and Unit restores length 1 so that turning does not
        // alter the speed. With a smoothness of 5, a frame of 0.02 seconds gives a weight of 0.1.
        currentDirection = Vectors.Blend(currentDirection, targetDirection, Clock.Delta * turnSmoothness).Unit();
        Move(currentDirection, crazySpeed);
        if (crazyTimer <= 0) (isShooting, shootDirection) = (true, DrawDirection());
    }

    void Flee()
    {
        Move(shootDirection, shootSpeed);
        if (!Utils.IsVisible(Object.Position)) Object.Destroy();
    }

    void Move(Vector3 direction, float speed)
    {
        Object.Position += direction * speed * Clock.Delta;
        // A nearly vertical heading keeps the last facing, so the sprite does not flip back and
        // forth around X = 0.
        if (MathF.Abs(direction.X) <= TurnAroundThreshold) return;
        // Only the sign changes: a scale of 2 with a heading of -0.6 becomes -2, so the size is
        // kept.
        Object.LocalScale = Object.LocalScale with { X = MathF.CopySign(Object.LocalScale.X, direction.X) };
    }

    Vector3 DrawDirection()
    {
        // The axis outside the chosen plane stays 0, so the chicken never leaves its starting
        // height or depth.
        var (across, along) = (Rng.Float(-1, 1), Rng.Float(-1, 1));
        return (movementPlane == MovementPlane.XZ ? new Vector3(across, 0, along) : new Vector3(across, along, 0)).Unit();
    }
}
