/*
 * Checks a link button, a scrolling texture and a dressed figure in the shared effect scene. Each
 * test adds its components to the running scene, triggers them by a tap, by time or by a direct
 * call, and reads back materials, shadows or the addresses the game recorded. The scene is new for
 * each test and is disposed after it.
 */
namespace Waylay.Tests;

public sealed class WorldComponentTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    static Widget Canvas => EffectScene.Canvas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_flashes_a_link_and_opens_it()
    {
        var star = Sprite.Named("Icons/star");
        var button = Canvas.Add(new Button().Sized(200)
            .With(new Picture(star), new ButtonFlasher(), new ButtonLink { link = "https://example.com/help" }));
        game.Step();
        game.Tap(button);

        Assert.Equal([new Uri("https://example.com/help")], game.OpenedAddresses);
        // The amount is checked in the same moment as the tap, before the flash has had time to
        // fade below 0.8.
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

        // The offset stays between 0 and 1: 0.6 × 2 = 1.2 becomes 0.2, and -0.6 × 2 = -1.2 becomes
        // 0.8.
        Assert.Equal(afterTwoSeconds, view.Material!.TextureOffset.X, 0.001f);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }

    [Fact]
    public void A_figure_is_dressed_from_the_wardrobe_and_gets_its_clothes_and_its_one_shadow_back()
    {
        var figure = new SceneObject();
        // One object serves as container for body, hair and head, so the parts and the shadow
        // setting meet on the same figure.
        var pick = Stage.Add(
            new BodyContainerPick { BodyContainer = figure, HairContainer = figure, HeadContainer = figure }.On(figure));
        var (body, head) = (pick.BodyInstance!.Require<MeshView>(), pick.HeadInstance!.Require<MeshView>());
        var (clothes, shadow) = (body.Material, figure.Add(new SetDropShadow()));

        pick.SetNaked(true);
        shadow.Set(false);
        // Undressing gives the body the head's material, and the shadow switch acts on the body.
        Assert.Equal((head.Material, false), (body.Material, body.CastsShadow));

        pick.SetNaked(false);
        shadow.Set(true);
        // Only the body gets a shadow back; the head must stay without one, or the figure would
        // cast two.
        Assert.Equal((clothes, true, false), (body.Material, body.CastsShadow, head.CastsShadow));
    }
}
