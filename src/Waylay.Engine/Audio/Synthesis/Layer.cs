namespace Waylay.Engine.Audio;

/// <summary>One ingredient of a sound. It rises from silence, dies away and always ends in silence, so it never clicks.</summary>
public abstract record Layer(float Seconds)
{
    /// <summary>The share of its length over which a layer is brought down to nothing.</summary>
    const float ReleaseShare = 0.25f;

    public float Start { get; init; }
    public float Level { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right); only a stereo recipe uses it.</summary>
    public float Pan { get; init; }

    public float AttackSeconds { get; init; } = 0.004f;

    /// <summary>How many decibels it loses over its length: 0 is held like an organ, 40 is struck.</summary>
    public float Decay { get; init; } = 36;

    /// <summary>The pitch at the end as a multiple of that at the start.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>How often a second the loudness dips; 0 for an even sound.</summary>
    public float FlutterHz { get; init; }

    public required float Hz { get; init; }

    public float End => Start + Seconds;

    public Layer At(float seconds) => this with { Start = seconds };

    public Layer Times(float level) => this with { Level = Level * level };

    public Layer Panned(float pan) => this with { Pan = pan };

    public Layer To(float hz) => this with { Glide = hz / Hz };

    public Layer Fluttering(float hz) => this with { FlutterHz = hz };

    /// <summary>Swells in and is held instead of being struck.</summary>
    public Layer Swelling(float seconds, float decay = 8) => this with { AttackSeconds = seconds, Decay = decay };

    /// <summary>The layer by itself, without its start, level and pan.</summary>
    internal float[] Render()
    {
        var samples = new float[SoundClip.FramesIn(Seconds)];
        Generate(samples);

        float level = 1, decayStep = Loudness.ToGain(-Decay / samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SoundClip.SampleRate;
            var flutter = FlutterHz > 0 ? 0.6f + 0.4f * MathF.Cos(MathF.Tau * FlutterHz * time) : 1;
            samples[i] *= level * flutter * Smooth(time / AttackSeconds) * Smooth((1 - time / Seconds) / ReleaseShare);
            level *= decayStep;
        }

        return samples;
    }

    /// <summary>Writes the raw wave into a silent buffer.</summary>
    private protected abstract void Generate(Span<float> samples);

    static float Smooth(float fraction) => fraction >= 1 ? 1 : fraction * fraction * (3 - 2 * fraction);
}
