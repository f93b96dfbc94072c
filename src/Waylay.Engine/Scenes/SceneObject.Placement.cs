namespace Waylay.Engine.Scenes;

public partial class SceneObject
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    // The angles as they were set, so that 180 does not read back as -180; none after a rotation was set directly.
    Vector3? localAngles = Vector3.Zero;

    Matrix4x4 localToWorld;
    bool moved = true;

    /// <summary>Raised by the first move after <see cref="LocalToWorld"/> was read. Listeners only take note.</summary>
    // A bare event rather than an Event object: every object has one, and few objects are ever heard.
    internal event Action? Moved;
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceQuietly(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            (localRotation, localAngles) = (value, null);
            MarkMoved();
        }
    }

    /// <summary>In degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= localRotation.ToAngles();
        set
        {
            LocalRotation = Rotations.FromAngles(value);
            localAngles = value;
        }
    }

    /// <summary>The local angle about z: counter-clockwise on screen.</summary>
    public float LocalRoll
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>In the world; for a widget, on the screen.</summary>
    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>Exact as long as no ancestor is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (moved) Recompute();
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Divide(Quaternion.Conjugate(localRotation).Turn(offset), localScale);
    }

    public void FacePoint(Vector3 worldPoint) => Rotation = Rotations.Looking(worldPoint - Position);

    /// <summary>Turns by the given angles about the object's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    public void TurnInWorld(Vector3 angles) => Rotation = Quaternion.Normalize(Rotations.FromAngles(angles) * Rotation);

    protected virtual void OnLocalPositionSet() { }

    /// <summary>Sets the local position without calling <see cref="OnLocalPositionSet"/>.</summary>
    private protected void PlaceQuietly(Vector3 position)
    {
        if (position == localPosition) return;
        localPosition = position;
        MarkMoved();
    }

    static Vector3 Divide(Vector3 vector, Vector3 by) =>
        new(by.X == 0 ? 0 : vector.X / by.X, by.Y == 0 ? 0 : vector.Y / by.Y, by.Z == 0 ? 0 : vector.Z / by.Z);

    // An object is only ever recomputed after its parent, so everything under a marked object is marked already.
    void MarkMoved()
    {
        if (moved) return;
        moved = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        moved = false;
    }
}
