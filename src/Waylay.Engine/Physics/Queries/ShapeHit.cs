namespace Waylay.Engine.Physics;

/// <param name="Point">Where a cast enters the shape; for an overlap, the shape's point nearest to the centre.</param>
/// <param name="Distance">From the start of the cast, or the centre of the overlap, to that point.</param>
public readonly record struct ShapeHit(PhysicsShape Shape, Vector3 Point, float Distance)
{
    public SceneObject Object => Shape.Object;
}
