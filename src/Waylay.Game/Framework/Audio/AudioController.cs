namespace Waylay.Game.Framework;

/// <summary>Plays sounds by id through a pool of sources. An empty or unknown id plays nothing and gives no handle.</summary>
public sealed class AudioController : SceneSingleton<AudioController>
{
    public const string DB_VOLUME_SLIDER = "volume";
    public const string DB_MUSIC_SLIDER = "music";
    public const string AUDIO_MIXER_SFX_VOLUME = "SFX_Volume";
    public const string AUDIO_MIXER_BACKGROUND_VOLUME = "Background_Volume";

    const float PitchRange = 0.1f;

    /// <summary>A source is kept for longer than its clip, so that a lowered pitch is not cut short.</summary>
    const float LifetimeFactor = 2;

    readonly Queue<AudioClipPoolItem> pooledItems = [];
    AudioConfig? config;

    /// <summary>An object with a sound source, an <see cref="AutoDestroy"/> and an <see cref="AudioPoolReturner"/>.</summary>
    public required Template audioSourceTemplate { get; init; }

    public required SoundMixer AudioMixer { get; init; }
    public required MixerChannel SfxAudioMixerGroup { get; init; }
    public required MixerChannel BackgrundAudioMixerGroup { get; init; }

    public AudioClipPoolItem? Play2DAudioClip(string? id, bool rangePitch)
    {
        var item = Play3DAudioClip(id, Vector3.Zero, rangePitch, highPrio: true);
        item?.audioSource.Positional = 0;
        return item;
    }

    public AudioClipPoolItem? Play3DAudioClip(string? id, Vector3 worldPosition, bool rangePitch, bool highPrio)
    {
        if (string.IsNullOrEmpty(id) || config?.ContainsAudio(id) != true) return null;
        var item = Play3DAudioClip(config.GetAudio(id).TakeNextClip(), worldPosition, rangePitch, highPrio);
        item.id = id;
        return item;
    }

    public AudioClipPoolItem Play3DAudioClip(SoundClip clip, Vector3 worldPosition, bool rangePitch, bool highPrio)
    {
        var item = pooledItems.TryDequeue(out var idle) ? idle : new AudioClipPoolItem(audioSourceTemplate.Create());
        var source = item.audioSource;
        source.Object.Active = true;
        source.Object.Position = worldPosition;
        source.Clip = clip;
        source.Priority = highPrio ? SoundSource.HighestPriority : SoundSource.LowestPriority;
        source.Positional = 1;
        source.Channel = SfxAudioMixerGroup;
        source.Pitch = rangePitch ? 1 + Rng.Float(-PitchRange, PitchRange) : 1;
        source.Play();
        item.ReleaseAfter(clip.Length * source.Pitch * LifetimeFactor);
        return item;
    }

    /// <summary>Plays a placed sound that follows an object.</summary>
    public AudioClipPoolItem? Attach3DAudipClip(string? id, SceneObject target, bool rangePitch, bool highPrio)
    {
        var item = Play3DAudioClip(id, target.Position, rangePitch, highPrio);
        item?.audioSource.Object.Add(new AnchorObject())
            .AnchorTo(target, Vector3.Zero, localOffset: false, autoDestroyIfAttached: false);
        return item;
    }

    public void ReturnToPool(AudioClipPoolItem item)
    {
        item.id = "";
        pooledItems.Enqueue(item);
    }

    /// <summary>Stores and applies the volumes of the effects and of the music, each from 0 to 1.</summary>
    public void SetAudioVolume(float v, float m)
    {
        Database.Instance.SetData(DB_VOLUME_SLIDER, v, true);
        Database.Instance.SetData(DB_MUSIC_SLIDER, m, true);
        InitAudioVolumes();
    }

    /// <summary>The effects' volume in x and the music's in y.</summary>
    public Vector2 GetAudioVolumes() =>
        new(Database.Instance.GetData(DB_VOLUME_SLIDER, 1f), Database.Instance.GetData(DB_MUSIC_SLIDER, 1f));

    public void InitAudioVolumes()
    {
        var volumes = GetAudioVolumes();
        AudioMixer.SetDecibels(AUDIO_MIXER_SFX_VOLUME, ToDecibels(volumes.X));
        AudioMixer.SetDecibels(AUDIO_MIXER_BACKGROUND_VOLUME, ToDecibels(volumes.Y));
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        pooledItems.Clear();
        if (config is not null) return;
        config = StaticScriptable<AudioConfig>.Instance;
        foreach (var map in config?.GetCache().Values ?? []) map.index = Rng.Int(0, map.audioClip.Count);
    }

    // The game may start in a scene without a settings panel, and a player who has switched the sound off must hear none there.
    protected override void OnFirstFrame() => InitAudioVolumes();

    static float ToDecibels(float volume) => volume < float.Epsilon ? MixerChannel.Silence : Loudness.ToDecibels(volume);
}
