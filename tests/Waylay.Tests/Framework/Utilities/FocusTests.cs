/*
 * Follows one focus animation from start to end: it waits while a blocker is registered, brings
 * the widget to the screen's centre at double size, then returns it and gives the controls back.
 * The run times matter, since each one stops inside a particular phase.
 */
namespace Waylay.Tests;

public sealed class FocusTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_focused_element_waits_for_a_calm_screen_is_held_up_large_and_then_hands_the_controls_back()
    {
        var element = EffectScene.Canvas.Add(new Widget().Sized(100).At(Anchor.TopLeft, 200, -200));
        var home = element.Position;
        var arrived = 0;
        var tours = CameraHighlightController.Required;
        tours.AddBlocker(this);
        Utils.FocusAnimateUI(element, () => arrived++);

        game.Run(3);
        // Three seconds would be enough to arrive, so an unmoved widget shows that the blocker
        // holds the animation back.
        Assert.Equal(home, element.Position);
        tours.RemoveBlocker(this);

        game.Run(1.6f);
        Assert.Equal((1, Screen.Centre), (arrived, element.Position.XY()));
        Assert.Equal(2, element.LocalScale.X, 0.001f);
        Assert.True(tours.IsAnimating() && CameraController.Required.disableInputs);

        game.Run(2.1f);
        Assert.Equal((home, Vector3.One), (element.Position, element.LocalScale));
        Assert.False(tours.IsAnimating() || CameraController.Required.disableInputs);
    }
}
