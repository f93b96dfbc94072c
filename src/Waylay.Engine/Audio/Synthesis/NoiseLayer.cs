namespace Waylay.Engine.Audio;

/// <summary>A band of noise around the layer's pitch, about as loud as a sine wave wherever the band lies.</summary>
/// <param name="Focus">Around 1 it rushes, around 10 it whistles.</param>
public sealed record NoiseLayer(float Focus, float Seconds) : Layer(Seconds)
{
    /// <summary>Where the noise is rolled off, as a multiple of its pitch; without that even a rumble hisses.</summary>
    const float RollOff = 2;

    const float HighestHz = 11000;

    private protected override void Generate(Span<float> samples)
    {
        // The same noise every time, and other noise at another pitch.
        var state = BitConverter.SingleToUInt32Bits(Hz * Seconds) | 1;
        float hz = Hz, glideStep = MathF.Pow(Glide, 1f / samples.Length);
        float bandState = 0, lowState = 0, smoothed = 0;
        foreach (ref var sample in samples)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = (int)state / (float)int.MaxValue;

            var tuning = MathF.Tan(MathF.PI * MathF.Min(hz, HighestHz) / SoundClip.SampleRate);
            var band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + 1 / Focus));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;

            smoothed += (band - smoothed) * (1 - MathF.Exp(-2 * RollOff * tuning));
            sample = smoothed / MathF.Sqrt(tuning * Focus);
            hz *= glideStep;
        }
    }
}
