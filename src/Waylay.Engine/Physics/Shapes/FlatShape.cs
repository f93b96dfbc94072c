namespace Waylay.Engine.Physics;

/// <summary>A shape in the plane of x and y, whatever its object's depth. <see cref="FlatShapes"/> finds it.</summary>
public abstract class FlatShape : PhysicsShape
{
    private protected override ShapeGrid Grid => App.Current.Physics.Flat;
}

public sealed class FlatBox : FlatShape
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override Volume VolumeAt(Vector3 centre, Vector3 scale)
    {
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Object.Right.XY().Angle()));
        return new(centre with { Z = 0 }, roll, new Vector3(Size * scale.XY() / 2, z: 1), Radius: 0);
    }
}

/// <summary>It stays round: the larger of the two scales holds.</summary>
public sealed class FlatCircle : FlatShape
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Volume VolumeAt(Vector3 centre, Vector3 scale) =>
        new(centre with { Z = 0 }, Quaternion.Identity, Vector3.Zero, Radius * MathF.Max(scale.X, scale.Y));
}
