/*
 * Checks what widgets turn into when drawn: opacity, clipping, hidden parts, filled pictures,
 * revealed text and the order of floating icons. Draw puts a widget under a new root on the Stage
 * and returns the items of a freshly composed frame, and Drawn reduces those to a string of
 * widths. The tests on floating icons change the widget tree between drawings and compare these
 * strings.
 */
namespace Waylay.Tests;

public sealed class WidgetDrawingTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_group_fades_and_clips_what_is_in_it_and_drops_what_it_hides()
    {
        // The opacities multiply to 0.25. The 100 wide clip around the screen centre (540, 960)
        // starts at (490, 910); the second picture lies wholly outside it and the third is
        // inactive, so one item remains.
        var items = Draw(new Widget { Opacity = 0.5f }.Sized(100).Clipping().With(
            new Picture { Opacity = 0.5f }.Sized(300),
            new Picture().Sized(50).At(y: 400),
            new Picture().Sized(50).Inactive()));
        var item = Assert.Single(items);
        Assert.Equal((0.25f, new Rect(490, 910, 100, 100)), (item.Tint.A, item.Clip));
    }

    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(0.99f, 0, 3)]
    [InlineData(1, 1, 3)]
    public void Nothing_is_drawn_behind_an_opaque_backdrop(float opacity, float margin, int drawn)
    {
        // Only a backdrop that is fully opaque and reaches every edge lets the picture before it
        // be dropped, leaving the backdrop and its child. An opacity of 0.99 or a margin of 1
        // keeps all three.
        var backdrop = new Picture { Opacity = opacity }.Stretched(new(margin)).With(new Picture().Sized(50));
        Assert.Equal(drawn, Draw(new Widget().Stretched().With(new Picture().Sized(50), backdrop)).Count());
    }

    [Theory]
    [InlineData(PictureFill.Level, 0.3f)]
    [InlineData(PictureFill.Upright, 0.6f)]
    [InlineData(PictureFill.Radial, 0.625f)]
    public void A_filled_picture_covers_its_share(PictureFill fill, float amount)
    {
        var quads = Draw(new Picture { Fill = fill, Filled = amount }.Sized(100)).Select(item => item.Corners);
        // Half the cross product of the diagonals is the area of a quad, even where two of its
        // corners meet.
        var area = quads.Sum(quad => Vector3.Cross(quad.TopRight - quad.BottomLeft, quad.TopLeft - quad.BottomRight).Z / 2);
        Assert.Equal(amount * 100 * 100, area, 1f);
    }

    [Fact]
    public void Revealed_characters_stand_where_they_do_in_the_whole_text()
    {
        var label = new Label("one two three").Wrapping().Sized(200);
        var whole = Draw(label).Select(item => item.Corners).ToList();
        // The "t" must already stand on the line where "three" ends up, not where it would fit
        // alone. Spaces give no item, so nine characters make seven.
        label.RevealedCharacters = "one two t".Length;
        Assert.Equal(whole.Take("onetwot".Length), Draw(label).Select(item => item.Corners));
    }

    // Each picture is told by its width: 1 the counters, 2 the panel, 3 a modal, 4 an icon in flight, 5 what comes later.
    [Fact]
    public void A_panel_shown_over_floating_icons_lies_over_them_and_under_what_comes_after()
    {
        var panel = new Picture().Sized(2);
        var interfaceRoot = new Widget().Stretched().With(
            new Picture().Sized(1),
            new Widget().Stretched().With(new Widget().Stretched().With(panel)),
            new Picture().Sized(3));
        interfaceRoot.Add(new Picture { Floating = true }.Sized(4));
        interfaceRoot.Add(new Picture().Sized(5));
        Assert.Equal("12345", Drawn(interfaceRoot));

        // The icon 4 moves beneath the panel's outermost layer, so the modal 3 stays above the
        // panel. An icon added later floats on top again.
        panel.ComeOverFloating();
        Assert.Equal("14235", Drawn(interfaceRoot));
        interfaceRoot.Add(new Picture { Floating = true }.Sized(4));
        Assert.Equal("142354", Drawn(interfaceRoot));
    }

    // 6 an icon in flight inside a later layer, 7 one in a hidden layer: the first comes beneath the panel where it was.
    [Fact]
    public void A_panel_shown_over_icons_in_a_later_layer_takes_them_out_of_it_unless_the_layer_is_hidden()
    {
        var panel = new Picture().Sized(2);
        var flying = new Picture { Floating = true }.Sized(6);
        var interfaceRoot = new Widget().Stretched().With(
            new Widget().Stretched().With(panel),
            new Widget().Stretched().With(new Picture().Sized(3), new Widget().Sized(400).At(100, 50).With(flying.At(10, 20))),
            new Widget().Stretched().Inactive().With(new Picture { Floating = true }.Sized(7)));
        Assert.Equal("236", Drawn(interfaceRoot));
        var place = flying.Position;

        // The icon moves up to the common root and its position is kept, although it leaves a
        // parent with an offset of its own. A 7 would show up here if the icon had been taken out
        // of the hidden layer.
        panel.ComeOverFloating();
        Assert.Equal("623", Drawn(interfaceRoot));
        Assert.Equal(place, flying.Position);
        Assert.Same(interfaceRoot, flying.Parent);
    }

    /// <summary>
    /// Rounding takes off the small error in the measured width, so each item gives one digit.
    /// </summary>
    static string Drawn(Widget widget) =>
        string.Concat(Draw(widget).Select(item => MathF.Round(item.Corners.Across.Length())));

    /// <summary>
    /// A widget drawn again moves to the new root, so it is listed once. Two different widgets
    /// drawn in one test would both be listed.
    /// </summary>
    static DrawItem[] Draw(Widget widget)
    {
        Stage.Add(new WidgetRoot().With(widget));
        return new FrameComposer().Compose().Items.ToArray();
    }
}
