namespace Waylay.Tests;

/// <summary>Stands in for the sound device: takes a frame's worth of sound after each step.</summary>
public sealed class Listener
{
    const int FramesPerStep = SoundClip.SampleRate / Clock.StepsPerSecond;

    public SoundOutput Output { get; } = new();

    /// <summary>A steady level, on which any gap or overlap shows.</summary>
    public SoundClip Hum(float seconds, float level = 0.25f)
    {
        var clip = new SoundClip(seconds, isStereo: false, samples => samples.AsSpan().Fill(level));
        Output.Prepare([clip]);
        return clip;
    }

    public Vector2[] Hear(Action<int> step, float seconds)
    {
        var heard = new Vector2[Scalar.Round(seconds * Clock.StepsPerSecond) * FramesPerStep];
        for (var start = 0; start < heard.Length; start += FramesPerStep)
        {
            step(1);
            Output.Mix(heard.AsSpan(start, FramesPerStep));
        }

        return heard;
    }

    public static float Peak(Vector2[] heard) => heard.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
}
