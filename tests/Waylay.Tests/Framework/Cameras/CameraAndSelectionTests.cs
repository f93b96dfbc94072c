/*
 * These tests drive the camera, object selection, a held button and highlight tours with simulated
 * pointer input in a top-down scene. Callbacks write short words into one shared list, so a test
 * can compare both the number and the order of events. Input is given in screen pixels, and
 * results are read from the camera rig, the selection and the objects in world units. xUnit builds
 * a new instance for each test, so the game and the list start fresh.
 */
namespace Waylay.Tests;

public sealed class CameraAndSelectionTests : IDisposable
{
    readonly List<string> events = [];
    readonly TestGame game = TestGame.InSceneOf(() =>
    [
        SceneKit.TopDownCamera(Color.Black),
        new InputSelection().On(new SceneObject()),
        SceneKit.Interface(new TapAndHoldButton().Sized(200).At(Anchor.Bottom, y: 100)),
    ]);

    static CameraController Rig => CameraController.Required;
    static CameraHighlightController Tours => CameraHighlightController.Required;
    static InputSelection Selection => InputSelection.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_pans_within_the_boundary_and_a_shaky_click_is_still_a_tap()
    {
        (Rig.disableControl, Rig.ignoreBoundaries, Rig.worldBoundary) = (false, false, new Rect(0, 0, 0, 19));
        Rig.onTapUp += () => events.Add("tap");
        Rig.onDrag += () => events.Add("drag");
        Rig.onDragEnd += () => events.Add("end");
        // The boundary has no width, so x must stay at 0 however far the drag goes, while z may
        // move.
        game.Drag(Screen.Centre, Screen.Centre - new Vector2(300, 600));
        // Six pixels each way are too few for a drag, so this press ends as the single tap.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(6));

        Assert.Equal(["drag", "end", "tap"], events);
        Assert.Equal(0, Rig.Object.Position.X);
        Assert.Equal(2, Rig.Object.Position.Z, 0.001f);
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits()
    {
        (Rig.disableZoom, Rig.zoomBoundary) = (false, new Vector2(5, 9));
        // Far more than the range allows, so the zoom has to stop at the lower limit of 5.
        game.Roll(100, Screen.Centre);
        Assert.Equal(5, Rig.Camera.OrthographicSize);
    }

    [Fact]
    public void A_tap_selects_the_first_selectable_thing_and_empty_ground_drops_it()
    {
        var (upper, lower) = (Thing(new(0, 2, 0)), Thing(Vector3.Zero));
        // The upper box stands straight above the lower one but cannot be selected, so the tap has
        // to pass on to the lower.
        upper.canSelect = false;
        game.Tap(lower);
        Assert.True(Selection.IsSelected(lower));
        game.Tap(Screen.Centre + new Vector2(400, 0));
        Assert.Null(Selection.CurrentSelection);
    }

    [Fact]
    public void A_flick_carries_what_was_pressed_and_the_camera_is_free_again_even_if_that_vanishes()
    {
        Rig.disableControl = false;
        var thing = Thing(Vector3.Zero);
        game.Press(game.ScreenPoint(thing));
        // The whole way is covered in one frame, so the thing must be picked up although the
        // pointer has already left it.
        game.MoveTo(game.ScreenPoint(new Vector3(3, 0, 2)), frames: 1);
        game.Step();
        // The thing follows the pointer in x and z and is held one unit above the ground.
        Assert.True(Vector3.Distance(new(3, 1, 2), thing.Object.Position) < 0.001f);

        // Destroyed in mid-drag with the pointer still down. The drag must end by itself, or the
        // camera would stay locked.
        thing.Object.Destroy();
        game.Step(2);
        Assert.Equal((null, false), (Selection.CurrentDrag, Rig.disableControl));
    }

    [Fact]
    public void A_held_button_repeats_its_click()
    {
        var button = Stage.Find<TapAndHoldButton>()!;
        button.Clicked += () => events.Add("click");
        game.Press(game.ScreenPoint(button));
        // Half a second of holding plus the release must come to four clicks in total.
        game.Run(0.5f);
        game.Release();
        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void A_tour_waits_for_its_blockers_visits_what_still_exists_and_hands_everything_back()
    {
        var zoom = Rig.Camera.OrthographicSize;
        var stops = Enumerable.Range(1, 3).Select(x => Stage.Add(new HighlightableObject().On(new SceneObject().Placed(x)))).ToList();
        Tours.AddBlocker(this);
        // The last stop is queued twice but may be visited once.
        foreach (var stop in stops.Append(stops[2]))
        {
            stop.SetHighlightAction(_ => events.Add($"{Rig.Object.Position.X} {Rig.disableInputs}"));
            Tours.Highlight(stop);
        }

        stops[1].Object.Destroy();
        // Three seconds pass without the tour taking over the inputs, because the blocker is still
        // registered.
        game.Run(3);
        Assert.False(Rig.disableInputs);
        Tours.RemoveBlocker(this);
        // Gameplay is paused until the tour has ended, so the end of the pause marks its
        // completion.
        game.RunUntil(() => !Gameplay.IsPaused);

        // The destroyed stop at x = 2 is skipped, and each visit finds the camera at the stop with
        // inputs disabled.
        Assert.Equal(["1 True", "3 True"], events);
        Assert.Equal((Vector3.Zero, zoom, false), (Rig.Object.Position, Rig.Camera.OrthographicSize, Rig.disableInputs));
        Assert.Equal(Vector3.One, stops[2].Object.LocalScale);
    }

    /// <summary>
    /// The solid box gives the thing a body of one unit that a tap or press can hit.
    /// </summary>
    static InputSelectable Thing(Vector3 position) =>
        Stage.Add(new InputSelectable().On(new SceneObject().Placed(position).With(new SolidBox { Size = Vector3.One })));
}
