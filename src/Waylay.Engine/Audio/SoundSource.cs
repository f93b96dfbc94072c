namespace Waylay.Engine.Audio;

/// <summary>
/// Plays one clip at a time, in real time, for as long as it is enabled. The output hears of it once a frame, so whatever
/// is set right after <see cref="Play"/> holds from the first sample.
/// </summary>
public sealed class SoundSource : Component
{
    public const int HighestPriority = 0;
    public const int LowestPriority = 256;

    const float WidestPan = 0.7f;

    /// <summary>How many screens beyond the edge a placed sound can still be heard.</summary>
    const float Earshot = 1;

    float position;
    long ticket = SoundOutput.NoTicket;
    bool wantsToStart;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public float Volume { get; set; } = 1;

    /// <summary>When too much plays at once, the sounds with the highest numbers give way.</summary>
    public int Priority { get; set; } = LowestPriority / 2;

    /// <summary>At 0 the sound is flat; at 1 it comes from where its object is seen.</summary>
    public float Positional { get; set; }

    public MixerChannel Channel { get; set; } = SoundMixer.Main.Effects;

    /// <summary>Follows the game's clock, so it is the same with and without a sound device.</summary>
    public bool IsPlaying { get; private set; }

    static SoundOutput? Output => App.Current.Platform.Sound;

    public void Play()
    {
        Stop();
        position = 0;
        IsPlaying = wantsToStart = Clip is not null && IsRunning;
    }

    public void Stop()
    {
        Output?.Stop(ticket);
        ticket = SoundOutput.NoTicket;
        IsPlaying = wantsToStart = false;
    }

    protected override void OnAfterUpdates()
    {
        if (!IsPlaying || Clip is null) return;
        if (wantsToStart) ticket = Output?.Start(Clip, Settings()) ?? SoundOutput.NoTicket;
        else Output?.Adjust(ticket, Settings());
        wantsToStart = false;

        position += Clock.RealDelta * Pitch;
        if (Loop) position %= Clip.Length;
        else IsPlaying = position < Clip.Length;
    }

    protected override void OnDisabled() => Stop();

    VoiceSettings Settings()
    {
        var settings = new VoiceSettings(Channel, Volume, Pan: 0, Pitch, Loop, Priority);
        if (Positional <= 0 || Camera.Main is not { } camera) return settings;

        var seen = camera.WorldToViewport(Object.Position).XY();
        var beyondEdge = Vector2.Distance(seen, Vector2.Clamp(seen, Vector2.Zero, Vector2.One));
        if (!float.IsFinite(beyondEdge)) return settings;
        return settings with
        {
            Volume = Volume * (1 - Positional * Scalar.FractionOf(0, Earshot, beyondEdge)),
            Pan = Positional * Scalar.Blend(-WidestPan, WidestPan, seen.X),
        };
    }
}
