namespace Waylay.Engine.Audio;

/// <summary>A sound of known length whose samples are only made when an output wants them.</summary>
/// <param name="render">Fills a silent buffer with interleaved samples from -1 to 1. May run on any thread.</param>
public sealed class SoundClip(float seconds, bool isStereo, Action<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => seconds;

    public int Channels => isStereo ? 2 : 1;
    public int Frames => FramesIn(seconds);

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    public float[] Render()
    {
        var samples = new float[Frames * Channels];
        render(samples);
        return samples;
    }
}
