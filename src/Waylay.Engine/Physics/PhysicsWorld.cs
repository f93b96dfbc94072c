namespace Waylay.Engine.Physics;

/// <summary>The shapes of a run.</summary>
sealed class PhysicsWorld
{
    /// <summary>Flat shapes are about one unit large and spread over x and y.</summary>
    public ShapeGrid Flat => field ??= new(cellSize: 1, secondAxis: 1);

    /// <summary>Solid shapes stand on the ground, which spans x and z.</summary>
    public ShapeGrid Solid => field ??= new(cellSize: 4, secondAxis: 2);
}
