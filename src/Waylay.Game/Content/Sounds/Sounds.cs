/*
 * Joins the entries of all groups into one list and supplies what the audio system is set up with.
 * The list is built once, and each entry turns its recipes into clips as it is constructed. The
 * groups make new entries on each call, so read them from here.
 */
namespace Waylay.Game.Content;

public static class Sounds
{
    /// <summary>In the order in which they are likely to be needed, which is the order they are synthesised in.</summary>
    public static IReadOnlyList<SoundEntry> All { get; } =
    [
        .. InterfaceSounds.All(),
        .. Tunes.All(),
        .. RaidSounds.All(),
        .. UnitSounds.All(),
        .. CampSounds.All(),
        .. GridSounds.All(),
    ];

    public static AudioConfig Config() =>
        new() { AudioClips = [.. All.Select(entry => new AudioMap { id = entry.Id, audioClip = entry.Clips })] };

    public static AudioController Controller() => new()
    {
        audioSourceTemplate = new Template(PooledSource),
        AudioMixer = SoundMixer.Main,
        SfxAudioMixerGroup = SoundMixer.Main.Effects,
        BackgrundAudioMixerGroup = SoundMixer.Main.Background,
    };

    public static SceneObject Music(string id) => new SceneObject("Music").With(new BackgroundAudio { SFX = id });

    /// <summary>
    /// A finished source is disabled, not destroyed, because a pool has to keep its objects to hand
    /// them out again.
    /// </summary>
    static SceneObject PooledSource() => new SceneObject("Sound").With(
        new SoundSource(),
        new AutoDestroy { checkForParticles = false, autoStart = false, disableInsteadOfDestroy = true },
        new AudioPoolReturner());
}
