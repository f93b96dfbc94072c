namespace Waylay.Engine.Physics;

/// <summary>
/// Lets the physics move an object, with the solid shapes on and under it. The object is shown between the body's last two
/// steps, so it trails the body a little. Moving or turning the object itself takes the body along in one jump.
/// </summary>
public sealed class Body : Component
{
    Vector3 position, previousPosition;
    Quaternion rotation, previousRotation;

    // The object's placement as this body left it: any other is someone else's doing.
    Vector3? shownPosition;
    Quaternion? shownRotation;

    public float Mass { get; init; } = 1;

    /// <summary>Against a shape without a body this holds; between two bodies, the greater.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that the body keeps in a bounce.</summary>
    public float Bounce { get; init; }

    /// <summary>Contacts do not turn the body; <see cref="Rotation"/> still does.</summary>
    public bool LocksRotation { get; init; }

    /// <summary>Neither gravity nor contacts lift or lower the body.</summary>
    public bool LocksHeight { get; init; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxSpin { get; set; } = 7;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Goes only where it is put, and is in the way of other bodies like a wall.</summary>
    public bool IsGuided { get; set; }

    /// <summary>Off, the body flies on through everything, and neither triggers nor queries notice it.</summary>
    public bool Collides
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (IsRunning) App.Current.Physics.NoteShapesUnder(Object);
        }
    } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of turning; its length is the speed in radians a second.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Setting it moves the body at once, and the object glides after it within a step.</summary>
    public Vector3 Position
    {
        get
        {
            FollowObject();
            return position;
        }
        set
        {
            if (!IsRunning) Object.Position = value;
            FollowObject();
            position = value;
        }
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get
        {
            FollowObject();
            return rotation;
        }
        set
        {
            if (!IsRunning) Object.Rotation = value;
            FollowObject();
            rotation = value;
        }
    }

    /// <summary>From the object to the middle of its shapes, along the object's axes. Known from the body's first step.</summary>
    public Vector3 CentreOfMass { get; internal set; }

    /// <summary>None while the body has no shape that collides.</summary>
    internal SolverBody? InSolver { get; set; }

    /// <summary>Takes away the body's velocity and spin.</summary>
    public void Halt() => (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);

    protected override void OnEnabled() => App.Current.Physics.Add(this);

    protected override void OnDisabled()
    {
        Halt();
        (shownPosition, shownRotation) = (null, null);
        App.Current.Physics.Remove(this);
    }

    internal void BeginStep() => (previousPosition, previousRotation) = (position, rotation);

    /// <summary>Brings the velocities to what they are for the coming step.</summary>
    internal void ApplyLimits()
    {
        if (IsGuided) Halt();
        Velocity *= Scalar.Clamp01(1 - Drag * Clock.PhysicsDelta);
        Spin = LocksRotation ? Vector3.Zero : Spin.Limited(MaxSpin) * Scalar.Clamp01(1 - SpinDrag * Clock.PhysicsDelta);
        if (LocksHeight) Velocity = Velocity with { Y = 0 };
    }

    /// <summary>The step of a body that has nothing to run into.</summary>
    internal void Coast(Vector3 gravity)
    {
        FollowObject();
        if (UsesGravity && !IsGuided && !LocksHeight) Velocity += gravity * Clock.PhysicsDelta;
        position += Velocity * Clock.PhysicsDelta;
        if (Spin.Unit() is var axis && axis == Vector3.Zero) return;
        rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, Spin.Length() * Clock.PhysicsDelta) * rotation);
    }

    internal void Arrive(Vector3 newPosition, Quaternion newRotation) => (position, rotation) = (newPosition, newRotation);

    internal void Show(float fraction)
    {
        FollowObject();
        Object.Position = previousPosition == position ? position : Vector3.Lerp(previousPosition, position, fraction);
        var turned = previousRotation == rotation ? rotation : Quaternion.Lerp(previousRotation, rotation, fraction);
        if (turned != shownRotation) Object.Rotation = turned;
        (shownPosition, shownRotation) = (Object.Position, Object.Rotation);
    }

    void FollowObject()
    {
        if (Object.Position != shownPosition) shownPosition = previousPosition = position = Object.Position;
        if (Object.Rotation != shownRotation) shownRotation = previousRotation = rotation = Object.Rotation;
    }
}
