namespace Waylay.Engine.Audio;

/// <summary>Sounds that share one volume setting.</summary>
public sealed class MixerChannel
{
    /// <summary>At this many decibels or fewer a channel is switched off altogether.</summary>
    public const float Silence = -80;

    internal MixerChannel(string volumeParameter, float fadeOutSeconds) =>
        (VolumeParameter, FadeOutSeconds) = (volumeParameter, fadeOutSeconds);

    public string VolumeParameter { get; }
    public float Decibels { get; internal set; }

    /// <summary>How long a sound that is stopped takes to die away.</summary>
    internal float FadeOutSeconds { get; }

    internal float Gain => Decibels <= Silence ? 0 : Loudness.ToGain(Decibels);
}
