/*
 * Checks the life of scene objects and components, along with placement, the camera's projection
 * and the pointer's frames. Most lifecycle tests put Witness components into a scene, which write
 * their callbacks into the shared calls list, and then step the app and compare that list. A scene
 * given to TestApp is loaded by the first step, so tests that need its objects step once before
 * looking for them.
 */
namespace Waylay.Tests;

public class SceneLifeTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_lives_through_its_callbacks_in_order()
    {
        using var app = new TestApp(new SceneDefinition("A", () => [Spy("a")]));
        app.Step();
        var spy = Stage.Find<Witness>()!;
        // Destroy only marks the object. It exists until the next step, gets one more frame and
        // after call there, and is then disabled and destroyed; the second step adds nothing.
        spy.Object.Destroy();
        Assert.True(spy.Exists());
        app.Step(2);

        Assert.False(spy.Exists());
        Assert.Equal(
            ["a created", "a enabled", "a first", "a frame", "a after", "a frame", "a after", "a disabled", "a destroyed"],
            calls);
    }

    [Fact]
    public void All_objects_of_a_scene_exist_before_the_first_is_created_but_inactive_ones_wait()
    {
        // Counted while "a" is being created: 2 means that the inactive "b" can already be found,
        // though its own OnCreated has not run.
        var seen = 0;
        using var app = new TestApp(new SceneDefinition("A", () =>
        [
            new Witness("a", calls) { AtCreation = () => seen = Stage.FindAll<Witness>().Count }.On(new SceneObject()),
            new SceneObject { Tag = "late" }.Inactive().With(Spy("b")),
        ]));
        app.Step();
        Assert.Equal(2, seen);
        Assert.DoesNotContain("b created", calls);

        calls.Clear();
        // Switching on runs the callbacks that were held back at once, without a step.
        Stage.FindTagged("late")!.Active = true;
        Assert.Equal(["b created", "b enabled"], calls);
    }

    [Fact]
    public void A_child_that_is_moved_out_while_its_parent_is_being_destroyed_lives_on()
    {
        using var app = new TestApp(new SceneDefinition("A", () => []));
        app.Step();
        var child = Spy("child");
        // Rescuer's OnRemoved moves the child to the top level in the middle of the destruction,
        // so the child must not be destroyed from a list made beforehand.
        Stage.Add(new SceneObject().With(new Rescuer(child.Object), child)).DestroyNow();

        Assert.True(child.IsRunning);
        // The rescued child belongs to the scene as a root, so the next load takes it along.
        Stage.Load("A");
        app.Step();
        Assert.True(child.IsGone);
    }

    [Fact]
    public void An_unload_takes_everything_along_but_the_persistent_objects()
    {
        using var app = new TestApp(new SceneDefinition("A", () => [Spy("a")]), new SceneDefinition("B", () => []));
        app.Step();
        var kept = Stage.AddPersistent(Spy("kept"));
        Stage.SceneUnloaded.Add(scene => calls.Add($"{scene.Name} gone"));
        // A call without an owner is dropped with the scene, while one owned by a persistent
        // object outlives it.
        Tween.After(null, 1, () => calls.Add("stray call"));
        Tween.After(kept, 1, () => calls.Add("kept call"));
        Stage.Load("B");
        app.Run(2);

        // Intersect keeps the order of calls, so this also checks that components are removed
        // before SceneUnloaded is raised, and it leaves out notes such as "a created".
        Assert.Equal(["a unloaded", "A gone", "kept call"], calls.Intersect(["a unloaded", "A gone", "stray call", "kept call"]));
        Assert.Equal((2, 0, 0), app.App.Census);
    }

    [Fact]
    public void A_failing_callback_routine_or_tween_stops_only_itself()
    {
        using var app = new TestApp();
        var spy = Stage.Add(
            new Witness("a", calls) { AtCreation = () => throw new InvalidOperationException() }.On(new SceneObject()));
        // A routine runs at once up to its first wait, so waiting a frame makes the failure happen
        // inside a step and not in this call.
        spy.Run(FailNextFrame());
        Tween.Value(spy, 0, 1, 1, _ => throw new InvalidOperationException());
        Tween.After(spy, 0, () => calls.Add("went on"));
        app.ExpectsFailures = true;
        app.Step(3);

        // One error each from OnCreated, the routine and the tween. The component whose OnCreated
        // threw still gets its three frames.
        Assert.Equal(3, app.TakeErrors().Count(error => error.Contains(nameof(SceneLifeTests))));
        Assert.Contains("went on", calls);
        Assert.Equal(3, calls.Count(call => call == "a frame"));

        static IEnumerator<Wait> FailNextFrame()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Placement_follows_the_parent_and_can_be_kept_when_leaving_it()
    {
        using var app = new TestApp();
        var parent = Stage.Add(new SceneObject().Placed(x: 10).Turned(z: 90).Scaled(2));
        var child = parent.Add(new SceneObject().Placed(x: 1));
        // The child's local x of 1 is doubled by the scale and turned by 90 degrees onto y, giving
        // (10, 2, 0).
        AssertNear(new(10, 2, 0), child.Position);

        parent.LocalPosition = new(20, 0, 0);
        // Without a parent the child's local values become its world values, so it must take over
        // the parent's turn of 90 and scale of 2.
        child.MoveUnder(null, keepWorldPlacement: true);
        AssertNear(new(20, 2, 0), child.Position);
        AssertNear(new(0, 0, 90), child.Angles);
        AssertNear(new(2), child.LocalScale);

        // From (20, 2, 0) to the point is (5, 0, 5), which has the direction (1, 0, 1).
        child.FacePoint(new(25, 2, 5));
        AssertNear(new Vector3(1, 0, 1).Unit(), child.Forward);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_above_sees_x_to_the_right_and_z_up_the_screen(bool orthographic)
    {
        using var app = new TestApp();
        var camera = Stage.Add(new Camera { Orthographic = orthographic }.Placed(y: 20).Turned(x: 90));
        // The point lies at height 0, so the ray back through its screen place must meet the
        // ground exactly there.
        var point = new Vector3(2, 0, 3);
        var onScreen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(onScreen.XY());

        Assert.True(onScreen.X > Screen.Centre.X && onScreen.Y > Screen.Centre.Y);
        AssertNear(point, ray.PointAt(ray.DistanceToGround()!.Value));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_a_press_and_then_a_release_where_it_was_made()
    {
        using var app = new TestApp();
        // All four inputs arrive before one step. The press and the release are spread over two
        // frames, and the later move to (900, 900) must not shift either of them.
        app.App.Input.MoveTo(new(5, 5));
        app.App.Input.Press();
        app.App.Input.Release();
        app.App.Input.MoveTo(new(900, 900));

        app.Step();
        Assert.Equal((true, false, new Vector2(5)), (Pointer.WentDown, Pointer.WentUp, Pointer.Position));
        app.Step();
        Assert.Equal((false, true, new Vector2(5)), (Pointer.IsHeld, Pointer.WentUp, Pointer.Position));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual}");

    Witness Spy(string name) => new Witness(name, calls).On(new SceneObject());

    sealed class Witness(string name, List<string> calls) : Component
    {
        public Action? AtCreation { get; init; }

        protected override void OnCreated()
        {
            Note("created");
            AtCreation?.Invoke();
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnAfterUpdates() => Note("after");

        protected override void OnDisabled() => Note("disabled");

        /// <summary>
        /// The scene is no longer loaded when an unload removes the component, which tells the two
        /// endings apart.
        /// </summary>
        protected override void OnRemoved() => Note(Object.Scene!.IsLoaded ? "destroyed" : "unloaded");

        void Note(string call) => calls.Add($"{name} {call}");
    }

    sealed class Rescuer(SceneObject child) : Component
    {
        protected override void OnRemoved() => child.MoveUnder(null);
    }
}
