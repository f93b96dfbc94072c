/*
 * Asks FlatShapes and SolidShapes what a line, ray, circle or sphere meets, with answers worked
 * out by hand or by testing each shape in turn. Put places a shape on the stage of the test's own
 * TestApp. No test steps the app, so a query must see the changes made just before it.
 */
namespace Waylay.Tests;

public sealed class ShapeQueryTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Each query fills this one list anew, so a result has to be read before the next query.
    /// </summary>
    readonly List<ShapeHit> hits = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_flat_line_lists_what_it_starts_in_and_crosses_in_order_at_any_depth()
    {
        Put("far", new FlatCircle(), 4, 0, 9);
        Put("diamond", new FlatBox(), 2, 0.6f, -3).Object.LocalRoll = 45;
        Put("beside", new FlatBox(), 3, 0.6f);
        Put("start", new FlatBox());
        Put("beyond", new FlatBox(), 6);
        Put("solid", new SolidBox(), 1);

        // The turned box reaches 0.71 from its centre and so down to -0.11, across the line, while
        // the upright one at the same height stops at 0.1. Depth plays no part, and solid shapes
        // are not listed.
        Assert.Equal("start diamond far", Names(FlatShapes.AlongLine(Vector2.Zero, new(5, 0), hits)));
        Assert.Equal(3.5f, hits[2].Distance, 0.001f);
        Assert.Equal("start", Names(FlatShapes.AlongLine(Vector2.Zero, Vector2.Zero, hits)));
    }

    [Fact]
    public void A_circle_misses_the_corner_that_only_its_bounds_reach()
    {
        Put("box", new FlatBox());
        // The box's corner is at (0.5, 0.5), 0.707 from the circle's centre, which lies between
        // the two radii tried.
        Assert.Empty(FlatShapes.InCircle(new(1, 1), 0.7f, hits));
        Assert.Single(FlatShapes.InCircle(new(1, 1), 0.71f, hits));
    }

    /// <summary>
    /// At height 0.8 the ray meets the round cap, whose centre is at 0.5. Half its width there is
    /// the root of 0.25 - 0.09, or 0.4, so the distance is 5 - 0.4 = 4.6.
    /// </summary>
    [Theory]
    [InlineData(-5, 0.4f, 1, 0, 4.5f)]
    [InlineData(-5, 0.8f, 1, 0, 4.6f)]
    [InlineData(0, 5, 0, -1, 4f)]
    [InlineData(-5, 1.1f, 1, 0, null)]
    [InlineData(5, 0, 1, 0, null)]
    [InlineData(0, 0, 1, 0, null)]
    public void A_ray_meets_a_capsule_from_outside_only(float x, float y, float towardX, float towardY, float? distance)
    {
        Put("capsule", new SolidCapsule());
        SolidShapes.AlongRay(new Ray(new(x, y, 0), new(towardX, towardY, 0)), hits);
        Assert.Equal(distance, hits is [var hit] ? MathF.Round(hit.Distance, 3) : null);
    }

    [Fact]
    public void A_shape_follows_its_ancestors_its_layer_and_its_switch_within_the_frame()
    {
        var enemies = Layers.Numbered(3);
        var shape = new SolidSphere { Offset = Vector3.UnitX }.On(new SceneObject());
        var parent = Stage.Add(new SceneObject().With(shape));
        bool IsAt(float x, float z, Layers? layers = null) => SolidShapes.InSphere(new(x, 0, z), 0.1f, hits, layers).Count == 1;

        Assert.True(IsAt(1, 0));
        // The turn points the offset towards minus z and the scale doubles it, so the centre is at
        // z = 298; 297 is one unit further out, where the grown radius reaches.
        parent.Placed(z: 300).Turned(y: 90).Scaled(2);
        Assert.False(IsAt(1, 0));
        Assert.True(IsAt(0, 297));

        Assert.False(IsAt(0, 297, enemies));
        shape.Object.Layer = enemies;
        Assert.True(IsAt(0, 297, enemies));

        shape.Enabled = false;
        Assert.False(IsAt(0, 297));
        // Moved while switched off: once on again, the shape must be found at its new place.
        parent.Placed(z: 0);
        shape.Enabled = true;
        Assert.True(IsAt(0, -3));
        parent.DestroyNow();
        Assert.False(IsAt(0, -3));
    }

    [Fact]
    public void Among_many_moving_shapes_a_query_finds_what_testing_each_would()
    {
        var random = new Random(7);
        Vector2 Somewhere() => new(random.NextSingle() * 140 - 70, random.NextSingle() * 8 - 4);
        var circles = Enumerable.Range(0, 300).Select(i => Put("", new FlatCircle { Radius = i % 50 == 0 ? 9 : 0.6f })).ToList();

        for (var round = 0; round < 200; round++)
        {
            foreach (var circle in circles.Where(_ => random.Next(4) == 0))
            {
                circle.Object.Position = Somewhere().AtDepth();
                circle.Enabled = random.Next(5) > 0;
            }

            var centre = Somewhere();
            // Two circles overlap when their centres are no further apart than both radii
            // together; 2 is the query's own radius.
            var expected = circles.Where(
                circle => circle.Enabled && (circle.Object.Position.XY() - centre).Length() <= circle.Radius + 2);
            FlatShapes.InCircle(centre, 2, hits);
            Assert.Equal(expected, hits.Select(hit => (FlatCircle)hit.Shape).OrderBy(circles.IndexOf));
        }
    }

    static T Put<T>(string name, T shape, float x = 0, float y = 0, float z = 0) where T : PhysicsShape =>
        Stage.Add(shape.On(new SceneObject(name).Placed(x, y, z)));

    static string Names(List<ShapeHit> found) => string.Join(' ', found.Select(hit => hit.Object.Name));
}
