namespace Waylay.Engine.Audio;

/// <summary>One of the sounds that the output is playing.</summary>
sealed class Voice
{
    /// <summary>The share of a change of volume that each sample takes on; a sudden change would click.</summary>
    const float GainSmoothing = 0.005f;

    double position;
    Vector2 gain;
    float fade;

    public long Ticket { get; private set; }
    public ClipSamples? Sound { get; private set; }
    public VoiceSettings Settings { get; set; }
    public bool IsStopping { get; private set; }

    public void Start(long ticket, ClipSamples sound, VoiceSettings settings)
    {
        (Ticket, Sound, Settings) = (ticket, sound, settings);
        (position, fade, IsStopping) = (0, 1, false);
    }

    public void Stop()
    {
        IsStopping = true;
        if (position == 0) Sound = null;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (Sound?.Fetch() is not { } samples) return;
        var (channels, length) = (Sound.Clip.Channels, Sound.Clip.Frames);
        var (channel, volume, pan, pitch, loop, _) = Settings;
        var targetGain = Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) * (volume * channel.Gain / ClipSamples.FullScale);
        var fadeStep = IsStopping ? 1f / SoundClip.FramesIn(channel.FadeOutSeconds) : 0;
        if (position == 0) gain = targetGain;

        foreach (ref var frame in frames)
        {
            var index = (int)position;
            var next = index + 1 < length ? index + 1 : loop ? 0 : index;
            gain += (targetGain - gain) * GainSmoothing;
            frame += Vector2.Lerp(At(index), At(next), (float)(position - index)) * gain * fade;

            fade -= fadeStep;
            position += Math.Max(pitch, 0);
            if (position >= length && loop) position %= length;
            if (position < length && fade > 0) continue;
            Sound = null;
            return;
        }

        // Left to creep up on zero, the gain of a muted sound would end in denormal numbers, which are slow.
        if (Vector2.DistanceSquared(gain, targetGain) < 1e-20f) gain = targetGain;

        Vector2 At(int index) => new(samples[index * channels], samples[index * channels + channels - 1]);
    }
}
