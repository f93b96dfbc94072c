/*
 * These tests run the visual effects over game time and compare their state at chosen moments.
 * Flashes and outlines are judged by the effect the star sprite is actually drawn with, while
 * movements are judged by positions, scales and opacity. Several tests start an effect again or
 * hide its object midway, because effects remember a resting look or place and must not take a
 * half-animated one for it. Others compare a census of the game before and after to show that
 * nothing stays behind.
 */
namespace Waylay.Tests;

public sealed class VisualEffectTests : IDisposable
{
    static readonly Sprite Star = Sprite.Named("Icons/star"), Heart = Sprite.Named("Icons/icon_heart");

    readonly TestGame game = EffectScene.Start();

    /// <summary>
    /// Looked up anew at each use, so it gives the state after the latest step.
    /// </summary>
    static Effect Drawn => EffectScene.EffectOn(Star);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interface_flash_fades_and_can_spare_the_panel_itself()
    {
        var panel = EffectScene.Canvas.Add(new Picture(Heart).With(new Picture(Star)));
        UIFlasher.FlashAllUIRecursive(panel, Color.White, 0.5f, ignoreTarget: true);
        game.Run(0.25f);
        // Half of the 0.5 second flash has passed, so half of its strength is left.
        Assert.Equal(0.5f, Drawn.Amount, 0.01f);
        // The heart is the panel itself and is spared, while its child star flashes.
        Assert.Equal(EffectKind.None, EffectScene.EffectOn(Heart).Kind);
        game.Run(0.3f);
        Assert.Equal(EffectKind.None, Drawn.Kind);

        UIFlasher.FlashAllUIRecursiveLoop(panel, Color.White, 0.5f, totalTime: 2, ignoreTarget: false);
        game.Run(1.6f);
        Assert.Equal(EffectKind.Sweep, Drawn.Kind);
        // Flashes start every 0.5 seconds, so after 1.6 seconds the fourth is 0.1 seconds old: 0.1
        // / 0.5 = 0.2.
        Assert.Equal(0.2f, Drawn.Amount, 0.01f);
        // This passes the total time of 2 seconds, after which the loop must have stopped.
        game.Run(0.5f);
        Assert.Equal(EffectKind.None, Drawn.Kind);
    }

    [Fact]
    public void A_toon_flash_fades_and_removes_itself_while_a_looping_one_goes_on_until_it_is_reset()
    {
        var once = Figure().Add(new ToonMaterialFlasher());
        once.Flash(0);
        game.Run(0.4f);
        Assert.Equal(EffectKind.Overlay, Drawn.Kind);
        Assert.Equal(0.5f, Intensity(once), 0.01f);
        game.Run(0.55f);
        Assert.True(once.IsGone);

        // The first flasher has removed itself, so this one works on the same object without
        // interference.
        var looping = once.Object.Add(new ToonMaterialFlasher { Loop = true, AutoDestroyWhenFinished = false });
        looping.Flash(0);
        game.Run(1.7f);
        Assert.Equal(1, Intensity(looping), 0.05f);
        looping.ResetFlash();
        game.Run(0.3f);
        Assert.Equal(EffectKind.None, Drawn.Kind);
    }

    [Fact]
    public void A_sprite_flash_gives_back_the_look_it_found_unless_that_changed_meanwhile()
    {
        var figure = Figure();
        var grey = figure.Add(new SpriteGreyscaleHelper());
        grey.SetGreyscale(true);
        Utils.FlashSprite(figure);
        game.Run(0.2f);
        // The second flash begins while the first still shows. It must restart at full strength
        // and later return to grey, not to the white of the first flash.
        Utils.FlashSprite(figure);
        Assert.Equal(new Effect(EffectKind.Overlay, Color.White, 1), Drawn);
        game.Run(0.6f);
        Assert.Equal(EffectKind.Grey, Drawn.Kind);

        Utils.FlashSprite(figure);
        // The look changes while the flash runs, so putting back the grey found at its start would
        // be wrong.
        grey.SetGreyscale(false);
        game.Run(0.6f);
        Assert.Equal(EffectKind.None, Drawn.Kind);
        Assert.Null(figure.Get<ColorOverlayFlasher>());
    }

    [Fact]
    public void An_outline_comes_off_again_however_often_it_was_applied()
    {
        var figure = Figure();
        SpriteOutlineGroup.ToggleOutlineForObject(figure, true, Theme.Gold);
        // The outline is applied a second time, yet a single switch-off below has to clear it.
        SpriteOutlineGroup.ApplyOutlineToObject(figure);
        game.Step();
        Assert.Equal((EffectKind.Outline, Theme.Gold), (Drawn.Kind, Drawn.Color));

        SpriteOutlineGroup.ToggleOutlineForObject(figure, false, Theme.Gold);
        Assert.Equal(EffectKind.None, Drawn.Kind);
    }

    [Fact]
    public void A_shaken_object_ends_at_rest_even_when_it_is_shaken_again_or_hidden()
    {
        // The rest position is away from the origin, so an object merely reset to zero would fail.
        var figure = Figure().Placed(Vector3.One);
        ObjectShake.ShakeObject(figure);
        game.Step(2);
        // The object is displaced at this moment. If that place were taken as its rest, the object
        // would end beside its true position.
        ObjectShake.ShakeObject(figure);
        Assert.NotEqual(Vector3.One, figure.LocalPosition);
        game.Run(0.2f);
        Assert.Equal(Vector3.One, figure.LocalPosition);

        ObjectShake.ShakeObject(figure);
        figure.Active = false;
        // Shaking a hidden object must leave it at rest, since hiding has just cut off the
        // previous shake.
        ObjectShake.ShakeObject(figure);
        Assert.Equal(Vector3.One, figure.LocalPosition);
    }

    /// <summary>
    /// The widget is hidden once shortly after it appears and once later in its animation.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    public void A_widget_hidden_while_bumping_in_still_ends_in_its_place(float shownFor)
    {
        var card = EffectScene.Canvas.Add(new Widget { Opacity = 0.8f }.At(10, 20).With(new AppearBumpWithDelay()));
        game.Run(shownFor);
        card.Active = false;
        card.Active = true;
        Assert.Equal(0, card.Opacity);
        game.Run(1);
        // The opacity of 0.8 and the offset must come from before the first showing, not from the
        // interrupted state.
        Assert.Equal((new Vector2(10, 20), 0.8f), (card.Offset, card.Opacity));
    }

    [Fact]
    public void Debris_lands_clear_of_its_start_and_is_whole_again_for_the_next_burst()
    {
        var pieces = Enumerable.Range(0, 20).Select(_ => new SceneObject());
        var pile = Stage.Add(new SceneObject().With(pieces).With(new DebrisAnimator()));
        game.Run(1.6f);
        Assert.All(pile.Children, piece => Assert.InRange(piece.Position.Length(), 1, 4.25f));

        // Switching the pile off and on starts the next burst, which has to undo the shrinking of
        // the first.
        pile.Active = false;
        pile.Active = true;
        game.Run(2.4f);
        Assert.All(pile.Children, piece => Assert.Equal(Vector3.One, piece.LocalScale));
        // 2.4 + 3.6 = 6 seconds into the second burst the pieces have shrunk to nothing.
        game.Run(3.6f);
        Assert.All(pile.Children, piece => Assert.Equal(Vector3.Zero, piece.LocalScale));
    }

    [Fact]
    public void A_damage_number_swells_then_falls_and_shrinks_away_without_ever_rising()
    {
        var number = ContextUIController.Required.AddFloatingContextUI<DamageFloatingTextContextUI>(
            Vector3.Zero, HPController.DamageTextId, firstSiblings: false);
        game.Step();
        var (start, fullSize, highest) = (number.Object.LocalPosition.Y, 0f, float.MinValue);
        // The scale may still be zero at the beginning, so the loop ends at zero only after some
        // size has been seen.
        while (number.Object.LocalScale.X > 0 || fullSize == 0)
        {
            game.Step();
            highest = MathF.Max(highest, number.Object.LocalPosition.Y);
            fullSize = MathF.Max(fullSize, number.Object.LocalScale.X);
        }

        // The highest point equals the start, so the number never rose above it, and in the end it
        // lies 25 lower.
        Assert.Equal(start, highest, 0.001f);
        Assert.Equal(start - 25, number.Object.LocalPosition.Y, 0.5f);
        Assert.True(fullSize > 1, "the number overshoots as it swells");
    }

    [Fact]
    public void A_press_on_the_ground_ripples_and_startles_a_chicken_that_runs_off()
    {
        Stage.Add(SceneKit.TopDownCamera(Color.Black)).Object.With(new ChickenSpawner(), new UITapVFX());
        // Taken after the spawner is in place, so it counts the scene without a chicken or a
        // ripple.
        var before = game.App.Census;
        game.Tap(new Vector2(300, 700));
        Assert.Equal(new Vector2(300, 700), Vector2.Round(Stage.Find<FloatingContextUI>()!.Object.Position.XY()));

        var chicken = Stage.Find<ChickenController>()!;
        Assert.InRange(game.RunUntil(() => chicken.IsGone), 2.9f, 6);
        game.Step();
        Assert.Equal(before, game.App.Census);
    }

    [Fact]
    public void Burst_icons_fly_to_their_counter_and_vanish_there()
    {
        var counter = EffectScene.Canvas.Add(new Widget().At(Anchor.TopLeft));
        Utils.BurstIcons("sc_icon", Screen.Centre.AtDepth(), EffectScene.Canvas, counter, 3, 0.5f);
        // The icons are kept in a list before they fly, so their end can be checked after they are
        // destroyed.
        var icons = Stage.FindAll<IconController>();
        game.Run(1.3f);
        // Three icons make three vibrations.
        Assert.Equal(3, game.Vibrations.Count);
        Assert.All(icons, icon => Assert.Equal((true, counter.LocalPosition), (icon.IsGone, icon.Object.LocalPosition)));
    }

    /// <summary>
    /// Reads the shader value the flasher has set on its first renderer, so it needs a flasher that
    /// has already started.
    /// </summary>
    static float Intensity(ToonMaterialFlasher flasher) => flasher.MeshRenderers[0].Overrides!.GetFloat("_ShnIntense");

    static SceneObject Figure() => Stage.Add(new SceneObject().With(new SpriteView(Star)));
}
