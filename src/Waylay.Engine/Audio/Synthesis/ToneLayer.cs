/*
 * Sums one sine wave per overtone into the raw wave that the base layer then shapes. Phases first
 * counts the periods of the pitch, glide and vibrato included, and Generate multiplies that count
 * by each ratio, so the overtones bend together.
 */
namespace Waylay.Engine.Audio;

/// <summary>A pitched layer.</summary>
public sealed record ToneLayer(Timbre Timbre, float Seconds) : Layer(Seconds)
{
    const float HighestHz = 12000;
    const float VibratoHz = 5.2f;
    const float VibratoOnsetSeconds = 0.4f;
    const float Inaudible = 1e-4f;

    private protected override void Generate(Span<float> samples)
    {
        var phases = Phases(samples.Length);
        foreach (var (ratio, startLevel, damping) in Timbre.Overtones)
        {
            // Judged at the top of the glide: ratio 4 on 2000 Hz gliding to double reaches 16000
            // Hz, so that overtone is left out for the whole layer.
            if (ratio * Hz * MathF.Max(Glide, 1) > HighestHz) continue;
            float level = startLevel, dampingStep = Loudness.ToGain(-damping / SoundClip.SampleRate);
            for (var i = 0; i < samples.Length && level > Inaudible; i++)
            {
                var turns = phases[i] * ratio;
                // Whole turns are dropped while still in double, since a float loses precision as
                // the count grows.
                samples[i] += level * MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));
                level *= dampingStep;
            }
        }
    }

    /// <summary>How many periods of the pitch have gone by at each sample.</summary>
    double[] Phases(int count)
    {
        var phases = new double[count];
        double step = Hz / SoundClip.SampleRate, glideStep = Math.Pow(Glide, 1.0 / count);
        for (var i = 1; i < count; i++)
        {
            var time = (float)i / SoundClip.SampleRate;
            var depth = Timbre.Vibrato * MathF.Min(time / VibratoOnsetSeconds, 1);
            phases[i] = phases[i - 1] + step * (depth > 0 ? 1 + depth * MathF.Sin(MathF.Tau * VibratoHz * time) : 1);
            step *= glideStep;
        }

        return phases;
    }
}
