namespace Waylay.Engine.Physics;

/// <summary>
/// A shape in three dimensions. <see cref="SolidShapes"/> finds it, and bodies run into it; without a body of its own
/// nothing pushes it aside.
/// </summary>
public abstract class SolidShape : PhysicsShape
{
    List<SolidShape>? ignored;

    /// <summary>Stops nothing, and reports the bodies inside it: see <see cref="SceneMember.OnTriggerBegan"/>.</summary>
    public bool IsZone { get; init; }

    /// <summary>
    /// A zone with it counts a visitor while the spot where the visitor's body stands is inside, not while their shapes
    /// overlap: a tall or broad visitor is then in it exactly when it is seen to stand on it.
    /// </summary>
    public bool CountsWhereVisitorsStand { get; init; }

    /// <summary>The nearest body on or above the shape's object.</summary>
    public Body? Body => this.FindAbove<Body>() is { IsRunning: true } body ? body : null;

    /// <summary>None while nothing can collide with the shape.</summary>
    internal Hull? Hull { get; set; }

    internal bool AwaitsSimulation { get; set; }

    internal override bool CanBeFound => Body is not { Collides: false };

    private protected override ShapeGrid Grid => App.Current.Physics.Solid;

    public bool Contains(Vector3 point) => Volume.Contains(point);

    /// <summary>Lets two shapes pass through each other, or collide again. It outlasts their being switched off.</summary>
    public void SetIgnoring(SolidShape other, bool ignore)
    {
        if (other == this || ignore == Ignores(other)) return;
        if (ignore)
        {
            (ignored ??= []).Add(other);
            (other.ignored ??= []).Add(this);
        }
        else
        {
            ignored!.Remove(other);
            other.ignored!.Remove(this);
        }
    }

    internal bool Ignores(SolidShape other) => ignored?.Contains(other) == true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        App.Current.Physics.Note(this);
    }

    protected override void OnRemoved()
    {
        while (ignored is [.., var other]) SetIgnoring(other, ignore: false);
    }

    private protected override void OnChanged()
    {
        base.OnChanged();
        App.Current.Physics.Note(this);
    }
}
