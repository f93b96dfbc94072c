using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Waylay.Engine.Physics;

/// <summary>The Jitter world, which keeps solid shapes out of each other, and the hulls that stand for them in it.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    // Shapes are scaled to nothing as they appear and vanish, and the solver needs some room to work with.
    const float LeastSize = 0.01f;

    // Placements that differ by less are the same one, rounded differently.
    const float Tolerance = 0.001f;

    readonly MeetingTable meetings;
    readonly World world;
    readonly Dictionary<ulong, Hull> hulls = [];
    readonly List<Arbiter> outlawed = [];

    public Solver(MeetingTable meetings)
    {
        this.meetings = meetings;
        world = new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this };
    }

    /// <summary>Makes, changes or drops the shape's hull, as its state calls for.</summary>
    public void Update(SolidShape shape)
    {
        var body = shape.Body;
        var collides = shape.IsRunning && body is not { Collides: false };
        if (shape.Hull is { } stale && (!collides || stale.Carrier.Body != body)) Remove(stale);
        if (!collides) return;

        var placement = PlacementOf(shape, body);
        if (shape.Hull is not { } hull) Add(shape, body, placement);
        else if (!AreAlike(hull.Placement, placement))
        {
            hull.Placement = placement;
            hull.Carrier.Reshape();
        }
    }

    public void Step(Vector3 gravity)
    {
        world.Gravity = gravity;
        world.Step(Clock.PhysicsDelta, multiThread: false);
    }

    public void ReportContacts(SolverBody carrier, Touches touches)
    {
        foreach (var arbiter in carrier.Rigid.Contacts)
        {
            ref var contact = ref arbiter.Handle.Data;
            var (shape, other) = (hulls[contact.Key.Key1].Shape, hulls[contact.Key.Key2].Shape);
            if (!meetings.Meet(shape, other)) outlawed.Add(arbiter);
            else if (contact.UsageMask != 0) touches.Report(shape, other);
        }

        // A contact that was made before its pair came to be ignored would go on holding.
        foreach (var arbiter in outlawed) world.Remove(arbiter);
        outlawed.Clear();
    }

    public void Dispose()
    {
        foreach (var hull in hulls.Values) hull.Shape.Hull = null;
        world.Dispose();
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        meetings.Meet(((Hull)proxyA).Shape, ((Hull)proxyB).Shape);

    void Add(SolidShape shape, Body? body, Volume placement)
    {
        var carrier = body is null ? new SolverBody(world, null) : body.InSolver ??= new SolverBody(world, body);
        var hull = shape.Hull = new Hull(shape, carrier) { Placement = placement };
        hulls.Add(hull.ShapeId, hull);
        carrier.Add(hull);
    }

    void Remove(Hull hull)
    {
        var carrier = hull.Carrier;
        hull.Shape.Hull = null;
        hulls.Remove(hull.ShapeId);
        carrier.Remove(hull);
        if (!carrier.IsEmpty) return;
        world.Remove(carrier.Rigid);
        carrier.Body?.InSolver = null;
    }

    static Volume PlacementOf(SolidShape shape, Body? body)
    {
        var volume = shape.Volume;
        if (volume.Radius == 0) volume = volume with { HalfSize = Vector3.Max(volume.HalfSize, new Vector3(LeastSize)) };
        else volume = volume with { Radius = MathF.Max(volume.Radius, LeastSize) };
        if (body is null) return volume;

        var inverse = Quaternion.Conjugate(body.Object.Rotation);
        var rotation = shape.Object == body.Object ? Quaternion.Identity : inverse * volume.Rotation;
        return volume with { Centre = inverse.Turn(volume.Centre - body.Object.Position), Rotation = rotation };
    }

    static bool AreAlike(Volume a, Volume b) =>
        (a.Centre - b.Centre).Length() + (a.HalfSize - b.HalfSize).Length() + MathF.Abs(a.Radius - b.Radius) < Tolerance
        && (a.Rotation - b.Rotation).Length() < Tolerance;
}
