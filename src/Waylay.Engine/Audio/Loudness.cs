namespace Waylay.Engine.Audio;

public static class Loudness
{
    public static float ToDecibels(float gain) => 20 * MathF.Log10(gain);

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// The level of the loudest tenth of a second, in decibels below full scale. Deep bass counts for less, as it does to
    /// the ear.
    /// </summary>
    public static float Measure(ReadOnlySpan<float> samples, int channels)
    {
        const float BassHz = 150, WindowSeconds = 0.1f;
        const float BassRate = MathF.Tau * BassHz / SoundClip.SampleRate, WindowRate = 1 / (WindowSeconds * SoundClip.SampleRate);

        float bass = 0, power = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i += channels)
        {
            var sample = (samples[i] + samples[i + channels - 1]) / 2;
            bass += (sample - bass) * BassRate;
            power += ((sample - bass) * (sample - bass) - power) * WindowRate;
            loudest = MathF.Max(loudest, power);
        }

        return ToDecibels(MathF.Sqrt(loudest));
    }
}
