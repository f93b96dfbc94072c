/*
 * Checks how tweens deal with delays, time scale, cancelling and destroyed objects, and what
 * values the easing curves give. Tests start tweens on scene objects, run the app for a number of
 * real seconds and compare the result.
 */
namespace Waylay.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject thing = Stage.Add(new SceneObject());

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_the_object_and_only_real_time_ignores_the_scale()
    {
        Clock.Scale = 0.5f;
        // At half speed the delay takes 1 real second and the move 2, so after 2 seconds it is
        // half way from 10 to 20. The start of 10 is set after this call, so it must be read when
        // the delay ends.
        Tween.MoveLocal(thing, Axis.X, 20, 1).Delayed(0.5f);
        Tween.MoveLocal(thing, Axis.Y, 8, 2).InRealTime();
        thing.LocalPosition = new(10, 0, 0);
        app.Run(2);
        Assert.Equal(15, thing.LocalPosition.X, 0.01f);
        Assert.Equal(8, thing.LocalPosition.Y);
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 3, 1)]
    public void Cancelling_completes_only_when_asked(bool complete, float scale, int completions)
    {
        var done = 0;
        Tween.Scale(thing, 3, 1).Then(() => done++);
        // Cancelled before any frame has run, the scale stays 1, or jumps to 3 and calls Then
        // once.
        Tween.CancelAll(thing, complete);
        app.Run(2);
        Assert.Equal((scale, completions), (thing.LocalScale.X, done));
    }

    [Fact]
    public void Ten_thousand_tweens_run_at_once_and_those_of_destroyed_objects_end_without_completing()
    {
        var done = 0;
        for (var i = 0; i < 10_000; i++) Tween.Move(Stage.Add(new SceneObject()), Vector3.One, 1).Then(() => done++);
        app.Run(0.5f);
        // The last object goes half way through, so its tween ends uncounted and none is left in
        // the census.
        Stage.Scene.Roots[^1].Destroy();
        app.Run(0.5f);
        Assert.Equal((9_999, 0), (done, app.App.Census.Tweens));
    }

    /// <summary>
    /// The Back curves leave the range from 0 to 1 and mirror each other: 1 - 1.0877 = -0.0877.
    /// Punch comes back to 0 at its end.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 1, 1)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.Punch, 1, 0)]
    public void Easings_follow_their_curves(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.At(progress), 0.0001f);
}
