namespace Waylay.Engine.Physics;

/// <summary>A shape in three dimensions. <see cref="SolidShapes"/> finds it.</summary>
public abstract class SolidShape : PhysicsShape
{
    private protected override ShapeGrid Grid => App.Current.Physics.Solid;
}
