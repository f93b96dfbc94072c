/*
 * Composes a frame from small scenes and checks which items are listed, in what order and with
 * what tint or material value. The app field sets up the static Stage before the constructor body
 * puts a camera at z -10. A test then adds objects and reads the composer's items back, mostly
 * through Drawn as a line of names.
 */
namespace Waylay.Tests;

public sealed class FrameComposerTests : IDisposable
{
    readonly TestApp app = new();
    readonly FrameComposer composer = new();

    public FrameComposerTests() => Stage.Add(new Camera().Placed(z: -10));

    string Drawn => string.Join(' ', composer.Compose().Items.ToArray().Select(item => item.Sprite?.Path ?? "mesh"));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Solids_and_shadows_come_first_then_layer_order_depth_and_hierarchy()
    {
        // The orders work against the layers here: -9 still comes last and the ground's 9 still
        // precedes the views. Below that, order 1 beats depth for "high", and "far" at z 1
        // precedes "near" at z 0 because it is farther from the camera.
        Stage.Add(View("effect", order: -9)).DrawLayer = DrawLayers.Effects;
        Stage.Add(View("high", order: 1).Placed(z: 5));
        Stage.Add(View("near").With(View("child")));
        Stage.Add(View("far").Placed(z: 1));
        Stage.Add(View("ground", order: 9)).DrawLayer = DrawLayers.Ground;
        Stage.Add(new MeshView(new MeshBuilder().Box(Color.White, Vector3.One).Build()));

        Assert.Equal("mesh Blob ground far near child high effect", Drawn);
    }

    [Fact]
    public void A_group_sorts_as_one_and_keeps_its_own_order()
    {
        // The inner group takes place 5 between a at -50 and d at 50, so the extreme orders of b
        // and c count only inside it.
        var inner = new SceneObject().With(new DrawGroup { DrawOrder = 5 }, View("c", 99), View("b", -99));
        Stage.Add(View("d", 50).With(new DrawGroup { DrawOrder = 1 }, inner, View("a", -50)));
        Stage.Add(View("over", 2));
        Stage.Add(View("under"));

        Assert.Equal("under a b c d over", Drawn);
    }

    [Fact]
    public void Only_what_can_be_seen_is_listed()
    {
        // An invisible object still shows its children, whereas an inactive one takes them along.
        Stage.Add(View("hidden").With(View("child"))).Visible = false;
        Stage.Add(View("off").With(View("under-off")).Inactive());
        Stage.Add(View("aside").Placed(x: 6));
        Stage.Add(View("behind").Placed(z: -12));
        // Same centre as "aside", but five times the size brings its edge into view.
        Stage.Add(View("reaching").Placed(x: 6).Scaled(5));

        Assert.Equal("child reaching", Drawn);
    }

    [Fact]
    public void Overrides_and_own_materials_leave_a_shared_material_alone()
    {
        var shared = new Material(Shader.Find("Custom/ColorOverlay")!);
        shared.Set("_OverlayAmount", 0.25f);
        SpriteView[] views = [View("plain"), View("overridden"), View("own")];
        foreach (var view in views) Stage.Add(view).Material = shared;
        (views[1].Overrides = new()).Set("_OverlayAmount", 0.5f);
        views[2].OwnMaterial().Set("_OverlayAmount", 1);

        Assert.Equal([0.25f, 0.5f, 1], composer.Compose().Items.ToArray().Select(item => item.Effect.Amount));
    }

    [Fact]
    public void A_visual_under_a_widget_lies_on_the_screen_and_fades_with_it()
    {
        Stage.Add(new WidgetRoot { Opacity = 0.5f }.With(View("spark")));

        var list = composer.Compose();
        Assert.Equal((0, 0.5f), (list.WorldCount, Assert.Single(list.Items.ToArray()).Tint.A));
    }

    static SpriteView View(string name, int order = 0) =>
        new(Sprite.FromSvg(name, """<svg viewBox="0 0 128 128"/>""")) { DrawOrder = order };
}
