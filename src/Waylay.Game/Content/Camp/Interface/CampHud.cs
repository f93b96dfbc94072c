/*
 * Builds the camp's screen interface: joystick, resource counters, player level, home button,
 * settings, dialogue and modal panels. Build gathers them into one root, and the two helpers make
 * a controller together with the layer that holds its widgets.
 */
namespace Waylay.Game.Content;

public static class CampHud
{
    public static WidgetRoot Build()
    {
        // The five ids are those of the produce made in CampTemplates; a new resource needs an
        // entry in both places.
        var counters = InventoryRow.Narrow("wood", "stone", "wheat", "berries", "crystal");
        counters.ParentContainer.At(Anchor.TopLeft, 38, -172);
        // The menu button must come before Settings.Build in this list, because it assigns the
        // variable which that call reads.
        return SceneKit.Interface(
            Joystick(),
            counters,
            Level(),
            Theme.HomeButton().At(Anchor.TopRight, -222, -82).With(new HomeButton()),
            Settings.MenuButton().As(out var menu),
            CharacterDialog.Build(),
            Settings.Build(menu),
            Modals.Build());
    }

    static JoystickHUD Joystick()
    {
        // The knob is a child of the ring, so it follows when the ring is moved.
        var knob = Theme.Disc(112, Theme.Cream);
        var ring = Theme.Piece("circle").Sized(250).Tinted(Theme.Ink.WithAlpha(0.2f)).At(Anchor.Bottom, y: 230)
            .With(Theme.Piece("ring").Sized(250).Tinted(Color.White.WithAlpha(0.7f)), knob);
        ring.Opacity = 0.8f;
        return new JoystickHUD { OuterCircle = ring, InnerCircle = knob }.On(Theme.Layer(ring));
    }

    /// <summary>
    /// Bar, badge and banner are assigned while the initializer runs, and On then puts all three in
    /// one layer. The banner lies inside the same controller so that a level gained can show it.
    /// </summary>
    static PlayerLevelHUD Level() => new PlayerLevelHUD
    {
        Slider = Theme.Bar(480, 60, Theme.Blue, out var xp).At(Anchor.TopLeft, 370, -82).As(out var bar),
        XPText = xp,
        LevelIcon = CampWidgets.LevelBadge(132, out var level).At(Anchor.TopLeft, 96, -82).As(out var badge),
        LevelText = level,
        LevelUpContainer = new Widget().At(y: 430).With(
            Theme.Glow(Theme.Gold.WithAlpha(0.7f), 800),
            SharedEffects.OnScreen(Particles.Twinkles, scale: 4),
            Theme.Ribbon(760, "Camp.LevelUp", Tone.Gold)).As(out var banner),
        XPAnimationSpeed = 45,
        XPAnimationDelay = 0.9f,
    }.On(Theme.Layer(bar, badge, banner));
}
