/*
 * Runs the physics in a TestApp and checks how bodies land, push, sleep and tell components of
 * contacts and triggers. xUnit makes a new instance for each test, so each has its own app and
 * ground, and Dispose ends the app. AddWalker and AddPiece build the usual bodies, and a Listener
 * records what its object hears. Step counts frames of a sixtieth of a second, while Run counts
 * seconds.
 */
namespace Waylay.Tests;

public sealed class BodyTests : IDisposable
{
    static readonly Layers Loose = Layers.Numbered(4);

    /// <summary>
    /// Comes before ground: fields are set in the order written, and the ground needs a stage to be
    /// added to.
    /// </summary>
    readonly TestApp app = new();
    readonly SolidBox ground = AddGround();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(-1.2f)]
    [InlineData(0.9f)]
    public void A_body_of_locked_height_survives_a_contact_that_only_pushes_it_up_or_down(float slabHeight)
    {
        // The slab reaches into the capsule, which spans -1 to 1: its top is at -0.7 in the first
        // case and its underside at 0.4 in the second. With its height locked, the body cannot
        // move out of the way.
        Stage.Add(new SceneObject().Placed(y: slabHeight).With(new SolidBox { Size = new(20, 1, 20) }));
        var body = Stage.Add(new Body { LocksHeight = true, LocksRotation = true, Friction = 0 }
            .On(new SceneObject().With(new SolidCapsule())));
        for (var step = 0; step < 60; step++)
        {
            body.Velocity = Vector3.UnitX;
            app.Step();
        }

        // Sixty frames at a speed of 1 make one unit of travel, so a body that sticks or is flung
        // aside fails.
        Assert.InRange(Vector3.Distance(Vector3.UnitX, body.Position), 0, 0.1f);
    }

    [Fact]
    public void A_walker_lands_on_its_feet_and_stops_upright_at_a_wall()
    {
        Stage.Add(new SceneObject("wall").Placed(3, 1).With(new SolidBox { Size = new(1, 2, 20) }));
        var walker = AddWalker(y: 2);
        var heard = walker.Object.Add(new Listener { Walk = new(4, 0, 0) });
        app.Run(3);

        // The wall's face is at x = 2.5 and the capsule's radius is 0.5, so the walker stops at 2.
        AssertNear(new(2, 0, 0), walker.Object.Position);
        AssertNear(Vector3.UnitY, walker.Object.Up);
        // The centre of mass is measured from the body's own position, so it stays one unit up
        // wherever the walker has gone.
        AssertNear(Vector3.UnitY, walker.CentreOfMass);
        Assert.Contains("contact ground", heard.Changes);
        Assert.Contains("contact wall", heard.Changes);

        // Pressing on the wall is one contact, not one for each step.
        heard.Changes.Clear();
        app.Run(2);
        Assert.Empty(heard.Changes);
    }

    [Fact]
    public void An_object_moves_evenly_from_frame_to_frame_and_jumps_when_it_is_placed()
    {
        var walker = AddWalker(y: 0);
        walker.Object.Add(new Listener { Walk = new(6, 0, 0) });
        app.Step(5);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = walker.Object.Position.X;
            // Writing to the body's Position must not upset the even motion of its object; a speed
            // of 6 gives 0.1 a frame.
            walker.Position = walker.Position with { Y = 0 };
            app.Step();
            Assert.Equal(0.1f, walker.Object.Position.X - before, 0.001f);
        }

        // Placing the object itself is a jump: the next frame shows it there, at most two frames'
        // walk further on, and not somewhere between.
        walker.Object.Position = new(-20, 0, 0);
        app.Step();
        Assert.InRange(walker.Object.Position.X, -20, -19.8f);
    }

    [Fact]
    public void A_trigger_hears_of_a_body_in_every_step_of_its_stay_asleep_or_not()
    {
        var zone = Stage.Add(new SceneObject("zone").With(new SolidBox { IsZone = true }, new Listener().As(out var heard)));
        var walker = AddWalker(y: 0);
        app.Run(3);
        // The walker stands still, and its stay must count even while it sleeps. The range fits
        // fifty physics steps a second, 150 in all, less the one or two in which the stay begins.
        Assert.InRange(heard.StepsHeld, 148, 149);

        // The stay ends as the walker leaves, begins again when the zone comes to it and ends when
        // the walker is destroyed.
        walker.Object.Position = new(5, 0, 0);
        app.Step(3);
        zone.Position = new(5, 0, 0);
        app.Step(3);
        walker.Object.Destroy();
        app.Step(3);
        Assert.Equal(["trigger walker", "trigger over", "trigger walker", "trigger over"], heard.Changes);
    }

    [Theory]
    [InlineData(false, 1.3f, true)]
    [InlineData(true, 1.3f, false)]
    [InlineData(true, 0.9f, true)]
    public void A_zone_that_counts_where_visitors_stand_ignores_one_that_only_leans_in(bool byStand, float x, bool heard)
    {
        // The zone ends at x = 1. At 1.3 the walker's side reaches in to 0.8 while its middle
        // stays outside; at 0.9 its middle is inside.
        Stage.Add(new SceneObject("zone").With(
            new SolidBox { Size = new(2), IsZone = true, CountsWhereVisitorsStand = byStand }, new Listener().As(out var zone)));
        AddWalker(y: 0).Object.Position = new(x, 0, 0);
        app.Run(1);
        Assert.Equal(heard, zone.StepsHeld > 0);
    }

    [Theory]
    [InlineData("layers", true)]
    [InlineData("pair", true)]
    [InlineData("collisions off", true)]
    [InlineData("ground off", true)]
    [InlineData("ground moved", true)]
    [InlineData("guided", false)]
    [InlineData("no gravity", false)]
    [InlineData("pair restored", false)]
    public void A_piece_asleep_on_the_ground_falls_when_nothing_holds_it(string change, bool falls)
    {
        var piece = AddPiece(new(0, 1, 0));
        app.Run(3);
        AssertNear(new(0, 0.25f, 0), piece.Position);

        // The pair is ignored from the ground's side and restored from the piece's, so either
        // shape can undo what the other set.
        if (change.StartsWith("pair")) ground.SetIgnoring(piece.Require<SolidShape>(), ignore: true);
        if (change == "pair restored") piece.Require<SolidShape>().SetIgnoring(ground, ignore: false);
        if (change == "layers") PhysicsRules.SetMeeting(Layers.Default, Loose, meet: false);
        if (change == "ground moved") ground.Object.Position = new(500, 0, 0);
        // The guided and the weightless piece lose their support too, so only the guiding or the
        // missing gravity can keep them up.
        ground.Enabled = change is not ("ground off" or "guided");
        piece.Collides = change is not ("collisions off" or "no gravity");
        piece.IsGuided = change == "guided";
        piece.UsesGravity = change != "no gravity";
        app.Run(1);
        Assert.Equal(falls, piece.Object.Position.Y < 0);
    }

    [Fact]
    public void Bodies_work_again_after_a_time_without_any_and_after_growing_from_nothing()
    {
        var walker = AddWalker(y: 0);
        app.Step(5);
        // The ground has no Body, so this leaves the physics without an active one.
        walker.Object.Active = false;
        app.Step(5);
        walker.Object.Scaled(0).Active = true;
        for (var frame = 1; frame <= 20; frame++)
        {
            app.Step();
            walker.Object.Scaled(frame / 20f);
        }

        app.Run(1);
        AssertNear(Vector3.Zero, walker.Object.Position);
    }

    [Fact]
    public void A_heap_falls_the_same_way_in_every_run()
    {
        Assert.Equal(DropHeap(), DropHeap());

        static List<Vector3> DropHeap()
        {
            using var run = new TestApp();
            AddGround();
            var pieces = Enumerable.Range(0, 40).Select(i => AddPiece(new(i % 3 * 0.1f, 1 + i * 0.6f, i % 4 * 0.1f))).ToList();
            run.Run(4);
            Assert.All(pieces, piece => Assert.True(piece.Position.Y > 0));
            return pieces.ConvertAll(piece => piece.Position);
        }
    }

    static SolidBox AddGround() =>
        Stage.Add(new SolidBox { Size = new(200, 2, 200) }.On(new SceneObject("ground").Placed(y: -1)));

    /// <summary>
    /// The capsule is raised by one, half its height, so that the object's position is at its feet.
    /// </summary>
    static Body AddWalker(float y) => Stage.Add(new Body { LocksRotation = true, Friction = 0 }
        .On(new SceneObject("walker").Placed(y: y).With(new SolidCapsule { Offset = Vector3.UnitY })));

    static Body AddPiece(Vector3 position) => Stage.Add(new Body()
        .On(new SceneObject("piece") { Layer = Loose }.Placed(position).With(new SolidSphere { Radius = 0.25f })));

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Length() < 0.05f, $"It is {actual}.");

    sealed class Listener : Component
    {
        public Vector3? Walk { get; init; }
        public List<string> Changes { get; } = [];
        public int StepsHeld { get; private set; }

        protected override void OnPhysicsStep()
        {
            // Keeps the vertical speed, or gravity would have no lasting effect on a walking body.
            if (Walk is { } walk && Get<Body>() is { } body) body.Velocity = walk with { Y = body.Velocity.Y };
        }

        protected override void OnContactBegan(SolidShape other) => Changes.Add($"contact {other.Object.Name}");

        protected override void OnContactEnded(SolidShape other) => Changes.Add("contact over");

        protected override void OnTriggerBegan(SolidShape other) => Changes.Add($"trigger {other.Object.Name}");

        protected override void OnTriggerHeld(SolidShape other) => StepsHeld++;

        protected override void OnTriggerEnded(SolidShape other) => Changes.Add("trigger over");
    }
}
