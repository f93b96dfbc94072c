/*
 * These tests check interface widgets that belong to objects in the world: following, reuse,
 * making way, the off-screen arrow and floating texts. The scene is started with three widget
 * factories under the ids sign, shy and far, and Attach asks the controller for one of them by id.
 * The controller keeps one widget per object and hands a released one to the next object that
 * needs the same id. Positions are compared in screen pixels, where one world unit is
 * Sprite.PixelsPerUnit.
 */
namespace Waylay.Tests;

public sealed class ContextUITests : IDisposable
{
    const float SignWidth = 200;

    readonly TestGame game = EffectScene.Start(new("sign", () => Sign()), new("shy", () => Sign(shy: true)), new("far", Far));

    static ContextUIController Controller => ContextUIController.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_widget_follows_its_object_and_goes_with_it()
    {
        var attacher = Stage.Add(new ContextUIAttacher { ContextUIId = "sign", Offset = Vector3.UnitY }.On(new SceneObject()));
        game.Step();
        var widget = attacher.contextUI!;

        // With no duration the object is moved at once, so the next step must already show the
        // widget in its new place.
        Tween.Move(attacher, Vector3.UnitX, 0);
        game.Step();
        // One unit right from the move and one unit up from the offset give the same number of
        // pixels on both axes.
        Assert.Equal(Screen.Centre + new Vector2(Sprite.PixelsPerUnit), Vector2.Round(widget.Object.Position.XY()));

        attacher.Object.Destroy();
        game.Step(2);
        Assert.True(widget.IsGone);
    }

    [Fact]
    public void An_object_has_one_widget_and_a_released_one_serves_the_next()
    {
        var (first, second) = (Stage.Add(new SceneObject()), Stage.Add(new SceneObject()));
        var sign = Attach(first, "sign");
        Assert.Same(sign, Attach(first, "sign"));

        var shy = Attach(first, "shy");
        // Asking for another id for the same object puts its former widget away, inactive but not
        // destroyed.
        Assert.False(sign.Object.Active);
        Assert.Same(shy, Controller.GetContext<ContextUI>(first));

        // The put-away sign is taken up again for the second object instead of a new one being
        // built.
        Assert.Same(sign, Attach(second, "sign"));
        Assert.True(sign.Object.Active);
        Assert.Same(second, sign.attached);

        sign.Object.DestroyNow();
        // A widget destroyed from outside must not be handed out again, so a living one has to
        // come back.
        Assert.False(Attach(second, "sign").IsGone);
        Assert.Throws<KeyNotFoundException>(() => Attach(first, "unheard_of"));
    }

    /// <summary>
    /// Both widgets are SignWidth wide and one unit apart, so they overlap by SignWidth -
    /// PixelsPerUnit. The shy one moves by just that, away from the other.
    /// </summary>
    [Theory]
    [InlineData(1, SignWidth - Sprite.PixelsPerUnit)]
    [InlineData(-1, Sprite.PixelsPerUnit - SignWidth)]
    public void A_shy_widget_makes_way_until_the_other_is_hidden(float otherX, float shift)
    {
        var shy = Attach(Stage.Add(new SceneObject()), "shy");
        var other = Attach(Stage.Add(new SceneObject().Placed(x: otherX)), "sign");
        game.Run(2);
        Assert.Equal(Screen.Centre.X - shift, shy.Object.Position.X, 0.1f);

        // Hiding the container is enough for the other to give up its room, though its outer
        // widget stays active.
        other.Container!.Active = false;
        game.Run(2);
        Assert.Equal(Screen.Centre.X, shy.Object.Position.X, 0.1f);
    }

    [Fact]
    public void The_arrow_points_at_an_object_only_while_that_is_off_screen()
    {
        // Half a screen beyond the left edge at middle height, so the arrow has to stand at the
        // left and point left.
        var target = Stage.Add(new SceneObject().Placed(Camera.Main!.ViewportToWorld(new(-0.5f, 0.5f, 10))));
        var widget = (OutOfViewContextUI)Attach(target, "far");
        game.Step();
        Assert.True(widget.OutOfIndicatorPos.Active);
        Assert.Equal(0.187f, widget.OutOfIndicatorPos.Position.X / Screen.Width, 0.001f);
        Assert.Equal(-1, widget.OutOfIndicatorRot.Right.X, 0.001f);

        target.Position = Vector3.Zero;
        game.Step();
        Assert.False(widget.OutOfIndicatorPos.Active);
    }

    [Theory]
    [InlineData(Utils.FloatingTextId)]
    [InlineData(HPController.DamageTextId)]
    public void A_floating_text_pops_up_shrinks_away_and_leaves_nothing_behind(string id)
    {
        // Counted before the text exists, so the last check reveals anything it leaves in the
        // game.
        var before = game.App.Census;
        var text = Utils.DisplayFloatingText("12", Vector3.Zero, id, firstSiblings: true);
        // A quarter beyond the animation time the text has reached its full size and not yet begun
        // to shrink noticeably.
        game.Run(text.AnimationTime * 1.25f);
        Assert.Equal(1, text.Object.LocalScale.Y, 0.01f);

        game.RunUntil(() => text.IsGone, limit: 3);
        Assert.Equal(0, text.Object.LocalScale.Y, 0.01f);
        game.Step();
        Assert.Equal(before, game.App.Census);
    }

    [Fact]
    public void A_refusal_at_the_edge_stays_on_the_screen()
    {
        // So near the left edge that a text centred here would run off the screen, which means it
        // has to be pushed inwards.
        var corner = Camera.Main!.ScreenToWorld(new(40, 200), depth: 1);
        var text = Utils.DisplayFloatingText("Not Enough Silver!", corner, Utils.FloatingTextId, firstSiblings: false);
        game.Run(text.AnimationTime);
        Assert.InRange(text.Object.Find<WidgetRow>()!.ScreenArea.X, 0, 50);
    }

    static ContextUI Attach(SceneObject target, string id) => Controller.AddContext(target, null, id, firstSiblings: true);

    static ContextUI Sign(bool shy = false)
    {
        // The face serves both as the container to hide and as the area tested for overlaps.
        var face = new Widget().Sized(SignWidth, 80);
        return new ContextUI { Container = face, OverlapRectCheck = face, DontOverlap = shy }.On(new Widget().With(face));
    }

    static ContextUI Far()
    {
        // One arrow takes both the position and the rotation, so a test can read either from the
        // same widget.
        var (face, arrow) = (new Widget(), new Widget());
        return new OutOfViewContextUI { Container = face, OutOfIndicatorPos = arrow, OutOfIndicatorRot = arrow }
            .On(new Widget().With(face, arrow));
    }
}
