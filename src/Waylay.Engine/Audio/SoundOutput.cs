using System.Collections.Concurrent;

namespace Waylay.Engine.Audio;

/// <summary>
/// Where the game's sounds come together. The game starts and stops them on its own thread, and the host's sound device
/// calls <see cref="Mix"/> from another. While nothing calls it, nothing is synthesised.
/// </summary>
public sealed class SoundOutput
{
    internal const long NoTicket = 0;

    const int VoiceCount = 32;

    /// <summary>More copies of one sound only make it louder.</summary>
    const int MostCopiesOfAClip = 3;

    readonly ConcurrentDictionary<SoundClip, ClipSamples> sounds = [];
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Limiter limiter = new();
    readonly Lock gate = new();
    long lastTicket = NoTicket;

    /// <summary>Holds every sound where it is.</summary>
    internal bool IsPaused { get; set; }

    /// <summary>Renders clips on the calling thread, so that they start without delay when they are first played.</summary>
    public void Prepare(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips) SamplesOf(clip).RenderNow();
    }

    /// <summary>Fills in the next stretch of sound at <see cref="SoundClip.SampleRate"/>, left in x and right in y.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        if (IsPaused) return;
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(frames);
        }

        limiter.Apply(frames);
    }

    /// <returns>What the sound is known by until it ends; <see cref="NoTicket"/> if there was no room for it.</returns>
    internal long Start(SoundClip clip, VoiceSettings settings)
    {
        var sound = SamplesOf(clip);
        lock (gate)
        {
            ThinOut(sound);
            if (FindRoom(settings.Priority) is not { } voice) return NoTicket;
            voice.Start(++lastTicket, sound, settings);
            return lastTicket;
        }
    }

    internal void Adjust(long ticket, VoiceSettings settings)
    {
        lock (gate) VoiceOf(ticket)?.Settings = settings;
    }

    internal void Stop(long ticket)
    {
        lock (gate) VoiceOf(ticket)?.Stop();
    }

    ClipSamples SamplesOf(SoundClip clip) => sounds.GetOrAdd(clip, static clip => new ClipSamples(clip));

    Voice? VoiceOf(long ticket)
    {
        foreach (var voice in voices)
        {
            if (voice.Ticket == ticket && voice.Sound is not null) return voice;
        }

        return null;
    }

    void ThinOut(ClipSamples sound)
    {
        Voice? oldest = null;
        var copies = 0;
        foreach (var voice in voices)
        {
            if (voice.Sound != sound || voice.IsStopping || voice.Settings.Loop) continue;
            copies++;
            if (oldest is null || voice.Ticket < oldest.Ticket) oldest = voice;
        }

        if (copies >= MostCopiesOfAClip) oldest?.Stop();
    }

    /// <summary>A free voice, or else the oldest of the least important. A loop is never taken: it would not come back.</summary>
    Voice? FindRoom(int priority)
    {
        Voice? weakest = null;
        foreach (var voice in voices)
        {
            if (voice.Sound is null) return voice;
            if (voice.Settings.Loop || voice.Settings.Priority < priority) continue;
            if (weakest is null || Weakness(voice).CompareTo(Weakness(weakest)) > 0) weakest = voice;
        }

        return weakest;

        static (bool, int, long) Weakness(Voice voice) => (voice.IsStopping, voice.Settings.Priority, -voice.Ticket);
    }
}
