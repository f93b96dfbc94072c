namespace Waylay.Engine.Physics;

/// <summary>The shapes and bodies of a run. Bodies are simulated only while there are any.</summary>
sealed class PhysicsWorld : IDisposable
{
    readonly List<Body> bodies = [];
    Simulation? simulation;

    /// <summary>Flat shapes are about one unit large and spread over x and y.</summary>
    public ShapeGrid Flat => field ??= new(cellSize: 1, secondAxis: 1);

    /// <summary>Solid shapes stand on the ground, which spans x and z.</summary>
    public ShapeGrid Solid => field ??= new(cellSize: 4, secondAxis: 2);

    public MeetingTable Meetings { get; } = new();
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public void Add(Body body)
    {
        simulation ??= new Simulation(Solid, Meetings);
        bodies.Add(body);
        NoteShapesUnder(body.Object);
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        NoteShapesUnder(body.Object);
    }

    /// <summary>The shape came, went or changed.</summary>
    public void Note(SolidShape shape) => simulation?.Note(shape);

    public void NoteShapesUnder(SceneObject root) => App.Current.Scenes.Visit(root, static member =>
    {
        if (member is SolidShape shape) App.Current.Physics.Note(shape);
    });

    /// <summary>Comes before the physics-step callbacks, so that the moves they make are part of the step.</summary>
    public void BeginStep()
    {
        foreach (var body in bodies) body.BeginStep();
    }

    public void Step()
    {
        if (simulation is null) return;
        Log.Guard(this, static world => world.simulation!.Step(world.bodies, world.Gravity));
        if (bodies.Count == 0 && !simulation.HasTouches) Dispose();
    }

    /// <param name="fraction">How far the frame lies between the last step and the next.</param>
    public void ShowBodies(float fraction)
    {
        foreach (var body in bodies) body.Show(fraction);
    }

    public void Dispose()
    {
        simulation?.Dispose();
        simulation = null;
    }
}
