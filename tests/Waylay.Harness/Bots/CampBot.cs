namespace Waylay.Harness;

/// <summary>
/// Plays the camp with the finger alone: it follows the objective arrow, reads dialogs and completes constructions.
/// </summary>
public sealed class CampBot(TestGame game)
{
    const float Pull = 120;
    const float CloseEnough = 1.2f;
    const float Clearance = 1.3f;
    const float LookAhead = 2.5f;
    const int FramesToADecision = 3;

    static readonly Vector2 Grip = new(Screen.Width / 2, 260);
    static readonly Layers Obstacles = CampLayers.Environment | CampLayers.Wall;

    readonly List<ShapeHit> nearby = [];

    // Which way it goes round what is in its way; kept, or it would dither in front of a wall.
    int side = 1;

    /// <returns>The seconds it took.</returns>
    public float PlayUntil(Func<bool> done, float limit = 600)
    {
        var start = Clock.Frame;
        while (!done())
        {
            if (Elapsed() > limit)
            {
                var target = TutorialObjectIndicatorController.Required.GetLookAtObject();
                throw new TimeoutException(
                    $"After {limit} s the bot is at {game.Avatar.Object.Position}, still after '{target}'.");
            }

            if (!Attend()) FollowArrow();
            game.Step(FramesToADecision);
        }

        LetGo();
        return Elapsed();

        float Elapsed() => (Clock.Frame - start) * Clock.RealDelta;
    }

    /// <summary>Walks to a point and stands there, or stops on the way once <paramref name="until"/> holds.</summary>
    /// <param name="within">How near is there. Letting go takes a step or two, which carries the avatar on a little.</param>
    public void WalkTo(Vector3 goal, Func<bool>? until = null, float within = CloseEnough) => game.RunUntil(() =>
    {
        var arrived = until?.Invoke() == true || (!Attend() && !Steer(goal, within));
        if (arrived) LetGo();
        return arrived;
    }, what: $"the avatar is at {goal}");

    /// <summary>Taps through dialogs and sits out tours, until the controls are the player's again.</summary>
    public void WaitForControl() => game.RunUntil(() => !Attend(), limit: 90);

    /// <returns>Whether something keeps the avatar from being steered.</returns>
    bool Attend()
    {
        if (!CampWorld.IsHeldStill && PlayerController.Instance is { DisableControl: false }
            && !CameraController.Required.disableInputs)
        {
            return false;
        }

        LetGo();
        game.TapOnDialog();
        return true;
    }

    void FollowArrow()
    {
        var target = TutorialObjectIndicatorController.Required.GetLookAtObject().IfExists();
        if (target is not null && Steer(PointOf(target), CloseEnough)) return;
        LetGo();
        if ((game.ButtonSaying(Texts.Get("Camp.Complete")) ?? game.ButtonSaying(Texts.Get("Camp.Skip"))) is { } button)
        {
            game.Tap(button);
        }
    }

    static Vector3 PointOf(SceneObject target) =>
        (target.Get<EnemyGroupController>()?.NPCEnemyControllers.FirstOrDefault(member => member.IsRunning)?.Object ?? target)
            .Position;

    /// <returns>False once there.</returns>
    bool Steer(Vector3 goal, float within)
    {
        var from = PlayerController.Required.Object.Position;
        var way = from.GroundWayTo(goal);
        if (way.Length() < within) return false;

        if (Pointer.IsHeld && !CameraController.Required.dragging && Pointer.Position != Grip) LetGo();
        if (!Pointer.IsHeld) game.Press(Grip);
        game.App.Input.MoveTo(Grip + OpenHeading(from, way, goal).XZ() * Pull);
        return true;
    }

    Vector3 OpenHeading(Vector3 from, Vector3 way, Vector3 goal)
    {
        const int TurnStep = 20, WidestTurn = 140;
        var reach = MathF.Min(LookAhead, way.Length());
        for (var attempt = 0; attempt < 2; attempt++, side = -side)
        {
            for (var turn = 0; turn <= WidestTurn; turn += TurnStep)
            {
                var heading = Rotations.FromAngles(0, turn * side, 0).Turn(way.Unit());
                if (IsOpen(from + heading * reach, goal)) return heading;
            }
        }

        return way.Unit();
    }

    // Trees and rocks on the way are simply cut down, unless they are still withered.
    bool IsOpen(Vector3 point, Vector3 goal) =>
        (CampWorld.IsHealed(point) || !CampWorld.IsHealed(goal))
        && SolidShapes.InSphere(point + Vector3.UnitY, Clearance, nearby, Obstacles)
            .TrueForAll(static hit => hit.Object.FindAbove<HarvestableController>()?.CanHarvest() == true);

    void LetGo()
    {
        if (Pointer.IsHeld) game.Release();
    }
}
