using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Waylay.Engine.Physics;

/// <summary>A solid shape as the solver sees it.</summary>
sealed class Hull(SolidShape shape, SolverBody carrier) : RigidBodyShape
{
    public SolidShape Shape => shape;
    public SolverBody Carrier => carrier;

    /// <summary>In the space of its body's object, scale aside; in the world when it has no body.</summary>
    public Volume Placement { get; set; }

    /// <summary>The same volume, seen from its carrier's centre of mass.</summary>
    public Outline Outline { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) => Outline.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Outline.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var volume = Outline.Volume;
        var centre = (Vector3)position + rotation.Turn(volume.Centre);
        var extents = (volume with { Rotation = rotation * volume.Rotation }).Extents;
        box = new JBoundingBox(centre - extents, centre + extents);
    }
}
