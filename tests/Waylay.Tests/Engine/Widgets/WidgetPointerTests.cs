/*
 * Plays pointer input against buttons, lists, a slider and a toggle and checks what they make of
 * it. The constructor puts an InputDispatcher and a button of 200 at the screen centre under one
 * root, and the button counts its clicks. The helpers at the end turn places measured from the
 * centre, with y upwards, into screen positions and hand them to the app.
 */
namespace Waylay.Tests;

public sealed class WidgetPointerTests : IDisposable
{
    readonly TestApp app = new();
    readonly WidgetRoot root;
    readonly Button button = new Button().Sized(200);
    int clicks;

    public WidgetPointerTests()
    {
        root = Stage.Add(new WidgetRoot().With(new InputDispatcher(), button));
        button.Clicked.Add(() => clicks++);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_or_something_in_it()
    {
        // The picture lies outside the button's own 100 units to each side, so the second tap
        // counts only because the picture is its child and blocks.
        button.Add(new Picture().Sized(50).At(x: 300).Blocking());
        Tap(0, 0);
        Tap(300, 0);
        Assert.Equal(2, clicks);

        Press(0, 0);
        Assert.Equal(ButtonLook.Pressed, button.Look);
        // Neither half is enough: a release outside drops the press, and a release on the button
        // needs a press begun there.
        Lift(0, 500);
        Press(0, 500);
        Lift(0, 0);
        Assert.Equal((2, ButtonLook.Normal), (clicks, button.Look));
    }

    /// <summary>
    /// Only what blocks and lies above the button stops a tap; a plain picture lets it through, and
    /// a blocking root of order -1 lies beneath.
    /// </summary>
    [Theory]
    [InlineData("picture over it", 1)]
    [InlineData("blocker on a lower root", 1)]
    [InlineData("blocker over it", 0)]
    [InlineData("not usable", 0)]
    [InlineData("group not interactive", 0)]
    [InlineData("scaled to nothing", 0)]
    [InlineData("clipped away", 0)]
    public void What_keeps_a_tap_from_a_button(string obstacle, int expected)
    {
        switch (obstacle)
        {
            case "picture over it": root.Add(new Picture().Stretched()); break;
            case "blocker on a lower root": Stage.Add(new WidgetRoot { Order = -1 }.Blocking()); break;
            case "blocker over it": root.Add(new Picture().Stretched().Blocking()); break;
            case "not usable": button.Usable = false; break;
            case "group not interactive": root.Interactive = false; break;
            case "scaled to nothing": button.Scaled(0); break;
            case "clipped away": root.Add(new Widget().Sized(20).Clipping().With(button)); break;
        }

        // Inside the button, which reaches 100 from the centre, but outside the clip, which
        // reaches only 10.
        Tap(50, 50);
        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_is_called_off_when_input_is_switched_off_or_the_button_vanishes(bool switchOff)
    {
        void Allow(bool allowed) => _ = switchOff ? InputDispatcher.Current!.Enabled = allowed : button.Active = allowed;

        Press(0, 0);
        Allow(false);
        // The press is called off during this step, so allowing input again before the release
        // must not bring the click back.
        app.Step();
        Assert.Equal(ButtonLook.Normal, button.Look);
        Allow(true);
        Lift(0, 0);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Dragging_a_list_calls_off_the_press_inside_and_the_list_coasts_on()
    {
        var view = List();
        Press(0, 200);
        Assert.Equal(ButtonLook.Pressed, button.Look);
        // The upward moves turn the press into a drag. They cover 90 of the 1600 units of travel
        // (2200 of content in a view of 600), and the list must coast at least another 0.05, or 80
        // units, after the release.
        for (var y = 230; y <= 290; y += 20) Move(0, y);
        Assert.Equal(ButtonLook.Normal, button.Look);
        Lift(0, 290);
        var released = view.Progress;
        app.Run(3);
        Assert.Equal(0, clicks);
        Assert.InRange(view.Progress, released + 0.05f, 1);
    }

    [Fact]
    public void A_list_springs_back_from_a_pull_and_never_rests_beyond_its_ends()
    {
        var view = List();
        Press(0, 200);
        Move(0, 100);
        Move(0, -800);
        // The pointer has gone down 1000 units from the top, but the content follows by only 50 to
        // 200, as a pull beyond the end is resisted.
        Assert.InRange(view.Content.ScreenArea.Top - view.ScreenArea.Top, -200, -50);
        Lift(0, -800);
        app.Run(2);
        Assert.Equal(view.ScreenArea.Top, view.Content.ScreenArea.Top, 0.01f);

        app.Roll(-40, at: Screen.Centre);
        app.Run(2);
        Assert.Equal(view.ScreenArea.Y, view.Content.ScreenArea.Y, 0.01f);

        // A shift from outside is no pull, so one step has to bring the list back to its end
        // without a spring.
        view.Content.Offset += new Vector2(0, 5000);
        app.Step();
        Assert.Equal(view.ScreenArea.Y, view.Content.ScreenArea.Y, 0.01f);
    }

    [Fact]
    public void A_gripped_slider_follows_the_pointer_and_a_toggle_flips()
    {
        var fill = new Picture();
        var slider = root.Add(new Slider { Fill = fill }.Sized(400, 40).At(y: 400).With(fill, new SliderGrip()));
        var toggle = root.Add(new Toggle().Sized(100).At(y: -400));
        Press(-150, 400);
        // The pointer has left the slider's height, yet the grip follows: 100 is 300 from the left
        // edge of 400, so the value is 0.75 and the fill 300 wide.
        Move(100, 0);
        Lift(100, 0);
        Tap(0, -400);
        Assert.Equal((0.75f, 300, true), (slider.Value, fill.Size.X, toggle.SwitchedOn));
    }

    /// <summary>
    /// Moves the button from the root to the top of a list, where it spans y 100 to 300. The step
    /// lays the list out, so that the presses that follow find it in place.
    /// </summary>
    ScrollView List()
    {
        var content = new WidgetColumn { FitsHeight = true }.Pivoted(Anchor.Top).At(Anchor.Top)
            .With(button, new Widget().Sized(2000));
        var view = root.Add(new ScrollView(content).Sized(600));
        app.Step();
        return view;
    }

    static Vector2 FromCentre(float x, float y) => Screen.Centre + new Vector2(x, y);

    void Move(float x, float y) => app.MoveTo(FromCentre(x, y), frames: 1);

    void Press(float x, float y) => app.Press(FromCentre(x, y));

    void Lift(float x, float y) => app.Release(at: FromCentre(x, y));

    void Tap(float x, float y) => app.Tap(FromCentre(x, y));
}
