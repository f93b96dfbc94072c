using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Waylay.Engine.Physics;

/// <summary>
/// Stands in the solver for a body, or for one shape that has none. The solver places a body by its centre of mass,
/// the game by its object.
/// </summary>
sealed class SolverBody
{
    // A solid ball's resistance to turning, by mass and squared radius: close enough for pieces that tumble.
    const float BallInertia = 0.4f;

    const float ToleratedDrift = 0.01f;

    readonly List<Hull> hulls = [];
    Vector3 centre, position;
    Quaternion rotation;

    public SolverBody(World world, Body? body)
    {
        Body = body;
        Rigid = world.CreateRigidBody();
        Rigid.Damping = (0, 0);
        Rigid.Friction = body?.Friction ?? 0;
        Rigid.Restitution = body?.Bounce ?? 0;
        if (body is null) Rigid.MotionType = MotionType.Static;
        if (body is { LocksRotation: true }) Rigid.AllowedMotion &= ~MotionAxes.Angular;
    }

    public Body? Body { get; }
    public RigidBody Rigid { get; }
    public bool IsEmpty => hulls.Count == 0;

    public void Add(Hull hull)
    {
        hulls.Add(hull);
        Reshape();
        Rigid.AddShape(hull, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(Hull hull)
    {
        hulls.Remove(hull);
        Rigid.RemoveShape(hull, MassInertiaUpdateMode.Preserve);
        if (!IsEmpty) Reshape();
    }

    /// <summary>Takes in the present placements of the hulls.</summary>
    public void Reshape()
    {
        centre = Vector3.Zero;
        foreach (var hull in hulls) centre += hull.Placement.Centre / hulls.Count;

        var reach = 0f;
        foreach (var hull in hulls)
        {
            var volume = hull.Placement with { Centre = hull.Placement.Centre - centre };
            hull.Outline = new Outline(volume);
            reach = MathF.Max(reach, volume.Centre.Length() + volume.HalfSize.Length() + volume.Radius);
        }

        if (Body is null)
        {
            Rigid.Position = centre;
            return;
        }

        Body.CentreOfMass = centre;
        Rigid.SetMassInertia(JSymmetricMatrix.Identity * (BallInertia * Body.Mass * reach * reach), Body.Mass);
        (position, rotation) = (Body.Position, Body.Rotation);
        Place();
    }

    /// <summary>Hands over only what the game has changed, since each change wakes the body and costs it its contacts.</summary>
    public void Push(Body body)
    {
        var motion = body.IsGuided ? MotionType.Kinematic : MotionType.Dynamic;
        var falls = body is { UsesGravity: true, LocksHeight: false };
        if (Rigid.MotionType != motion || Rigid.AffectedByGravity != falls)
        {
            (Rigid.MotionType, Rigid.AffectedByGravity) = (motion, falls);
            Rigid.SetActivationState(true);
        }

        if (body.Position != position || body.Rotation != rotation)
        {
            (position, rotation) = (body.Position, body.Rotation);
            Place();
        }

        if (body.Velocity != (Vector3)Rigid.Velocity) Rigid.Velocity = body.Velocity;
        if (body.Spin != (Vector3)Rigid.AngularVelocity) Rigid.AngularVelocity = body.Spin;
    }

    public void Pull(Body body)
    {
        if (body.IsGuided) return;
        (body.Velocity, body.Spin) = (Rigid.Velocity, Rigid.AngularVelocity);
        if (!Rigid.IsActive) return;
        if (!body.LocksRotation) rotation = Rigid.Orientation;
        var height = position.Y;
        position = (Vector3)Rigid.Position - rotation.Turn(centre);

        // Put back afterwards: with the axis locked in the solver, a contact from above or below flings the body to infinity.
        if (body.LocksHeight)
        {
            var drift = MathF.Abs(position.Y - height);
            (position.Y, body.Velocity) = (height, body.Velocity with { Y = 0 });
            if (drift > ToleratedDrift) Place();
        }

        body.Arrive(position, rotation);
    }

    void Place()
    {
        if ((Quaternion)Rigid.Orientation != rotation) Rigid.Orientation = rotation;
        Rigid.Position = position + rotation.Turn(centre);
    }
}
