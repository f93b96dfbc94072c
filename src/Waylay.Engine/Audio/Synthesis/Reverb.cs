namespace Waylay.Engine.Audio;

/// <summary>A small wooden room: echoes that go round a few delay lines, losing treble and spilling into one another.</summary>
sealed class Reverb(float ringSeconds)
{
    const float TrebleKept = 0.45f;

    /// <summary>Keeps dying echoes from becoming denormal numbers, which are slow.</summary>
    const float Floor = 1e-15f;

    /// <summary>Prime lengths, so that the echoes never fall together.</summary>
    static ReadOnlySpan<int> Lengths => [743, 977, 1213, 1451, 1699, 1987, 2243, 2579];

    /// <summary>Adds the room to interleaved samples. In a loop, the ringing of the end carries over into the start.</summary>
    public void Apply(Span<float> samples, int channels, float share, bool loops)
    {
        var lines = Array.ConvertAll(Lengths.ToArray(), length => new DelayLine(length, ringSeconds));
        var frames = samples.Length / channels;
        var runUp = loops ? Math.Min(frames, SoundClip.FramesIn(ringSeconds)) : 0;
        for (var frame = -runUp; frame < frames; frame++)
        {
            var dry = samples.Slice((frame < 0 ? frame + frames : frame) * channels, channels);
            var input = (dry[0] + dry[^1]) / 2 + Floor;
            var sum = 0f;
            foreach (var line in lines) sum += line.Read();

            var spill = 2 * sum / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                var sign = (i & 2) == 0 ? 1 : -1;
                if (frame >= 0) dry[i % channels] += lines[i].Echo * sign * share * channels / lines.Length;
                lines[i].Write(input + lines[i].Echo - spill);
            }
        }
    }

    sealed class DelayLine(int length, float ringSeconds)
    {
        readonly float[] samples = new float[length];
        readonly float gain = Loudness.ToGain(-60f * length / SoundClip.FramesIn(ringSeconds));
        int cursor;

        public float Echo { get; private set; }

        public float Read() => Echo += (samples[cursor] * gain - Echo) * TrebleKept;

        public void Write(float sample)
        {
            samples[cursor] = sample;
            if (++cursor == samples.Length) cursor = 0;
        }
    }
}
