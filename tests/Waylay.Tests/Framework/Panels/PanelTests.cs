/*
 * Checks when a panel counts as open, when it is registered with the scene cache and when input is
 * on. The scene holds two panels, each with its own dimmer as container, so that one can be opened
 * over the other. Input depends on holds that owners take through Utils.SetInputState and on the
 * panels shown above those holds, so the order in which holds and panels come decides the outcome.
 */
namespace Waylay.Tests;

public sealed class PanelTests : IDisposable
{
    readonly TestGame game = TestGame.InSceneOf(() =>
        [
            SceneKit.Interface(
                Theme.Dimmer().As(out var screen), new PlainPanel { Container = screen }.On(new Widget()),
                Theme.Dimmer().As(out var other), new OtherPanel { Container = other }.On(new Widget())),
        ]);

    static PlainPanel Panel => PlainPanel.Required;

    /// <summary>
    /// A panel that waits out its delay is registered but not yet open, which is why the two are
    /// read apart.
    /// </summary>
    static (bool Open, bool Registered, bool InputOn) State =>
        (Panel.IsOpen(), SceneCache.Instance.IsAnyPanelOpen, InputDispatcher.Current!.Enabled);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_delayed_panel_pauses_the_game_and_locks_input_until_it_fades_in_on_real_time()
    {
        Clock.Scale = 0;
        Panel.DisplayDelayTime = 1;
        Panel.Display();
        game.Run(0.9f);
        Assert.Equal((false, true, false), State);

        // 1.25 seconds have passed in all, 0.25 of them after the delay: the panel is open and
        // input is back while the fade is still halfway.
        game.Run(0.35f);
        Assert.Equal((true, true, true), State);
        Assert.Equal(0.5f, Panel.Container.Opacity, 0.05f);

        Panel.Close();
        Assert.Equal((false, false, true), State);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_panel_closed_before_its_fade_stays_closed(float delay, bool closesItself)
    {
        Panel.DisplayDelayTime = delay;
        Panel.ClosesItself = closesItself;
        Panel.Display();
        // The second call comes while the first is pending, and a single Close must still undo
        // both.
        Panel.Display();
        if (!closesItself) Panel.Close();
        game.Run(2);
        Assert.Equal((false, false, true), State);
    }

    [Fact]
    public void A_panel_destroyed_while_waiting_leaves_the_game_playable()
    {
        Panel.DisplayDelayTime = 1;
        Panel.Display();
        Panel.Object.Destroy();
        game.Run(1.1f);
        Assert.Equal((false, false, true), State);
    }

    [Fact]
    public void A_panel_that_appears_over_a_held_animation_can_be_answered_and_the_animation_holds_again_after_it()
    {
        var animation = Stage.Add(new SceneObject("animation"));
        Utils.SetInputState(false, animation);
        Panel.Display();
        game.Run(0.5f);
        Assert.Equal((true, true, true), State);

        // A hold in the open panel's own name does lock input, unlike the animation's hold beneath
        // it.
        Utils.SetInputState(false, Panel);
        Assert.False(State.InputOn);
        Utils.SetInputState(true, Panel);
        Assert.True(State.InputOn);

        Panel.Close();
        Assert.False(State.InputOn);
        // The animation never releases its hold; destroying the owner ends it by the next step.
        animation.Destroy();
        game.Step();
        Assert.True(State.InputOn);
    }

    [Fact]
    public void A_panel_stays_answerable_when_one_beneath_it_closes_first()
    {
        var animation = Stage.Add(new SceneObject("animation"));
        Panel.Display();
        game.Run(0.5f);
        // Taken after the panel opened, this hold lies above it and locks input, until the other
        // panel opens above the hold.
        Utils.SetInputState(false, animation);
        Assert.False(State.InputOn);

        OtherPanel.Required.Display();
        game.Run(0.5f);
        Assert.True(State.InputOn);

        // The panel beneath goes, and the hold made over it stays lifted by the one that came after it.
        Panel.Close();
        Assert.True(State.InputOn);

        OtherPanel.Required.Close();
        Assert.False(State.InputOn);
    }

    sealed class OtherPanel : GamePanelController<OtherPanel>;

    sealed class PlainPanel : GamePanelController<PlainPanel>
    {
        public bool ClosesItself { get; set; }

        protected override void DisplayInternal()
        {
            if (ClosesItself) Close();
        }
    }
}
