/*
 * Checks that widgets tied to another one copy its screen area or a corner of it, and keep their
 * last place once it is destroyed.
 */
namespace Waylay.Tests;

public sealed class FollowingWidgetTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    static Widget Canvas => EffectScene.Canvas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Widgets_that_follow_another_keep_up_when_it_moves_and_stay_when_it_goes()
    {
        var leader = Canvas.Add(new Widget().Sized(200, 100).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft));
        var twin = Canvas.Add(new Widget().Stretched().With(new FollowScreenRectAll { Target = leader }));
        var pin = new Widget().Sized(10);
        Canvas.Add(new Widget().At(300, 300)
            .With(pin, new AnchorUI { AnchorTo = leader, AnchorFor = pin, AnchorPivot = new(1, -1) }));

        leader.Offset = new(50, -70);
        game.Step();
        // Read before the leader is destroyed, since it is the reference for both followers
        // afterwards.
        var area = leader.ScreenArea;
        leader.DestroyNow();
        game.Step();

        Assert.Equal(area, twin.ScreenArea);
        // Pivot (1, -1) means the leader's corner at Right and Y, and the pin is centred on it.
        Assert.Equal(new Vector2(area.Right, area.Y), pin.ScreenArea.Centre);
    }
}
