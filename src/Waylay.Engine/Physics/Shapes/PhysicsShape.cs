namespace Waylay.Engine.Physics;

/// <summary>
/// Something that queries find, on its object's layer. It moves, turns and scales with its object at once, and is out
/// of the world while it is disabled or its object inactive.
/// </summary>
public abstract class PhysicsShape : Component
{
    Volume volume;
    Vector3 extents;
    bool outdated = true;

    /// <summary>The shape's place in its <see cref="ShapeGrid"/>.</summary>
    internal GridEntry Entry;

    /// <summary>From the object to the middle of the shape, in the object's own space.</summary>
    public Vector3 Offset { get; set => Change(ref field, value); }

    public Vector3 WorldCentre => Volume.Centre;

    /// <summary>Half the size of the upright box around the shape in the world.</summary>
    public Vector3 Extents
    {
        get
        {
            Measure();
            return extents;
        }
    }

    internal ref readonly Volume Volume
    {
        get
        {
            Measure();
            return ref volume;
        }
    }

    internal virtual bool CanBeFound => true;

    private protected abstract ShapeGrid Grid { get; }

    protected override void OnEnabled()
    {
        Object.Moved += OnChanged;
        Grid.Add(this);
        OnChanged();
    }

    protected override void OnDisabled()
    {
        Object.Moved -= OnChanged;
        Grid.Remove(this);
    }

    /// <param name="scale">The object's scale in the world, without its signs.</param>
    private protected abstract Volume VolumeAt(Vector3 centre, Vector3 scale);

    private protected virtual void OnChanged()
    {
        outdated = true;
        Grid.Refile(this);
    }

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        if (IsRunning) OnChanged();
    }

    void Measure()
    {
        // A shape that is not running hears of no moves.
        if (!outdated && IsRunning) return;
        outdated = false;
        volume = VolumeAt(Object.ToWorld(Offset), Vector3.Abs(Object.WorldScale));
        extents = volume.Extents;
    }
}
