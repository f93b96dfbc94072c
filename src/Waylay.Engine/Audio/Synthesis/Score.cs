using System.Globalization;

namespace Waylay.Engine.Audio;

/// <summary>Makes the layer for a note that is held for so long.</summary>
public delegate Layer Instrument(float hz, float seconds);

/// <summary>
/// A loop of music in bars of four beats. A bar is written as steps that share it evenly: a step starts a note, "-" holds
/// the one before, "." rests, and "+" joins notes that sound together.
/// </summary>
/// <param name="chords">For each bar, the notes of its chord from the bass upwards.</param>
public sealed class Score(float beatsPerMinute, IReadOnlyList<string> chords)
{
    const int BeatsPerBar = 4;
    const float OffbeatLevel = 0.8f;

    readonly List<Layer> layers = [];

    public IReadOnlyList<Layer> Layers => layers;
    public float Seconds => chords.Count * BarSeconds;

    float BarSeconds => BeatsPerBar * 60 / beatsPerMinute;

    /// <summary>Plays notes by name, in bars divided by "|".</summary>
    public Score Melody(Instrument instrument, int firstBar, string bars)
    {
        foreach (var (index, steps) in bars.Split('|').Index()) Write(instrument, firstBar + index, steps, Notes.Hz);
        return this;
    }

    /// <summary>Repeats a figure whose steps are places in each bar's chord, 0 being its bass.</summary>
    public Score Figure(Instrument instrument, Range bars, string steps)
    {
        var (first, count) = bars.GetOffsetAndLength(chords.Count);
        foreach (var bar in Enumerable.Range(first, count))
        {
            var chord = Words(chords[bar]);
            Write(instrument, bar, steps, place => Notes.Hz(chord[int.Parse(place, CultureInfo.InvariantCulture)]));
        }

        return this;
    }

    /// <summary>Repeats a rhythm, with "0" for a stroke.</summary>
    public Score Rhythm(Layer drum, Range bars, string steps) => Figure((_, _) => drum, bars, steps);

    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    void Write(Instrument instrument, int bar, string text, Func<string, float> pitchOf)
    {
        var steps = Words(text);
        var stepSeconds = BarSeconds / steps.Length;
        foreach (var (index, step) in steps.Index())
        {
            if (step is "-" or ".") continue;
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var level = index * BeatsPerBar % steps.Length == 0 ? 1 : OffbeatLevel;
            foreach (var note in step.Split('+'))
            {
                layers.Add(instrument(pitchOf(note), held * stepSeconds).At(bar * BarSeconds + index * stepSeconds).Times(level));
            }
        }
    }
}
