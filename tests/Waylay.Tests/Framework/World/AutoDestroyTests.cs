/*
 * Measures when timed objects disappear, and checks the conditions that delay or restart their
 * countdown. RunUntil advances the game until its condition holds and returns the seconds that
 * took, which are compared with the set time within a small tolerance. A separate test covers
 * followers, which go by visibility after losing their anchor.
 */
namespace Waylay.Tests;

public sealed class AutoDestroyTests : IDisposable
{
    static readonly Vector3 OffScreen = new(100, 0, 0);

    readonly TestGame game = TestGame.InSceneOf(() => [SceneKit.FrontCamera(Color.Black)]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_stops_emitting_when_its_time_is_up_and_goes_after_its_particles()
    {
        var style = new ParticleStyle
        {
            Sprite = Sprite.Named("Art/Effects/spark"),
            Duration = 0.5f,
            Lifetime = new(0.2f, 1),
            Loops = true,
        };
        var sparks = new ParticleEmitter(style);
        var effect = Stage.Add(new SceneObject().With(new AutoDestroy { destroyAfter = 2 }, sparks));

        // The style loops, so it is the countdown of 2 seconds that ends the emission.
        Assert.Equal(2, game.RunUntil(() => !sparks.IsEmitting), 0.05f);
        // The object outlives its emission by 1.5 seconds, which equals the style's Duration of
        // 0.5 plus its upper Lifetime of 1.
        Assert.Equal(1.5f, game.RunUntil(() => effect.IsGone), 0.05f);
    }

    [Fact]
    public void Recycled_objects_count_in_real_time_leave_their_parent_and_count_again()
    {
        // With game time frozen, the countdown can only finish if it runs on real time.
        Clock.Scale = 0;
        var parent = Stage.Add(new SceneObject());
        var recycled = Enumerable.Range(0, 3)
            .Select(_ => parent.Add(new SceneObject().With(new AutoDestroy { destroyAfter = 1, disableInsteadOfDestroy = true })))
            .ToList();

        Assert.Equal(1, game.RunUntil(() => !recycled[0].Active), 0.05f);
        // The three expire together, and none may be skipped while its siblings are leaving the
        // parent.
        Assert.Empty(parent.Children);

        recycled[0].Active = true;
        Assert.Equal(1, game.RunUntil(() => !recycled[0].Active), 0.05f);
        Assert.False(recycled[0].IsGone);
    }

    [Fact]
    public void A_countdown_can_wait_for_its_object_to_be_seen()
    {
        var thing = Stage.Add(new SceneObject().Placed(OffScreen));
        thing.Add(new AutoDestroy { destroyAfter = 1, startWhenVisible = true });
        // Twice the set time passes out of view, yet the full second is still due once the object
        // is seen.
        game.Run(2);
        thing.Position = Vector3.Zero;

        Assert.Equal(1, game.RunUntil(() => thing.IsGone), 0.05f);
    }

    [Fact]
    public void A_follower_that_loses_its_anchor_goes_once_it_is_off_screen()
    {
        var anchor = Stage.Add(new SceneObject().Turned(z: 90).Scaled(2));
        var follower = Stage.Add(new SceneObject());
        follower.Add(new AnchorObject()).AnchorTo(anchor, Vector3.UnitX, localOffset: true, autoDestroyIfAttached: true);
        // The local offset (1, 0, 0) is doubled by the anchor's scale and turned 90 degrees about
        // z, which gives (0, 2, 0).
        Assert.Equal(0, Vector3.Distance(new(0, 2, 0), follower.Position), 1e-4f);

        anchor.Destroy();
        game.Run(3);
        // Losing the anchor is not enough: while in view the follower stays, even after 3 seconds.
        Assert.False(follower.IsGone);

        follower.Position = OffScreen;
        game.Step(2);
        Assert.True(follower.IsGone);
    }
}
