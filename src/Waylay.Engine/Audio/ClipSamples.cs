namespace Waylay.Engine.Audio;

/// <summary>A clip's samples, kept at 16 bits. They are rendered once, and never by a thread that cannot wait.</summary>
sealed class ClipSamples(SoundClip clip)
{
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples =
        new(() => Array.ConvertAll(clip.Render(), static sample => (short)(Math.Clamp(sample, -1, 1) * FullScale)));

    bool requested;

    public SoundClip Clip => clip;

    public void RenderNow() => _ = samples.Value;

    /// <summary>None until they are ready; asking sets the work going.</summary>
    public short[]? Fetch()
    {
        if (samples.IsValueCreated) return samples.Value;
        if (!requested) _ = Task.Run(RenderNow);
        requested = true;
        return null;
    }
}
