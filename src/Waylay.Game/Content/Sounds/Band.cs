/*
 * Sets up each instrument as a layer from Ingredients, with its loudness and place in the stereo
 * field. The drums have fixed pitches, while the others take a frequency and a note length, and
 * most lengthen the note so that it can fade.
 */
using static Waylay.Game.Content.Ingredients;

namespace Waylay.Game.Content;

/// <summary>The instruments of the music, each with its level and its place on the stage.</summary>
static class Band
{
    public static Layer Kick => Thump(130, 0.2f).Times(0.55f);
    public static Layer Snare => Puff(1900, 0.13f).Times(0.4f).Panned(-0.1f);
    public static Layer Shaker => Puff(6000, 0.08f).Swelling(0.012f, decay: 26).Times(0.09f).Panned(0.5f);
    public static Layer Woodblock => Knock(820, 0.06f).Times(0.13f).Panned(-0.5f);

    public static Layer Flute(float hz, float seconds) =>
        Sound(Timbres.Flute, hz, seconds + 0.1f).Swelling(0.05f, decay: 5).Times(0.4f);

    public static Layer Horn(float hz, float seconds) =>
        Sound(Timbres.Brass, hz, seconds + 0.04f).Swelling(0.03f, decay: 6).Times(0.3f);

    public static Layer Marimba(float hz, float seconds) => Sound(Timbres.Marimba, hz, seconds + 0.5f).Times(0.7f).Panned(0.15f);

    /// <summary>
    /// Sounds an octave above the written note: 440 Hz plays at 880.
    /// </summary>
    public static Layer Bells(float hz, float seconds) => Sound(Timbres.Bell, hz * 2, seconds + 1).Times(0.13f).Panned(0.55f);

    /// <summary>
    /// Rings for three times the note's length, so notes overlap like plucked strings.
    /// </summary>
    public static Layer Lute(float hz, float seconds) => Sound(Timbres.Lute, hz, seconds * 3).Times(0.24f).Panned(-0.45f);

    /// <summary>
    /// The swell scales with the note: one of 0.8 seconds gets 0.2 and lasts 0.92.
    /// </summary>
    public static Layer Strings(float hz, float seconds) =>
        Sound(Timbres.Pad, hz, seconds * 1.15f).Swelling(seconds / 4, decay: 3).Times(0.05f).Panned(0.35f);

    public static Layer Bass(float hz, float seconds) =>
        Sound(Timbres.Round, hz, seconds + 0.05f).Swelling(0.012f, decay: 14).Times(0.42f);
}
