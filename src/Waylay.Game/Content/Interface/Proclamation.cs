/*
 * Stacks turning rays, a glow, the emblem, glitter, confetti, a ribbon and a name on a coloured
 * backdrop, with a trumpet as it appears. The pieces enter in turn: the ribbon at once, the emblem
 * after 0.15 and the name after 0.55.
 */
namespace Waylay.Game.Content;

/// <summary>A full screen that celebrates something newly reached: a league or an arena.</summary>
public static class Proclamation
{
    const float EmblemY = 130;

    /// <summary>
    /// The emblem bobs inside a holder that makes the entrance, so the two movements act on
    /// different objects. The name comes back blank for the caller to fill, and the extra widgets
    /// go on top.
    /// </summary>
    public static Picture Screen(Color color, string titleKey, Picture emblem, out Label name, params IEnumerable<Widget> more) =>
        Theme.Backdrop(
            color,
            Fanfare.Rays(Color.White.WithAlpha(0.3f), 2000, degreesPerSecond: 7).At(y: EmblemY),
            Fanfare.Rays(Theme.Gold.WithAlpha(0.8f), 1300).At(y: EmblemY),
            Theme.Glow(Theme.Cream.WithAlpha(0.8f), 1000).At(y: EmblemY),
            new Widget().At(y: EmblemY).With(emblem.With(Idling.Bob(14, tilt: 1.5f)), Entrance(0.15f, y: -420)),
            Fanfare.Glitter(440, perSecond: 16).At(y: EmblemY),
            SharedEffects.ConfettiRain(),
            new Widget().At(y: 660).With(
                Theme.Ribbon(700, titleKey).Scaled(1.35f),
                Entrance(0, y: 260)),
            Theme.Lettering(92, width: 980).At(y: -340).With(Entrance(0.55f, y: -80)).As(out name),
            new EnableAudio { SFX = "trumpet" })
        .With(more);

    static AppearBumpWithDelay Entrance(float delay, float y) => new() { Delay = delay, Offset = new(0, y, 0) };
}
