/*
 * Holds the tone colours that the ingredients and tunes draw on, each made once and shared. A
 * timbre is a list of overtones, written as multiples of the note's pitch. In each list the first
 * number rises and the third never falls.
 */
namespace Waylay.Game.Content;

static class Timbres
{
    public static Timbre Pure { get; } = new([(1, 1, 0)]);

    /// <summary>Enough overtones for a low note to be heard on a small speaker.</summary>
    public static Timbre Round { get; } = new([(1, 1, 0), (2, 0.45f, 8), (3, 0.2f, 16), (4, 0.08f, 30)]);

    /// <summary>
    /// Wood and metal use multiples that are not whole, which the ear takes for a struck object
    /// more than for a clear note.
    /// </summary>
    public static Timbre Wood { get; } = new([(1, 1, 0), (2.3f, 0.45f, 200), (3.9f, 0.25f, 400)]);
    public static Timbre Metal { get; } = new([(1, 1, 0), (1.52f, 0.6f, 30), (2.41f, 0.45f, 60), (3.63f, 0.25f, 120)]);
    public static Timbre Bell { get; } = new([(1, 1, 0), (2, 0.3f, 20), (3.01f, 0.14f, 45), (5.4f, 0.06f, 120)]);
    public static Timbre Marimba { get; } = new([(1, 1, 0), (2, 0.1f, 40), (4, 0.3f, 110), (9.2f, 0.05f, 400)]);
    public static Timbre Flute { get; } = new([(1, 1, 0), (2, 0.25f, 3), (3, 0.1f, 5), (4, 0.03f, 10)], Vibrato: 0.005f);
    /// <summary>
    /// The first two lie so close that they beat slowly against each other: at 440 Hz they are 1.76
    /// Hz apart.
    /// </summary>
    public static Timbre Pad { get; } = new([(1, 1, 0), (1.004f, 0.45f, 0), (1.997f, 0.3f, 0), (3.006f, 0.1f, 0)]);

    public static Timbre Lute { get; } =
        new([(1, 1, 0), (2, 0.55f, 10), (3, 0.35f, 22), (4, 0.2f, 38), (5, 0.1f, 60), (6, 0.07f, 85), (8, 0.04f, 140)]);

    public static Timbre Brass { get; } = new(
        [(1, 1, 0), (2, 0.8f, 2), (3, 0.55f, 4), (4, 0.35f, 7), (5, 0.2f, 10), (6, 0.1f, 14), (7, 0.05f, 18)],
        Vibrato: 0.004f);

    /// <summary>Nasal, for voices.</summary>
    public static Timbre Reed { get; } =
        new([(1, 0.8f, 0), (2, 0.5f, 0), (3, 0.7f, 6), (4, 0.3f, 12), (5, 0.2f, 20), (7, 0.06f, 40)], Vibrato: 0.02f);
}
