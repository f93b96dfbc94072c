/*
 * Runs a physics step in a fixed order: changed shapes are taken in, velocities are limited, the
 * solver moves the bodies it holds, and contacts and trigger visits are gathered, then announced
 * together. Shapes arrive through Note and wait in a queue until the next step. Zones then go to
 * the trigger list, other shapes to the solver.
 */
namespace Waylay.Engine.Physics;

/// <summary>One physics step: takes in what the game changed, moves the bodies, then tells who touches whom.</summary>
sealed class Simulation : IDisposable
{
    readonly ShapeGrid grid;
    readonly MeetingTable meetings;
    readonly Solver solver;
    readonly Touches touches = new();
    readonly List<SolidShape> changed = [], triggers = [];

    public Simulation(ShapeGrid grid, MeetingTable meetings)
    {
        (this.grid, this.meetings) = (grid, meetings);
        solver = new Solver(meetings);
        // Shapes that are in the grid already count as changed, so that the first step takes them
        // in.
        foreach (var shape in grid.All) Note((SolidShape)shape);
    }

    public bool HasTouches => touches.Any;

    public void Note(SolidShape shape)
    {
        // The flag keeps a shape that changes several times between steps from being queued twice.
        if (shape.AwaitsSimulation) return;
        shape.AwaitsSimulation = true;
        changed.Add(shape);
    }

    public void Step(List<Body> bodies, Vector3 gravity)
    {
        TakeInChanges();
        foreach (var body in bodies)
        {
            body.ApplyLimits();
            // A body in the solver hands its state over and gets the result back after the
            // solver's step; one without a colliding shape moves itself here.
            if (body.InSolver is { } carrier) carrier.Push(body);
            else body.Coast(gravity);
        }

        solver.Step(gravity);
        foreach (var body in bodies)
        {
            if (body.InSolver is not { } carrier) continue;
            carrier.Pull(body);
            solver.ReportContacts(carrier, touches);
        }

        foreach (var trigger in triggers) ReportVisitors(trigger);
        touches.Announce();
    }

    public void Dispose()
    {
        // The flag lives on the shape and outlasts this object; left set, it would make a later
        // simulation's Note pass the shape over.
        foreach (var shape in changed) shape.AwaitsSimulation = false;
        solver.Dispose();
    }

    void TakeInChanges()
    {
        foreach (var shape in changed)
        {
            shape.AwaitsSimulation = false;
            // A zone can be noted again while it is listed, so it is added only when missing, and
            // it leaves once it stops running.
            if (!shape.IsZone) solver.Update(shape);
            else if (!shape.IsRunning) triggers.Remove(shape);
            else if (!triggers.Contains(shape)) triggers.Add(shape);
        }

        changed.Clear();
    }

    /// <summary>
    /// Tests either one point, the position of the visitor's body or else of its object, or the two
    /// whole volumes.
    /// </summary>
    static bool IsVisiting(SolidShape trigger, SolidShape visitor) => trigger.CountsWhereVisitorsStand
        ? trigger.Contains((visitor.Body?.Object ?? visitor.Object).Position)
        : Outline.Overlap(trigger.Volume, visitor.Volume);

    void ReportVisitors(SolidShape trigger)
    {
        var ownBody = trigger.Body;
        if (ownBody is { Collides: false }) return;

        // The bounding box and the layers narrow the search before the exact test on each shape.
        var (centre, extents) = (trigger.WorldCentre, trigger.Extents);
        foreach (var shape in grid.Near(centre - extents, centre + extents, meetings.MetBy(trigger)))
        {
            // The same body on both sides, or none on either, is no visit.
            if (shape is not SolidShape { Hull: { } hull } visitor || hull.Carrier.Body == ownBody) continue;
            if (!trigger.Ignores(visitor) && IsVisiting(trigger, visitor)) touches.Report(trigger, visitor);
        }
    }
}
