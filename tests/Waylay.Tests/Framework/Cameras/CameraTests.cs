/*
 * These tests cover panning, zooming and highlight tours of the camera rig in a top-down scene
 * with an empty interface. Pointer input is simulated in screen pixels, and the rig's events are
 * noted in a list whose order is then compared. The tour test queues stops behind a blocker and
 * lets the tour run to its end once the blocker is removed.
 */
namespace Waylay.Tests;

public sealed class CameraTests : IDisposable
{
    readonly List<string> events = [];
    readonly TestGame game = TestGame.InSceneOf(() => [SceneKit.TopDownCamera(Color.Black), SceneKit.Interface()]);

    static CameraController Rig => CameraController.Required;
    static CameraHighlightController Tours => CameraHighlightController.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_pans_within_the_boundary_and_a_shaky_click_is_still_a_tap()
    {
        (Rig.disableControl, Rig.ignoreBoundaries, Rig.worldBoundary) = (false, false, new Rect(0, 0, 0, 19));
        Rig.onTapUp.Add(() => events.Add("tap"));
        Rig.onDrag.Add(() => events.Add("drag"));
        Rig.onDragEnd.Add(() => events.Add("end"));
        // A long drag against a boundary of zero width: x has to stay at 0 while z moves to 2.
        game.Drag(Screen.Centre, Screen.Centre - new Vector2(300, 600));
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(6));

        // The second gesture moves just six pixels each way, so it adds a tap and no further drag.
        Assert.Equal(["drag", "end", "tap"], events);
        Assert.Equal(0, Rig.Object.Position.X);
        Assert.Equal(2, Rig.Object.Position.Z, 0.001f);
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits()
    {
        (Rig.disableZoom, Rig.zoomBoundary) = (false, new Vector2(5, 9));
        game.Roll(100, Screen.Centre);
        Assert.Equal(5, Rig.Camera.OrthographicSize);
    }

    [Fact]
    public void A_tour_waits_for_its_blockers_visits_what_still_exists_and_hands_everything_back()
    {
        var zoom = Rig.Camera.OrthographicSize;
        var stops = Enumerable.Range(1, 3)
            .Select(x => Stage.Add(new HighlightableObject().On(new SceneObject().Placed(x)))).ToList();
        Tours.AddBlocker(this);
        // Appending the last stop again queues it twice, and the tour must still visit it once.
        foreach (var stop in stops.Append(stops[2]))
        {
            stop.SetHighlightAction(_ => events.Add($"{Rig.Object.Position.X} {Rig.disableInputs}"));
            Tours.Highlight(stop);
        }

        // Destroyed while waiting in the queue, so the tour has to pass over x = 2 and go from 1
        // to 3.
        stops[1].Object.Destroy();
        game.Run(3);
        // Inputs are still enabled after three seconds, which shows that the blocker holds the
        // tour back.
        Assert.False(Rig.disableInputs);
        Tours.RemoveBlocker(this);
        game.RunUntil(() => !Gameplay.IsPaused);

        Assert.Equal(["1 True", "3 True"], events);
        // Position, zoom and inputs must be as they were before the tour, and the highlighted stop
        // back at its own size.
        Assert.Equal((Vector3.Zero, zoom, false), (Rig.Object.Position, Rig.Camera.OrthographicSize, Rig.disableInputs));
        Assert.Equal(Vector3.One, stops[2].Object.LocalScale);
    }
}
