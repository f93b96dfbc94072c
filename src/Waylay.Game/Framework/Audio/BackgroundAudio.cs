namespace Waylay.Game.Framework;

/// <summary>Plays a sound id on the music channel, back to back for as long as the scene lasts.</summary>
public sealed class BackgroundAudio : Component
{
    const float Never = float.MaxValue;
    const float SettleSeconds = 1;

    float elapseTimeBackground = 0.1f;

    [SoundId] public required string SFX { get; init; }
    public float StartDelay { get; init; }

    protected override void OnFirstFrame() => elapseTimeBackground += StartDelay + SettleSeconds;

    protected override void OnFrame()
    {
        elapseTimeBackground -= Clock.RealDelta;
        if (elapseTimeBackground < 0) elapseTimeBackground = Play();
    }

    /// <returns>The seconds until the next clip is due.</returns>
    float Play()
    {
        if (AudioController.Instance is not { } audio || audio.Play2DAudioClip(SFX, false) is not { } item) return Never;
        item.audioSource.Channel = audio.BackgrundAudioMixerGroup;
        if (StaticScriptable<AudioConfig>.Instance?.GetAudio(SFX).audioClip.Count > 1) return item.audioSource.Clip!.Length;

        // Starting it again from here would be up to a frame late, and later still after every slow frame.
        item.KeepLooping();
        return Never;
    }
}
