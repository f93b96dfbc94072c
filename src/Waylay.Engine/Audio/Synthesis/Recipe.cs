namespace Waylay.Engine.Audio;

/// <summary>Layers that add up to one sound.</summary>
/// <param name="Decibels">How loud the result is made, by <see cref="Loudness.Measure"/>.</param>
public sealed record Recipe(float Decibels, IReadOnlyList<Layer> Layers)
{
    const float HighestPeak = 0.8f;

    /// <summary>How long the room rings on; 0 for a dry sound.</summary>
    public float RoomSeconds { get; init; }

    public float RoomShare { get; init; } = 0.5f;

    /// <summary>Makes a loop of this length: whatever sounds past its end is heard at its start.</summary>
    public float? LoopSeconds { get; init; }

    public bool IsStereo { get; init; }

    int Channels => IsStereo ? 2 : 1;

    public Recipe Transposed(float semitones) =>
        this with { Layers = [.. Layers.Select(layer => layer with { Hz = layer.Hz * Notes.Interval(semitones) })] };

    public SoundClip ToClip() => new(LoopSeconds ?? Layers.Max(layer => layer.End) + RoomSeconds / 2, IsStereo, Render);

    void Render(float[] samples)
    {
        // Music plays the same few notes over and over, so each is rendered once.
        foreach (var alike in Layers.GroupBy(layer => layer with { Start = 0, Level = 1, Pan = 0 }))
        {
            var wave = alike.Key.Render();
            foreach (var layer in alike) Add(samples, wave, layer);
        }

        if (RoomSeconds > 0) new Reverb(RoomSeconds).Apply(samples, Channels, RoomShare, loops: LoopSeconds is not null);

        var wantedGain = Loudness.ToGain(Decibels - Loudness.Measure(samples, Channels));
        var gain = MathF.Min(wantedGain, HighestPeak / Loudness.Peak(samples));
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
    }

    void Add(float[] samples, float[] wave, Layer layer)
    {
        for (var channel = 0; channel < Channels; channel++)
        {
            var gain = layer.Level * (IsStereo ? MathF.Sqrt(1 + (channel == 0 ? -layer.Pan : layer.Pan)) : 1);
            var index = SoundClip.FramesIn(layer.Start) * Channels + channel;
            foreach (var sample in wave)
            {
                if (index >= samples.Length) index %= samples.Length;
                samples[index] += sample * gain;
                index += Channels;
            }
        }
    }
}
