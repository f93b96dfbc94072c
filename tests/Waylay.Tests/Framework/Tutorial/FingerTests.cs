/*
 * Checks when a tutorial finger shows, hides and is completed, by tapping buttons, selecting
 * objects and sending events. Fingers and their triggers are tied together by an event id, and
 * completion is remembered under that id. Each finger is put on a widget of its own, so that its
 * removal can be watched.
 */
namespace Waylay.Tests;

public sealed class FingerTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Enough_clicks_complete_a_finger_for_good_and_bring_on_the_next()
    {
        var button = EffectScene.Canvas.Add(new Button().Sized(200));
        var next = EffectScene.Canvas.Add(new Widget().Inactive().With(new Finger { EventCompletionId = "second" }));
        var finger = Add(new() { EventCompletionId = "first", NextFingerContainer = next });
        button.Add(new FingerButtonActivator
        {
            fingerEventId = "first",
            TargetFinger = finger.Object,
            DeactivateWhenClicked = button,
            ClickCountToDeactivate = 2,
        });

        game.Tap(button);
        // An unusable button hides its finger without completing it. The click made before this
        // must still count, since one more completes the two that are needed.
        button.Usable = false;
        game.Step();
        Assert.False(Finger.IsFingerActive("first"));
        button.Usable = true;
        game.Step();
        Assert.True(Finger.IsFingerActive("first"));

        game.Tap(button);
        Assert.True(finger.IsGone);
        Assert.True(Finger.IsFingerActive("second"));

        // A finger whose id is already completed has to remove itself without running its start
        // actions.
        var again = Add(new() { EventCompletionId = "first", StartActions = () => Assert.Fail("shown again") });
        game.Step();
        Assert.True(again.IsGone);
    }

    [Fact]
    public void A_step_done_before_its_finger_shows_completes_nothing()
    {
        // Sent while no finger waits for this id, so the event must not be stored and used up
        // later.
        Finger.SendEvent("early");
        Add(new() { EventCompletionId = "early" });
        Assert.True(Finger.IsFingerActive("early"));
    }

    [Fact]
    public void Taps_on_objects_with_one_id_count_together()
    {
        var finger = Add(new() { EventCompletionId = "trees" });
        var (oak, elm) = (Tree(), Tree());
        oak.Select();
        Assert.True(Finger.IsFingerActive("trees"));
        elm.Select();
        // Each tree asks for 2 selections, but one on each makes 1 + 1 = 2 for the shared id. No
        // frame has passed yet, so the finger is only marked for removal.
        Assert.True(finger.Object.IsDoomed);
    }

    static Finger Add(Finger finger) => EffectScene.Canvas.Add(finger.On(new Widget()));

    static InputSelectable Tree() =>
        Stage.Add(new InputSelectable().On(new SceneObject().With(new FingerSelectable { fingerEventId = "trees", count = 2 })));
}
