/*
 * Turns short phrases into recipes. A tone or noise layer starts from a pitch and a length,
 * chained calls then move, scale or bend it, and Dry or Ringing gathers the layers at one level in
 * decibels. Run and Scatter make several layers out of one, to be spread into the same list. Both
 * set a new Hz on each copy, so the pitch that a layer brings is only a starting point.
 */
namespace Waylay.Game.Content;

/// <summary>The words that sound recipes are written in.</summary>
static class Ingredients
{
    // How loud a sound is made, in decibels: the more often it is heard, the lower.
    public const float Faint = -31;
    public const float Quiet = -25;
    public const float Plain = -20;
    public const float Loud = -16;

    /// <summary>
    /// The spread reads the layers here, so the lazy sequences from Run and Scatter are worked out
    /// once, as the recipe is made.
    /// </summary>
    public static Recipe Dry(float decibels, params IEnumerable<Layer> layers) => new(decibels, [.. layers]);

    public static Recipe Ringing(float decibels, params IEnumerable<Layer> layers) =>
        Dry(decibels, layers) with { RoomSeconds = 0.7f };

    public static Layer Sound(Timbre timbre, float hz, float seconds) => new ToneLayer(timbre, seconds) { Hz = hz };

    public static Layer Note(Timbre timbre, string note, float seconds) => Sound(timbre, Notes.Hz(note), seconds);

    /// <summary>The same layer on several notes, one every <paramref name="gap"/> seconds.</summary>
    public static IEnumerable<Layer> Run(Layer layer, float gap, string notes) =>
        notes.Split(' ').Select((note, index) => layer.At(layer.Start + index * gap) with { Hz = Notes.Hz(note) });

    /// <summary>
    /// The C6 only matters when the chime is used alone, since Run replaces it with the notes it is
    /// given.
    /// </summary>
    public static Layer Chime(float seconds) => Note(Timbres.Bell, "C6", seconds);

    public static Layer Mallet(float seconds) => Note(Timbres.Marimba, "C5", seconds);

    public static Layer Horn(float seconds) => Note(Timbres.Brass, "C5", seconds).Swelling(0.025f);

    /// <summary>
    /// Sinks to 85% of its pitch: a knock at 500 Hz heads for 425.
    /// </summary>
    public static Layer Knock(float hz, float seconds = 0.08f) => Sound(Timbres.Wood, hz, seconds).To(hz * 0.85f);

    public static Layer Clang(float hz, float seconds) => Sound(Timbres.Metal, hz, seconds);

    /// <summary>
    /// Falls much further than a knock, to 35%: 340 Hz heads for 119.
    /// </summary>
    public static Layer Thump(float hz, float seconds) => Sound(Timbres.Round, hz, seconds).To(hz * 0.35f);

    /// <summary>
    /// Rises, where a knock falls: 300 Hz heads for 720.
    /// </summary>
    public static Layer Bubble(float hz, float seconds = 0.08f) =>
        Sound(Timbres.Pure, hz, seconds).To(hz * 2.4f) with { Decay = 20 };

    public static Layer Cry(float fromHz, float toHz, float seconds) =>
        Sound(Timbres.Reed, fromHz, seconds).To(toHz).Swelling(0.015f);

    public static Layer Puff(float hz, float seconds) => new NoiseLayer(Focus: 1, seconds) { Hz = hz };

    /// <summary>
    /// The swell is half the length, so a whoosh of 0.26 s swells for 0.13.
    /// </summary>
    public static Layer Whoosh(float fromHz, float toHz, float seconds) =>
        new NoiseLayer(Focus: 2.5f, seconds) { Hz = fromHz }.To(toHz).Swelling(seconds * 0.5f, decay: 14);

    /// <summary>Copies of a layer at uneven moments and pitches, growing fainter: debris, sparks, drops.</summary>
    public static IEnumerable<Layer> Scatter(Layer layer, int count, float seconds) => Enumerable.Range(0, count).Select(index =>
        layer.At(layer.Start + (index + index * 0.618f % 1) / count * seconds).Times(1 - 0.8f * index / count) with
        {
            Hz = layer.Hz * (0.7f + index * 0.414f % 0.8f),
        });
}
