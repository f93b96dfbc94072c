/*
 * Drives input selection with simulated taps, presses and moves, then checks what is selected,
 * dragged or clicked. The scene holds a top-down camera, one selection component and a hold
 * button, and xUnit builds the class anew for each test, so no selection carries over. Tests put
 * unit cubes into the running scene through Thing, then act on them through the game's screen
 * points.
 */
namespace Waylay.Tests;

public sealed class SelectionTests : IDisposable
{
    readonly TestGame game = TestGame.InSceneOf(() =>
    [
        SceneKit.TopDownCamera(Color.Black),
        new InputSelection().On(new SceneObject()),
        SceneKit.Interface(new TapAndHoldButton().Sized(200).At(Anchor.Bottom, y: 100)),
    ]);

    static CameraController Rig => CameraController.Required;
    static InputSelection Selection => InputSelection.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_selects_the_first_selectable_thing_and_empty_ground_drops_it()
    {
        var (upper, lower) = (Thing(new(0, 2, 0)), Thing(Vector3.Zero));
        // Seen from above, this cube covers the lower one, so the tap must pass through an
        // unselectable thing to reach what lies beneath.
        upper.canSelect = false;
        game.Tap(lower);
        Assert.True(Selection.IsSelected(lower));
        game.Tap(Screen.Centre + new Vector2(400, 0));
        Assert.Null(Selection.CurrentSelection);
    }

    [Fact]
    public void A_one_shot_thing_hears_its_tap_and_is_let_go_at_once()
    {
        var told = new List<string>();
        var button = Thing(Vector3.Zero);
        button.IsOneShot = true;
        button.onSelect.Add(() => told.Add("selected"));
        button.onDeSelect.Add(() => told.Add("let go"));
        Selection.onSelect.Add(_ => told.Add("selection: selected"));
        Selection.onDeSelect.Add(_ => told.Add("selection: let go"));
        game.Tap(button);

        // Letting go happens while the selection is still handling the tap, so its own listeners
        // hear the release before the selection, unlike the button's.
        Assert.Equal(["selected", "let go", "selection: let go", "selection: selected"], told);
        Assert.Null(Selection.CurrentSelection);
    }

    [Fact]
    public void A_flick_carries_what_was_pressed_and_the_camera_is_free_again_even_if_that_vanishes()
    {
        Rig.disableControl = false;
        var thing = Thing(Vector3.Zero);
        game.Press(game.ScreenPoint(thing));
        game.MoveTo(game.ScreenPoint(new Vector3(3, 0, 2)), frames: 1);
        game.Step();
        // The pointer aims at the ground, y 0, but a carried thing rides one unit above it.
        Assert.True(Vector3.Distance(new(3, 1, 2), thing.Object.Position) < 0.001f);

        thing.Object.Destroy();
        game.Step(2);
        Assert.Equal((null, false), (Selection.CurrentDrag, Rig.disableControl));
    }

    [Fact]
    public void A_held_button_repeats_its_click()
    {
        var button = Stage.Find<TapAndHoldButton>()!;
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        game.Press(game.ScreenPoint(button));
        game.Run(0.5f);
        game.Release();
        // Counted after the release, so a click fired by letting go would show up here too.
        Assert.Equal(4, clicks);
    }

    static InputSelectable Thing(Vector3 position) =>
        Stage.Add(new InputSelectable().On(new SceneObject().Placed(position).With(new SolidBox { Size = Vector3.One })));
}
