namespace Waylay.Engine.Audio;

/// <summary>The two channels that every sound goes through. Their volumes last from scene to scene.</summary>
public sealed class SoundMixer
{
    public static SoundMixer Main => PerRun<SoundMixer>.Value;

    public MixerChannel Effects { get; } = new("SFX_Volume", fadeOutSeconds: 0.03f);
    public MixerChannel Background { get; } = new("Background_Volume", fadeOutSeconds: 0.8f);

    public void SetDecibels(string parameter, float decibels) => ChannelOf(parameter).Decibels = decibels;

    MixerChannel ChannelOf(string parameter) =>
        parameter == Effects.VolumeParameter ? Effects
        : parameter == Background.VolumeParameter ? Background
        : throw new ArgumentException($"The mixer has no parameter '{parameter}'.");
}
