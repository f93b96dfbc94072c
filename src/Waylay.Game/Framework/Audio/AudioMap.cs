namespace Waylay.Game.Framework;

/// <summary>The clips of one sound id, which are played in turn.</summary>
public sealed class AudioMap
{
    public required string id { get; init; }
    public required IReadOnlyList<SoundClip> audioClip { get; init; }

    /// <summary>The clip to play next.</summary>
    public int index { get; set; }

    public SoundClip TakeNextClip()
    {
        var clip = audioClip[index];
        index = (index + 1) % audioClip.Count;
        return clip;
    }
}
