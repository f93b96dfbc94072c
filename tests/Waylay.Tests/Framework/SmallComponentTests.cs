/*
 * Checks small components one at a time in the shared effect scene: widgets that follow others, a
 * link button, a scrolling texture, a dressed figure, a scene singleton and the vibration setting.
 * Each test adds its objects to the running scene, steps or runs the game so that they update, and
 * reads the result from the objects or from what the game recorded. The scene is started afresh
 * for each test and disposed after it.
 */
namespace Waylay.Tests;

public sealed class SmallComponentTests : IDisposable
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
        // The pivot (1, -1) stands for the leader's right edge and its area's Y, which is where
        // the pin's centre is expected below.
        Canvas.Add(new Widget().At(300, 300).With(pin, new AnchorUI { AnchorTo = leader, AnchorFor = pin, AnchorPivot = new(1, -1) }));

        leader.Offset = new(50, -70);
        game.Step();
        // Read before the leader is destroyed, because the step after that runs the followers
        // without a target and they must keep this last place.
        var area = leader.ScreenArea;
        leader.DestroyNow();
        game.Step();

        Assert.Equal(area, twin.ScreenArea);
        Assert.Equal(new Vector2(area.Right, area.Y), pin.ScreenArea.Centre);
    }

    [Fact]
    public void A_click_flashes_a_link_and_opens_it()
    {
        var star = Sprite.Named("Icons/star");
        var button = Canvas.Add(new Button().Sized(200)
            .With(new Picture(star), new ButtonFlasher(), new ButtonLink { link = "https://example.com/help" }));
        game.Step();
        game.Tap(button);

        Assert.Equal([new Uri("https://example.com/help")], game.OpenedAddresses);
        // Read straight after the tap, while the flash is still near its full amount.
        Assert.InRange(EffectScene.EffectOn(star).Amount, 0.8f, 1);
    }

    [Theory]
    [InlineData(0.6f, 0.2f)]
    [InlineData(-0.6f, 0.8f)]
    public void A_scrolled_texture_wraps_round_and_leaves_a_shared_material_alone(float speed, float afterTwoSeconds)
    {
        var shared = new Material(Shader.Sprite);
        var view = new SpriteView("Icons/star") { Material = shared };
        Stage.Add(view.With(new TextureOffset { targetRenderer = view, OffsetSpeed = new(speed, 0) }));
        game.Run(2);

        // Two seconds at 0.6 make 1.2, which wraps to 0.2; at -0.6 they make -1.2, which wraps up
        // to 0.8.
        Assert.Equal(afterTwoSeconds, view.Material!.TextureOffset.X, 0.001f);
        // The material is read from the view above because the offset must land in one of the
        // view's own, not in the one it was given.
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }

    [Fact]
    public void A_figure_is_dressed_from_the_wardrobe_and_gets_its_clothes_and_its_one_shadow_back()
    {
        var figure = new SceneObject();
        var pick = Stage.Add(new BodyContainerPick { BodyContainer = figure, HairContainer = figure, HeadContainer = figure }.On(figure));
        var (body, head) = (pick.BodyInstance!.Require<MeshView>(), pick.HeadInstance!.Require<MeshView>());
        // The clothes are remembered before SetNaked replaces the body's material with the head's,
        // so the last assertion can tell that the same material came back.
        var (clothes, shadow) = (body.Material, figure.Add(new SetDropShadow()));

        pick.SetNaked(true);
        shadow.Set(false);
        Assert.Equal((head.Material, false), (body.Material, body.CastsShadow));

        pick.SetNaked(false);
        shadow.Set(true);
        Assert.Equal((clothes, true, false), (body.Material, body.CastsShadow, head.CastsShadow));
    }

    [Fact]
    public void A_singleton_that_was_looked_up_afresh_is_still_forgotten_with_its_scene()
    {
        // Emptying the cache makes the next read of Instance search for the component, and it is
        // this found reference that loading the scene must clear.
        Stage.Add(new Lone().On(new SceneObject())).CleanupInstanceCache();
        Assert.NotNull(Lone.Instance);

        Stage.Load(game.SceneName);
        game.Step();
        Assert.Null(Lone.Instance);
    }

    [Fact]
    public void Vibration_stays_off_after_a_restart_into_a_scene_without_settings()
    {
        Database.Instance.SetData("vibration", false, save: true);
        PlayerData.Save();
        // Taken before the restart, since the game has to be run until it is back in this scene.
        var scene = game.SceneName;
        game.Restart();
        game.RunUntilIn(scene);

        Haptics.Light();
        Assert.Empty(game.Vibrations);
    }

    sealed class Lone : SceneSingleton<Lone>;
}
